namespace Salto.Game.Hud;

/// <summary>Lets one key press act once.</summary>
static class KeyClaims
{
    /// <summary>True once for each press, so that closing a dialog does not also press what lay under it.</summary>
    public static bool claim(Key key)
    {
        var claims = App.slot<Claims>();
        var press = (key, Clock.frameCount);
        if (claims.last == press)
            return false;

        claims.last = press;
        return true;
    }

    sealed class Claims
    {
        public (Key, int)? last;
    }
}
