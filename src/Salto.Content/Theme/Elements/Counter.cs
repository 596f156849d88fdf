using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Elements;

/// <summary>The parts of a counter, for a display component to fill.</summary>
public sealed record Counter(Widget root, Picture icon, Label amount, Button? more);
