using Salto.Character;
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Theme;
using Salto.Game.Runs;
using Salto.Platform.Physics2D;
using Salto.Platform.Tweens;

namespace Salto.Content.Locations.Building;

// Things to stand on, and the targets that lie on them.
public sealed partial class LocationKit
{
    /// <summary>Ledges reach this far below the floor, so that nothing floats under one.</summary>
    const float Footing = 6;

    const float Thickness = 0.6f;

    /// <summary>How far before the end of a runway a well-timed run-up leaves it.</summary>
    const float TakeOffLead = 0.9f;

    const float StandingRise = 3.2f;
    const float LowRise = 2.5f;

    /// <summary>The coin that only sometimes appears hangs this far above the arc, where a steep jump gets it.</summary>
    const float BonusCoinLift = 0.7f;

    readonly List<Rect> ledges = [];

    /// <summary>Where the figure stands before the next jump.</summary>
    Vector2 spot;

    /// <summary>The middle of the slide on the way to the next target.</summary>
    Vector2? chute;

    /// <summary>The kind of jump that the catalog's default trick makes; other kinds force their own trick.</summary>
    Jump usualJump;

    /// <summary>Starts the run on a ledge of its own.</summary>
    /// <param name="usual">The jump to each target that does not name another.</param>
    /// <param name="standAt">Metres to the right of the ledge's middle.</param>
    public LocationKit start(Ledge kind, (float x, float y) at, float width, Jump usual = Jump.Front, float standAt = 0)
    {
        usualJump = usual;
        run.defaultTrickId = plainTrick(usual);
        spot = point(at) + new Vector2(standAt, 0);
        run.startingPosition = addAt(level, "Start", spot).transform;
        return ledge(kind, at, width);
    }

    /// <summary>Adds a ledge with no target of its own.</summary>
    public LocationKit ledge(Ledge kind, (float x, float y) at, float width)
    {
        addLedge(scenery, kind, point(at), width);
        ledges.Add(new Rect(at.x - width / 2, 0, width, at.y));
        include(ledges[^1].min);
        include(ledges[^1].max);
        return this;
    }

    /// <summary>Adds a long ledge between two x positions, to run along or to roll on.</summary>
    public LocationKit runway(Ledge kind, float from, float to, float height) =>
        ledge(kind, ((from + to) / 2, height), to - from);

    /// <summary>Adds the next target together with a ledge just as wide.</summary>
    public LocationKit target(
        Ledge kind, (float x, float y) at, float width, Jump? jump = null, int flips = 1, string? trick = null) =>
        ledge(kind, at, width).target(at, width, jump, flips, trick);

    /// <summary>Adds the next target on a ledge that is there already.</summary>
    /// <param name="trick">The id of a trick that this jump must be made with.</param>
    public LocationKit target((float x, float y) at, float width, Jump? jump = null, int flips = 1, string? trick = null)
    {
        var kind = jump ?? usualJump;
        var landing = point(at);
        var flight = flightTo(landing, kind);
        var checkPoint = Targets.add(addAt(level, $"Target {checkPoints.Count + 1}", landing), width, flight);
        checkPoint.requiredFlipAmount = flips;
        checkPoint.forceTrickId = trick ?? (kind == usualJump ? "" : plainTrick(kind));
        checkPoint.cameraPresetId = CameraPreset.framing(landing - spot, kind).id;
        checkPoints.Add(checkPoint);
        Coins.hang(coins, flight.at(flight.peak) + new Vector2(0, BonusCoinLift));
        (spot, lastFlight, bounce, chute) = (landing, flight, null, null);
        return this;
    }

    /// <summary>Shows the jump to the last target from another camera than the one that its size suggests.</summary>
    public LocationKit seenFrom(CameraPreset preset)
    {
        checkPoints[^1].cameraPresetId = preset.id;
        return this;
    }

    /// <summary>Makes the last target throw the figure on at once, the same way that it came.</summary>
    public LocationKit springy()
    {
        Targets.makeSpringy(checkPoints[^1]);
        return this;
    }

    /// <summary>Puts a slope without friction on the way to the next target; nobody lands or crashes on it.</summary>
    public LocationKit slide((float x, float y) from, (float x, float y) to)
    {
        var (top, bottom, down) = (point(from), point(to), new Vector2(0, -Thickness));
        Apparatus.slide(scenery, place, top, bottom);
        var slope = scenery.addChild("Slide");
        slope.tag = ColliderTags.Slide;
        slope.add(new PolygonCollider2D { points = [top, bottom, bottom + down, top + down], friction = 0 });
        chute = (top + bottom) / 2;
        return this;
    }

    static string plainTrick(Jump jump) => TrickType.getIDPrefix(jump switch
    {
        Jump.Back => TrickType.Category.StandingBackflip,
        Jump.Run => TrickType.Category.RunningFrontflip,
        _ => TrickType.Category.StandingFrontflip,
    });

    static void addLedge(SceneObject parent, Ledge kind, Vector2 top, float width)
    {
        kind.place(parent, top.X, top.Y, width);
        addBox(parent, "Ledge", new Rect(top.X - width / 2, -Footing, width, top.Y + Footing));
    }

    Flight flightTo(Vector2 landing, Jump jump)
    {
        if (bounce is var (bed, rise))
            return new Flight(bed, landing, rise);

        var underfoot = ledges.Find(ledge => ledge.xMin <= spot.X && spot.X <= ledge.xMax);
        var takeOff = jump == Jump.Run ? spot with { X = underfoot.xMax - TakeOffLead } : spot;
        return new Flight(takeOff, chute ?? landing, jump == Jump.Front ? StandingRise : LowRise);
    }
}
