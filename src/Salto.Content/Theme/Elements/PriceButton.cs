using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Elements;

/// <summary>The parts of a button that shows a price, for a display component to fill.</summary>
public sealed record PriceButton(Button button, Picture icon, Label amount);
