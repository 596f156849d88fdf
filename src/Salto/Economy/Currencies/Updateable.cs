using Salto.Platform.Widgets;

namespace Salto.Economy.Currencies;

/// <summary>The counter on screen that a currency refreshes and flies its marks to.</summary>
public interface Updateable
{
    void update();

    Widget? getRectTransform();

    Widget? getIconRectTransform();
}
