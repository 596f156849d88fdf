namespace Salto.Services.Prompts;

/// <summary>Gives the friend invite a chance to offer itself whenever this object is shown.</summary>
public sealed class AutoOfferFriendInviteIfNeeded : Component
{
    protected override void onEnable() => FriendInviteManager.i?.autoOfferIfNeeded();
}
