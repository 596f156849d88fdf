namespace Salto.Platform.Widgets.Layout;

/// <summary>Sizes a widget to its text or its laid-out children.</summary>
public sealed class ContentFitter : WidgetPart
{
    public bool fitsWidth { get; set => setAndLayOut(ref field, value); }
    public bool fitsHeight { get; set => setAndLayOut(ref field, value); }
    public float maxHeight { get; set => setAndLayOut(ref field, value); } = float.PositiveInfinity;
}
