/*
 * Fills one ContentLibrary with the game's files, sounds, templates and scenes, and opens the
 * first scene. The library is made once, no later than its first read, by collect, which passes
 * the same instance to each contributor in turn. After that boot only has to choose a path: the
 * main scene's name, or else that of the first recipe.
 */
using Salto.Content.Ads;
using Salto.Content.Characters;
using Salto.Content.Locations;
using Salto.Content.Scenes;
using Salto.Content.Screens.Boxes;
using Salto.Content.Screens.Characters;
using Salto.Content.Screens.Levels;
using Salto.Content.Screens.Spending;
using Salto.Content.Screens.Store;
using Salto.Content.Screens.Tasks;
using Salto.Content.Screens.Tricks;
using Salto.Content.Sounds;
using Salto.Content.Theme;

namespace Salto.Content;

/// <summary>Everything that ships with the game.</summary>
public static class GameContent
{
    public static ContentLibrary library { get; } = collect();

    /// <summary>Loads the first scene into the running app.</summary>
    public static void boot(bool skipSplash = false) =>
        SceneLoader.loadNow(skipSplash ? MainScene.Name : library.sceneRecipes[0].path);

    static ContentLibrary collect()
    {
        var content = new ContentLibrary();
        content.addFiles(typeof(GameContent).Assembly);
        SoundBank.register(content);
        Pictures.addTo(content);
        Goods.addTo(content);
        MissionRows.addTo(content);
        StoreRows.addTo(content);
        BoxesPage.addTo(content);
        HouseAd.addTo(content);
        CharacterContent.addTo(content);
        content.addTemplate(LocationCard.Path, LocationCard.build);
        CharactersPage.addTo(content);
        TrickRow.addTo(content);
        // By default boot takes the recipe at index 0 and not this name, so a scene registered
        // ahead of this one can change what opens first.
        content.addScene(SplashScene.Name, SplashScene.build);
        content.addScene(MainScene.Name, () => new MainScene().build());
        AllLocations.addTo(content);
        return content;
    }
}
