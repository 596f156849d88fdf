using Salto.Platform.Providers.Ads;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Services.Ads.InGame;

/// <summary>Passes a tap on an ad unit in the interface on to the ad service.</summary>
public sealed class MenuUnitClickHandler : Component, IClickListener
{
    AdUnit? menuUnit;
    Widget rectTransform = null!;

    protected override void onCreate()
    {
        rectTransform = get<Widget>()!;
        menuUnit = get<AdUnit>();
    }

    void IClickListener.onClick(PointerEvent pointer) => OnPointerClick(pointer);

    public void OnPointerClick(PointerEvent pointer) =>
        menuUnit?.interact(GeneratePositionPoint(rectTransform.toLocalPoint(pointer.position)));

    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 GeneratePositionPoint(Vector2 localPoint)
    {
        var fromBottomLeft = localPoint / rectTransform.size + rectTransform.pivot;
        return fromBottomLeft with { Y = 1 - fromBottomLeft.Y };
    }
}
