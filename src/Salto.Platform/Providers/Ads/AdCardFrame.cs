using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Providers.Ads;

/// <summary>The controls of a full-screen house ad, through which a provider runs a card that the game ships.</summary>
public sealed class AdCardFrame : Component
{
    public Label note = null!;
    public Label countdown = null!;
    public Slider progress = null!;
    public Button skip = null!;
    public Button close = null!;

    /// <summary>House ads are numbered from 0 without gaps; each has a card template and a poster texture.</summary>
    public static string cardPath(int number) => $"Ads/Cards/{number}";

    public static string posterPath(int number) => $"Ads/Posters/{number}";
}
