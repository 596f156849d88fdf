using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Displays;
using Salto.Services.Ads;

namespace Salto.Content.Screens.Spending;

/// <summary>Greys a price button while its price cannot be paid; it stays clickable, to say what is missing.</summary>
public sealed class GreysWhenShort : Component
{
    public AmountDisplay price = null!;

    ButtonLook look = null!;
    Tone ownTone;

    protected override void onCreate()
    {
        look = get<ButtonLook>()!;
        ownTone = look.tone;
    }

    protected override void onFrame()
    {
        bool isShort = price.shown is { } asked && !asked.canBeDecFromTarget(false);
        isShort &= price.shown?.target is not AdCurrency;
        look.tone = isShort ? Tone.Disabled : ownTone;
    }
}
