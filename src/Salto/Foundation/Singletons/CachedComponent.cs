using Salto.Platform.Animation;
using Salto.Platform.Physics2D;
using Salto.Platform.Physics3D;
using Salto.Platform.Widgets;

namespace Salto.Foundation.Singletons;

/// <summary>A component that keeps the siblings it uses most at hand; each is null when its object has none.</summary>
public class CachedComponent : Component
{
    public Widget? rectTransform { get; private set; }
    public Body3D? rigidbody { get; private set; }
    public Body2D? rigidbody2D { get; private set; }
    public Animator? animation { get; private set; }

    protected override void onCreate() => refreshComponentCache();

    public void refreshComponentCache()
    {
        rigidbody = get<Body3D>();
        rigidbody2D = get<Body2D>();
        rectTransform = get<Widget>();
        animation = get<Animator>();
    }

    public virtual Widget? getRectTransform() =>
        rectTransform.isAlive() ? rectTransform : rectTransform = get<Widget>();
}
