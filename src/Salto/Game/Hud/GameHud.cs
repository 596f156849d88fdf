/*
 * Shows, hides and fills the HUD's elements for callers that know them only by name. The lists
 * hold the elements, and onCreate indexes them once into one dictionary per kind. Each named call
 * then goes through find, which logs an unknown name and yields null, so a missing element costs a
 * log line rather than an exception. Destroyed elements are skipped as well, but without a log
 * line.
 */
using Salto.Foundation.Downloads;
using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Game.Hud;

/// <summary>The HUD's panels, texts, sliders and images, reached by the names of their objects.</summary>
public sealed class GameHud : SingletonComponent<GameHud>
{
    public List<SceneObject> displays = [];
    public List<Label> texts = [];
    public List<Slider> sliders = [];
    public List<Picture> images = [];
    public bool hideAllDisplaysOnEnable = true;

    /// <summary>Hides the whole HUD when it is next enabled, for clean footage.</summary>
    public bool recordingMode;

    readonly Dictionary<string, SceneObject> displayFind = [];
    readonly Dictionary<string, Label> textFind = [];
    readonly Dictionary<string, Slider> sliderFind = [];
    readonly Dictionary<string, Picture> imageFind = [];

    // Of two elements with one name, the first is the one found.
    protected override void onCreate()
    {
        // Runs once, so an element put into a list later is not found by name, although
        // hideAllDisplays would still reach a display added that way.
        displays.ForEach(display => displayFind.TryAdd(display.name, display));
        texts.ForEach(text => textFind.TryAdd(text.name, text));
        sliders.ForEach(slider => sliderFind.TryAdd(slider.name, slider));
        images.ForEach(image => imageFind.TryAdd(image.name, image));
    }

    protected override void onEnable()
    {
        if (hideAllDisplaysOnEnable)
            hideAllDisplays();
        if (recordingMode)
            transform.setActiveChildren(false);
    }

    public void setRecordingMode(bool to) => recordingMode = to;

    public void showDisplay(string name) => setDisplay(name, true);

    public void hideDisplay(string name) => setDisplay(name, false);

    public void hideAllDisplays() => displays.ForEach(display => display.setActive(false));

    public void showFailure(string message)
    {
        // The panel and its text are looked up separately: if one is missing, the other is still
        // updated.
        showDisplay(HudNames.FailInfo);
        setText(HudNames.FailMessage, message);
    }

    public void setText(string name, string to) => findLive(textFind, "Text", name)?.text = to;

    public void setSlider(string name, float to) => findLive(sliderFind, "Slider", name)?.value = to;

    public Picture? getImage(string name) => findLive(imageFind, "Image", name);

    public void setImageFromResources(string name, string to)
    {
        // The image is looked up first, so an unknown name loads no sprite, and an unknown sprite
        // leaves the old picture in place.
        if (getImage(name) is { } image && SpriteTools.getSpriteFromResources(to) is { } sprite)
            image.sprite = sprite;
    }

    void setDisplay(string name, bool shown)
    {
        // Makes the same test as findLive, which accepts only components, while displays are scene
        // objects.
        if (find(displayFind, "HudDisplay", name) is { isDestroyed: false } display)
            display.setActive(shown);
    }

    static T? findLive<T>(Dictionary<string, T> elements, string kind, string name) where T : Component =>
        find(elements, kind, name) is { isDestroyed: false } element ? element : null;

    static T? find<T>(Dictionary<string, T> elements, string kind, string name) where T : class
    {
        if (!elements.TryGetValue(name, out var element))
            Log.info($"GameHud: {kind} {name} not found!");
        // Null after a miss, because TryGetValue then sets element to its default.
        return element;
    }
}
