using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Menu;

/// <summary>A button of the menu and its badge, which is hidden until the entry's feature shows it.</summary>
public sealed record MenuEntry(Button button, Label badge);
