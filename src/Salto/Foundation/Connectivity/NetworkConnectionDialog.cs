using Salto.Platform.Widgets.Controls;

namespace Salto.Foundation.Connectivity;

/// <summary>Runs the wait dialog's bar, which fills over and over because the wait's length is unknown.</summary>
public sealed class NetworkConnectionDialog : Component
{
    public Slider progressSlider = null!;

    /// <summary>Fast at first and slowing toward the end.</summary>
    public bool logarithmic = true;

    protected override void onEnable() => progressSlider.value = 0;

    protected override void onFrame()
    {
        var share = NetworkConnections.i._connectionTime / NetworkConnections.i.timeoutTime % 1;
        progressSlider.value = logarithmic ? 1 - (1 - share) * (1 - share) : share;
    }
}
