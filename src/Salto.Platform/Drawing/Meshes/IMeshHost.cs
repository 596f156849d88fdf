namespace Salto.Platform.Drawing.Meshes;

/// <summary>Marks a component, such as a canvas, that draws the meshes below it; cameras leave those alone.</summary>
public interface IMeshHost;
