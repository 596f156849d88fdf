namespace Salto.Platform.Widgets;

/// <summary>A component that works on the <see cref="Widget"/> of its object, which it adds when missing.</summary>
public abstract class WidgetPart : Component
{
    public Widget widget => field ??= sceneObject.getOrAdd<Widget>();

    protected override void onEnable() => widget.invalidateLayout();

    /// <summary>Stores a setting that can change how much room the widget asks for; true when it differed.</summary>
    protected bool setAndLayOut<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        if (sceneObject is not null)
            get<Widget>()?.invalidateLayout();
        return true;
    }
}
