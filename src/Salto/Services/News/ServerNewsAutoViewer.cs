using Salto.Foundation.Statistics;

namespace Salto.Services.News;

/// <summary>Shows unread news unasked, as often as its limiter allows.</summary>
public sealed class ServerNewsAutoViewer : Component
{
    public ServerNewsManager newsManager = null!;
    public GameplayStatLimitter showLimit = new();
    public bool showOnEnable = true;
    public bool onlyUrgent = true;

    public void showNews()
    {
        // The limiter comes last, because asking it uses it up.
        var isDue = onlyUrgent ? newsManager.hasUnreadUrgentNews() : newsManager.hasUnreadNews();
        if (isDue && !showLimit.isLimited(true))
            newsManager.showNextUnreadNews(onlyUrgent);
    }

    protected override void onEnable()
    {
        if (showOnEnable)
            showNews();
    }
}
