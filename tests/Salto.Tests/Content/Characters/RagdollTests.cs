/*
 * Checks the shipped characters as physical bodies on a practice floor, then their tricks, clips
 * and outfits. The physics tests step the floor and use its afterFrame hook to keep the worst
 * value seen in any frame, since a brief jerk would not show at the end. The tests of tricks,
 * clips and outfits take their cases from the repertoire, the routines or the catalog, so new
 * content is covered as it is added there.
 */
using Salto.Content.Characters;
using Salto.Content.Characters.Looks;
using Salto.Content.Characters.Moves;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Game.Gameplay;
using Salto.Lab.Practice;
using Salto.Lab.Sessions;
using Salto.Platform.Physics2D;

namespace Salto.Tests.Content.Characters;

public class RagdollTests
{
    public static TheoryData<string> characters => [.. Repertoire.characterIds];

    public static TheoryData<string> tricks => [.. Repertoire.trickIds];

    [Theory]
    [MemberData(nameof(characters))]
    public void itStandsForAMinuteWithoutDriftOrJitter(string character)
    {
        using var practice = new PracticeFloor(new Exercise { character = character });
        // The body settles first. The start positions and the speed hook come after this, so that
        // settling does not count as drift or jitter.
        practice.runFor(1.5);
        var bodies = practice.body.rigidbodies;
        var start = Array.ConvertAll(bodies, body => body.position);
        float fastest = 0;
        practice.afterFrame = () => fastest = MathF.Max(fastest, bodies.Max(body => body.velocity.Length()));

        practice.runFor(60);

        Assert.True(practice.isStanding);
        Assert.InRange(bodies.Zip(start, (body, from) => Vector2.Distance(body.position, from)).Max(), 0, 0.01);
        Assert.InRange(fastest, 0, 0.05);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void itRecoversFromAPush(float speed)
    {
        using var practice = new PracticeFloor();
        var chest = practice.body.getMuscle("Chest")!.rigidbody2d;
        var start = chest.position;
        float furthest = 0;
        practice.afterFrame = () => furthest = MathF.Max(furthest, Vector2.Distance(chest.position, start));

        practice.body.setVelocity(new Vector2(speed, 0));
        practice.runFor(2);

        // The lower bound proves that the push really moved the chest. Without it, a push without
        // effect would pass the test.
        Assert.InRange(furthest, 0.02, 0.5);
        Assert.True(practice.isStanding);
        Assert.InRange(Vector2.Distance(chest.position, start), 0, 0.01);
    }

    [Fact]
    public void tornFromItsPlaceItLetsGoOfTheGround()
    {
        // The character stands attached to the ground. Moving its body 1.5 sideways in one go
        // overstretches that hold, and two frames are enough for it to let go.
        using var practice = new PracticeFloor();

        practice.body.transform.position += new Vector3(1.5f, 0, 0);
        practice.run(2);

        Assert.False(practice.character.attached);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    [InlineData(180)]
    [InlineData(250)]
    public void droppedLimpFromTenMetresItHoldsTogetherAndComesToRest(float degrees)
    {
        using var practice = new PracticeFloor();
        // The character is marked as hit and its muscles are relaxed before the body is moved, so
        // that it falls limp and nothing pulls it back upright.
        practice.character.setAsHit(Vector3.Zero, speed: 0);
        practice.body.relaxAllMuscles();
        practice.body.transform.position += new Vector3(0, 10, 0);
        practice.body.transform.rotation = Rotations.aboutZ(degrees);
        var hinges = practice.body.getAllInChildren<HingeJoint2D>();
        float widest = 0;
        // The two anchors of a hinge coincide while the joint holds, so their distance shows how
        // far a limb is torn from its neighbour, even for a single frame during the impact.
        practice.afterFrame = () => widest = MathF.Max(
            widest, hinges.Max(hinge => Vector2.Distance(hinge.worldAnchor, hinge.worldConnectedAnchor)));

        practice.runFor(8);

        Assert.InRange(widest, 0, 0.03);

        // A limp foot that hangs clear of the ground goes on swinging a little.
        Assert.All(practice.body.rigidbodies, body => Assert.InRange(body.velocity.Length(), 0, 0.1));
        Assert.InRange(practice.body.rigidbody2D.velocity.Length(), 0, 0.01);
        // The trunk must end up lying: below 0 it would have sunk through the floor, and above 0.5
        // it would not be down.
        Assert.InRange(practice.body.rigidbody2D.position.Y, 0, 0.5);
    }

    /// <summary>
    /// One release window longer than 190 milliseconds is enough for a trick to pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(tricks))]
    public void everyTrickLandsOnLevelGroundWithTimeToSpare(string trick) =>
        Assert.Contains(ReleaseWindow.search(new Exercise(trick)), window => window.milliseconds > 190);

    /// <summary>
    /// The names of the moves are gathered over all routines together, so a state added to the move
    /// graph fails here until some routine plays it.
    /// </summary>
    [Fact]
    public void theFloorRoutinesPlayEveryClip()
    {
        var played = new HashSet<string>();
        foreach (var routine in FloorRoutine.all())
        {
            using var practice = new PracticeFloor(routine.exercise);
            practice.afterFrame = () => played.Add(practice.move);
            routine.perform(practice);
        }

        Assert.Empty(MoveGraph.shared.states.Select(state => state.name).Except(played));
    }

    [Fact]
    public void aCharacterWearsTheOutfitThatIsAppliedToIt()
    {
        using var game = new GameSession();
        var outfits = SceneObject.find("OutfitInventory")!.get<Inventory>()!.referenceCatalog!;
        foreach (var outfit in outfits.items.Cast<ItemModifier>())
        {
            var characters = GameManager.i.characterInventory;
            // An outfit's wearer may not be owned yet, in which case it is added from the catalog,
            // so that there is an item to dress.
            var wearer = outfit.getTargetItem() ?? characters.add(outfit.getTargetItemFromCatalog()!)!;
            // Read anew for each outfit and before it is applied, because the session is shared
            // and an earlier outfit may already have changed the same wearer.
            var before = Cast.costumeOf(wearer);

            outfit.applyToTargetItem();
            var figure = Resources.load<Template>(wearer._data.getString("Prototype")!)!.instantiate();

            Assert.NotEqual(before.look, figure.getInChildren<Figure>()!.costume.look);
            // Single() also demands that the cast holds exactly one member for the wearer's id.
            Assert.NotSame(Cast.All.Single(member => member.itemId == wearer._id).plain, Cast.costumeOf(wearer));
        }
    }
}
