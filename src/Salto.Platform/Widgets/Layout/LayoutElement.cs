namespace Salto.Platform.Widgets.Layout;

/// <summary>Tells the row or column above a widget how much room to give it.</summary>
public sealed class LayoutElement : WidgetPart
{
    /// <summary>Leaves the widget where its anchors put it.</summary>
    public bool ignoreLayout { get; set => setAndLayOut(ref field, value); }

    public float minWidth { get; set => setAndLayOut(ref field, value); }
    public float minHeight { get; set => setAndLayOut(ref field, value); }

    /// <summary>Negative leaves it to the widget's own size, or to its content.</summary>
    public float preferredWidth { get; set => setAndLayOut(ref field, value); } = -1;

    public float preferredHeight { get; set => setAndLayOut(ref field, value); } = -1;

    /// <summary>This widget's share of the room that is left over, or lacking, along the row or column.</summary>
    public float flexibility { get; set => setAndLayOut(ref field, value); }
}
