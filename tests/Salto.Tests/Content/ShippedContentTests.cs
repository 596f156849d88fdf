/*
 * Finds names in the shipped content that lead nowhere, and required references that are not set.
 * Strings come from three sources: JSON data, literals in the source code, and the fields of live
 * components, which are walked by reflection. They meet in check(), where the name of the field or
 * member selects a rule that tries to resolve the text. Faults are collected and reported together
 * at the end, so one run shows them all. The game must have reached Play first, because the rules
 * look into its catalogs, sounds and displays.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Salto.Audio.Effects;
using Salto.Content;
using Salto.Content.Scenes;
using Salto.Content.Screens.Boxes;
using Salto.Content.Sounds;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Teaching;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;
using Salto.Game.Cameras;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Score;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Content;

/// <summary>Walks every scene, template and data file, and resolves each id, path and required reference.</summary>
public sealed class ShippedContentTests : IDisposable
{
    const string Shelf = "Shelf";

    readonly GameSession game = new();
    /// <summary>
    /// A set, because the same fault can be met in several runs and should be listed once.
    /// </summary>
    readonly SortedSet<string> faults = [];
    /// <summary>
    /// Compared by reference, so that cycles end while two equal but separate objects are both
    /// walked. It lasts for the whole test, so an object that survives from one run to the next is
    /// walked once.
    /// </summary>
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// The name is a pattern for the field or member, and the first rule that matches is the only
    /// one applied. A suffix "Hard", for example, would be looked up as the sound "HitGroan_Hard".
    /// </summary>
    readonly (string name, Func<string, bool> resolves)[] rules;
    readonly HashSet<string> rulesUsed = [];

    public ShippedContentTests()
    {
        game.waitFor("Play");
        var catalogs = SceneObject.findAll<Catalog>(includeInactive: true);
        var hud = GameHud.i;
        var hudNames = hud.displays.Select(display => display.name)
            .Concat(((Component[])[.. hud.texts, .. hud.sliders, .. hud.images]).Select(part => part.name)).ToList();
        var pages = SceneObject.findAll<TutorialPage>(includeInactive: true).Select(page => page.name).ToList();

        // By the name of the field or JSON member that holds the text.
        rules =
        [
            ("(?i)^soundFXSuffix$", suffix => SoundFXManager.i.ids.Contains("HitGroan_" + suffix)),
            ("(?i)sound(fx)?(id)?$|vocalId$", SoundFXManager.i.ids.Contains),
            ("Music$|^ambientAudio$", id => SoundBank.tunes.Any(entry => entry.tune.id == id)),
            ("^icon$|^customButtonIcons$", path => Resources.load<Sprite>(path) != null),
            ("^iconName$", icon => IconNames.codePointOf(icon) != null),
            ("^(inventory|picker|sell|store)(Template|Prefab)$|^iconObject$|^Prototype$",
                path => Resources.load<Template>(path) != null),
            ("^scene$|SceneName$|^nextScene$", name => SceneLoader.exists(name) || Visits.locationIds.Contains(name)),
            ("^id@Stores|[iI]temId$|[tT]rickId$|^defaultTrick$|^powerupId$|^defaultLevelId$",
                id => catalogs.Any(catalog => catalog.hasItemWithId(id))),
            ("^scoreEventId$", id => ArcadeScore.i.events.Any(known => known.id == id)),
            ("(?i)cameraPreset(Id)?$", id => SceneObject.findAll<Camera3DPreset>(true).Any(preset => preset.name == id)),
            ("^eventResourceFile$", path => Resources.loadText(path) != null),
            ("^hud$", hudNames.Contains),
            ("^page$", pages.Contains),
        ];
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void everythingThatContentNamesExists()
    {
        foreach (var path in GameContent.library.pathsOf<byte[]>().Where(path => path.EndsWith(".json")))
            walkData(path);
        foreach (var name in typeof(HudNames).GetFields())
            check("hud", (string)name.GetValue(null)!, nameof(HudNames));
        walkSource();

        // Under an inactive parent a template is built but never comes alive.
        var shelf = new SceneObject(Shelf);
        // This has to happen before the templates are built below, or their components would come
        // alive.
        shelf.setActive(false);
        foreach (var path in GameContent.library.pathsOf<Template>())
            Resources.load<Template>(path)!.instantiate(shelf.transform);
        foreach (var id in Visits.locationIds)
        {
            // Each location is started in turn and walked while its run is live, then cancelled so
            // that the next one can start.
            game.startRun(id);
            walkComponents();
            GameManager.i.cancelGameplay();
        }

        SceneLoader.loadNow(SplashScene.Name, additive: true);
        walkComponents();
        walkBoxes();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A rule that matched nothing is a failure too, since renaming a field would otherwise
        // silently end its checks.
        Assert.Empty(rules.Select(rule => rule.name).Except(rulesUsed));
    }

    void check(string name, string text, string place)
    {
        // An empty text counts as not set and passes. When no pattern matches, FirstOrDefault
        // returns a default tuple whose name is null, and the text is skipped.
        if (text == "" || rules.FirstOrDefault(rule => Regex.IsMatch(name, rule.name)) is not { name: not null } rule)
            return;

        rulesUsed.Add(rule.name);
        if (!rule.resolves(text))
            faults.Add($"{place}: {name} \"{text}\" does not resolve");
    }

    void walkData(string path)
    {
        foreach (var token in JObject.Parse(Resources.loadText(path)!).Descendants())
        {
            if (token is JProperty { Value: JValue { Value: string text } } member)
                check(member.Name == "id" ? $"id@{path}" : member.Name, text, path);

            // An unknown object or class is logged as an error, which fails the test.
            if (token is JObject { Count: 2 } link && (string?)link["name"] is { } name && link["type"] is { } type)
                JSONTransfer.findObject(name, (string)type!);
        }
    }

    // The rules name some sounds, pages and displays in their code.
    void walkSource([CallerFilePath] string here = "")
    {
        (string kind, string call)[] calls =
        [
            ("sound", @"SoundFXManager\.\w+\("), ("page", @"Page\w*\("), ("hud", @"(show|hide)Display\("),
            ("scoreEventId", @"reportScoreEvent\("),
        ];
        // The compiler fills in the path of this source file, so the test needs the source tree at
        // the place where it was built. Three levels up from its folder is the root that holds
        // src.
        var source = Path.Join(Path.GetDirectoryName(here), "../../../src");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            foreach (var (kind, call) in calls)
            {
                // Only a literal first argument is seen, as in hideDisplay("Pause"), which checks
                // "Pause" under "hud". Names put together at run time escape this.
                foreach (Match use in Regex.Matches(code, call + @"""(?<text>\w+)""[,)]"))
                    check(kind, use.Groups["text"].Value, Path.GetFileName(file));
            }
        }
    }

    // A box that the keeper cannot fill would be sold, and then never opened.
    void walkBoxes()
    {
        foreach (var keeper in SceneObject.findAll<BoxKeeper>(includeInactive: true))
        {
            // Goes through the whole catalog, not just the boxes that the player owns.
            foreach (var box in keeper.boxes.referenceCatalog.items.OfType<ItemContainerItem>())
            {
                if (!keeper.contents.ContainsKey(box._id))
                    faults.Add($"{keeper.sceneObject.path}: the box \"{box._id}\" has no contents to draw from");
            }
        }
    }

    void walkComponents()
    {
        foreach (var component in SceneObject.findAll<Component>(includeInactive: true))
            walkFields(component, component.sceneObject.path);
    }

    void walkFields(object owner, string place)
    {
        // A stored value's handle may be left unbound, and then reads its default.
        if (owner is PrefsId || !visited.Add(owner))
            return;

        // Public fields include inherited ones. An IconSprite is also searched for non-public
        // fields.
        var members = BindingFlags.Instance | BindingFlags.Public | (owner is IconSprite ? BindingFlags.NonPublic : 0);
        foreach (var field in owner.GetType().GetFields(members))
        {
            var value = field.GetValue(owner);

            // A template gets its last references from its owner, so those are checked on the live copies.
            if (value == null && !place.StartsWith("/" + Shelf)
                && nullability.Create(field).ReadState == NullabilityState.NotNull)
                faults.Add($"{place}: {owner.GetType().Name}.{field.Name} is required and not set");
            walkValue(field.Name, value, place);
        }

        // The sprite of a picture is passed on by hand under a name of its own. For other owners
        // the value is null, which walkValue ignores.
        walkValue("sprite", (owner as Picture)?.sprite, place);
    }

    /// <summary>
    /// Items of a list keep the name of the field, so the same rule applies to each of them. Null
    /// items are passed over without a fault, and components are skipped because walkComponents
    /// reaches them itself.
    /// </summary>
    void walkValue(string name, object? value, string place)
    {
        if (value is string text)
        {
            check(name, text, place);
        }
        else if (value is IList list)
        {
            foreach (var item in list)
                walkValue(name, item, place);
        }
        else if (value is not (null or Component or ValueType) && value.GetType().Namespace!.StartsWith("Salto"))
        {
            // The place stays that of the component, so a fault in a nested object is reported
            // under the scene path that leads to it.
            walkFields(value, place);
        }
    }
}
