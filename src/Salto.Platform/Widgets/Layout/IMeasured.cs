namespace Salto.Platform.Widgets.Layout;

/// <summary>Content that knows how much room it needs.</summary>
public interface IMeasured
{
    float measureWidth();

    float measureHeight(float width);
}
