/*
 * Checks where ProceduralLevelGenerator puts its blocks, which stub it picks for each and which
 * parts of a block appear. stub makes a source block on an inactive shelf, add completes the
 * generator and joins it to the app, and the tests then ask for one block at a time while
 * difficulty rises with each.
 */
using Salto.Game.Procedural;

namespace Salto.Tests.Game;

public class TrackTests
{
    /// <summary>
    /// From 4 the steps are 5 and 6; a start difficulty of 0.5 makes them 10 and 11. A maximum
    /// distance of 5 shortens the last step, giving 14 instead of 15.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { 4f, 9, 15 })]
    [InlineData(0.5f, -1, new[] { 9f, 19, 30 })]
    [InlineData(0, 5, new[] { 4f, 9, 14 })]
    public void stepsGrowAndTheOldestBlockGoes(float startDifficulty, float maxX, float[] positions)
    {
        using var app = new TestApp();
        var news = new List<string>();
        var generator = add(app, new() { startDifficulty = startDifficulty, maxXDistance = maxX }, stub("Block"));
        generator.blockCreated = _ => news.Add("created");
        generator.blockDeleted = _ => news.Add("deleted");

        var blocks = positions.Select(_ => generator.generateNextBlock()).ToList();
        Assert.Equal(positions, blocks.Select(block => block.transform.position.X));
        app.run();
        // The third block pushes out the first, so the deletion follows the third creation.
        Assert.Equal(["created", "created", "created", "deleted"], news);
        Assert.Equal([true, false, false], blocks.Select(block => block.isDestroyed));
    }

    [Fact]
    public void blocksAreChosenByDifficultyAndIndexAndElseFromAll()
    {
        using var app = new TestApp();
        var (easy, odd) = (stub("Easy"), stub("Odd"));
        // Easy is allowed only up to difficulty 0.05, which the second block already exceeds. Odd
        // is tied to index 1 by its selection fields, and its maximum of -1 does not rule it out
        // there.
        easy.maximumDifficulty = 0.05f;
        (odd.maximumDifficulty, odd.selectOnlyWithIndex, odd.selectOnlyWithIndexAmount) = (-1, 1, 2);
        var generator = add(app, new() { autoProcedure = true }, easy, odd);

        Assert.Equal("Easy", generator.generateNextBlock().name);
        Assert.Equal("Odd", generator.generateNextBlock().name);
        Assert.False(app.hasLogged("Could not find potential blocks"));
        // Neither stub fits the third block, so the generator logs that and falls back to all of
        // them.
        generator.generateNextBlock();
        Assert.True(app.hasLogged("Could not find potential blocks"));
    }

    [Fact]
    public void precreatedBlocksStandAheadAndPartsAppearWithDifficulty()
    {
        using var app = new TestApp();
        var block = stub("Block");
        var choice = block.sceneObject.addChild("Choice");
        choice.add(new ProceduralLevelComponentMulti { difficulty = 0.05f });
        choice.addChild("One");
        choice.addChild("Other");
        var generator = add(
            app, new() { autoProcedure = true, precreatedBlockAmount = 1, concurrentBlockAmount = 3 }, block);

        var (first, second) = (generator.generateNextBlock(), generator.generateNextBlock());

        // Making a block in advance does not shift the first one handed out, which still stands at
        // the first position.
        Assert.Equal(4, first.transform.position.X);
        Assert.False(first.transform.find("Choice")!.sceneObject.activeSelf);
        // Exactly one of One and Other is on. activeInHierarchy also requires Choice itself to be
        // on, which the second block's difficulty brings about.
        Assert.Single(second.transform.find("Choice")!.children, child => child.sceneObject.activeInHierarchy);
    }

    static ProceduralLevelBlock stub(string name)
    {
        var shelf = new SceneObject("Stubs");
        // The inactive shelf keeps the stub itself out of the running scene; only blocks made from
        // it, which carry its name, take part.
        shelf.setActive(false);
        return shelf.addChild(name).add<ProceduralLevelBlock>();
    }

    static ProceduralLevelGenerator add(
        TestApp app, ProceduralLevelGenerator generator, params List<ProceduralLevelBlock> stubs)
    {
        // All references are set before the generator joins the app. Start lies at the origin and
        // the first position at x = 4.
        generator.stubs = stubs;
        generator.blockParent = generator.startingPosition = new SceneObject("Start").transform;
        generator.firstStubPosition = new SceneObject("First") { transform = { position = new(4, 0, 0) } }.transform;
        return app.add(generator);
    }
}
