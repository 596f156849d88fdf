/*
 * Builds flat boards as ad units and fills them with posters chosen by HouseAds. Units that ask
 * for a poster before initialise wait in a list; initialise raises the session event and then
 * hands them to requestFill, which schedules fill through a delayed call. fill loads the poster,
 * stores its number on the unit and reports the outcome by event. interact reads that number back
 * to open the matching card.
 */
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Providers.Ads;

namespace Salto.Providers.Ads;

/// <summary>Fills billboards and menu panels with the game's own posters; a tap opens the poster's card.</summary>
public sealed class HouseInGameAds : IInGameAds
{
    const float Widescreen = 9f / 16;

    readonly List<AdUnit> waitingForSession = [];
    bool initialised;
    int lastUnitId;

    public event Action? sessionActivated;
    public event Action? sessionActivationFailed;
    public event Action<AdUnit, string>? unitActivated;
    public event Action<AdUnit>? unitActivationFailed;

    public bool userDataRestricted { get; private set; }

    public Camera? mainCamera { get; private set; }

    static bool canServe => HouseAds.current is { inStock: true, behaviour: HouseAdBehaviour.Normal };

    public void initialise(AdUserData userData, string gameKey = "", bool mobile = true)
    {
        // Set before the loop below: requestFill would otherwise add to the list that is being
        // enumerated, which throws.
        initialised = true;
        (canServe ? sessionActivated : sessionActivationFailed)?.Invoke();

        // A unit may have been destroyed while it waited; such a unit gets no event.
        foreach (var unit in waitingForSession.Where(unit => unit.isAlive()))
            requestFill(unit);
        waitingForSession.Clear();
    }

    public void setUserDataRestriction(bool restricted) => userDataRestricted = restricted;

    public void setMainCamera(Camera? camera) => mainCamera = camera;

    public SceneObject? createUnit(float size, AdUnitRatio unitRatio)
    {
        // The size is the longer side: 16 gives 9 by 16 for Portrait and 16 by 9 for Landscape,
        // while any other ratio stays 16 by 16.
        var width = unitRatio == AdUnitRatio.Portrait ? size * Widescreen : size;
        var height = unitRatio == AdUnitRatio.Landscape ? size * Widescreen : size;

        var unit = new SceneObject("Ad unit");
        unit.show(mesh => addSheet(mesh, new Vector2(width, height) / 2), Material.World with { castsShadow = false });
        unit.add<AdUnit>();
        return unit;
    }

    public void requestFill(AdUnit unit)
    {
        if (initialised)
            unit.callAfterRealTime(0, () => fill(unit));
        else
            waitingForSession.Add(unit);
    }

    public void interact(AdUnit unit, Vector2 point)
    {
        // A unit whose fill has not succeeded carries no Filling, so a tap on it does nothing.
        if (unit.get<Filling>() is { } filling)
            HouseAds.showCard(filling.number, new HouseCard { finishedNote = "Thanks for looking" });
    }

    void fill(AdUnit unit)
    {
        // Ids start at 1, and a failed fill uses one up too.
        unit.id = ++lastUnitId;
        var number = HouseAds.current.takeNext();
        if (!canServe || Resources.load<Texture>(AdCardFrame.posterPath(number)) is not { } poster)
        {
            unitActivationFailed?.Invoke(unit);
            return;
        }

        unit.show(poster);
        unit.sceneObject.add(new Filling { number = number });
        unitActivated?.Invoke(unit, $"house ad {number}");
    }

    // Lit a little from within, like a real billboard, so that it reads at dusk too.
    static void addSheet(MeshBuilder mesh, Vector2 half)
    {
        using var lit = mesh.glow(0.6f);
        mesh.quad(corner(0, 1), corner(1, 1), corner(1, 0), corner(0, 0));

        // Maps u and v from 0 to 1 onto a sheet centred on the origin, with v running against Y:
        // (0, 0) lands at (-half.X, half.Y).
        int corner(float u, float v) => mesh.vertex(
            new Vector3((2 * u - 1) * half.X, (1 - 2 * v) * half.Y, 0), -Vector3.UnitZ, Color.White, new Vector2(u, v));
    }

    /// <summary>Which ad a unit shows.</summary>
    sealed class Filling : Component
    {
        public int number;
    }
}
