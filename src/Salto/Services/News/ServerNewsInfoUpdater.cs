namespace Salto.Services.News;

/// <summary>Refreshes the news button whenever its screen is shown.</summary>
public sealed class ServerNewsInfoUpdater : Component
{
    public ServerNewsManager newsManager = null!;

    protected override void onEnable() => newsManager.updateInfo();
}
