using Salto.Interface.Screens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Game.Hud;

/// <summary>Decides which widget a key press is for.</summary>
static class TouchTest
{
    /// <summary>Whether a touch at the object would hit it or a descendant; null when it would hit nothing.</summary>
    /// <remarks>Beneath a layer that takes every press, nothing is reached, whatever the layer's widgets cover.</remarks>
    public static bool? reaches(SceneObject target)
    {
        if (!ModalLayer.letsThrough(target))
            return false;

        var point = Canvas.toScreenPoint(target.get<Widget>()?.worldCenter ?? target.transform.position);
        var hit = Pointer.topmostAt(point);
        if (hit is null)
            return null;

        while (hit is not null && hit != target)
            hit = hit.parent;
        return hit == target;
    }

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
