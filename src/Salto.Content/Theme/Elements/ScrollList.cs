using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;

namespace Salto.Content.Theme.Elements;

/// <summary>A scroll view, which is what gets placed, and the widget that takes its items.</summary>
public sealed record ScrollList(ScrollView view, Widget content);
