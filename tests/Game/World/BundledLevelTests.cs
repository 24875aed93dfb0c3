using App;

namespace Tests;

/// <summary>Holds every map that ships with the game to the rules that make a map playable.</summary>
public sealed class BundledLevelTests
{
    private const int Seeds = 4;

    /// <summary>No painted monster starts within so many steps of the hero.</summary>
    private const int PeaceAtStart = 4;

    public static TheoryData<string> Maps => [.. Levels.Select(LevelCatalog.PathOf)];

    private static IEnumerable<int> Levels => Enumerable.Range(0, LevelCatalog.LevelCount);

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryMapIsPlayableWhateverIsScatteredOnIt(string map)
    {
        var index = Levels.Single(level => LevelCatalog.PathOf(level) == map);
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var level = new LevelSurvey(index, seed);
            Assert.Empty(level.Errors);

            CheckGround(level);
            CheckStart(level);
            if ((index + 1) % LevelCatalog.LevelsPerStage == 0)
                CheckArena(level);
            else
                CheckExit(level);
        }
    }

    [Fact]
    public void EveryKindAppearsAndNoPlanIsUsedTwice()
    {
        var levels = Levels.Select(index => new LevelSurvey(index, seed: 1)).ToList();

        var kinds = levels.SelectMany(level => level.Creatures).Select(creature => creature.Config.Skin);
        Assert.Empty(Enum.GetValues<MonsterSkin>().Except(kinds));
        Assert.Distinct(levels.Select(level => string.Join(' ', level.Cells.Where(level.IsSolid))));
    }

    private static void CheckGround(LevelSurvey level)
    {
        Assert.All(level.Cells.Where(level.IsOnBorder), cell => Assert.True(level.IsSolid(cell), "an open border"));
        Assert.All(level.Cells.Where(level.IsLiquid), cell => Assert.False(level.IsGround(cell), "bare water"));
        Assert.All(
            level.Cells.Where(cell => !level.IsSolid(cell)),
            cell => Assert.True(level.Reached.Contains(cell), "the hero cannot bomb a way to it"));
        Assert.All(level.Cells.Where(level.IsGround), cell => Assert.Contains(cell, level.Burnable));
        Assert.All(level.Creatures.OfType<Monster>(), monster => Assert.Contains(monster.Cell, level.Burnable));

        // A statue or a stair takes the cells that it covers from whatever else was painted there.
        Assert.All(level.Blocks, block => Assert.Same(block, level.BlockAt(block.Cell)));

        // Offspring must all die too, so there are few that breed.
        var breeders = level.Creatures.OfType<Monster>()
            .Count(monster => monster.Config is { BehaviorStrategy: CompositeStrategy, Skin: not MonsterSkin.Bug });
        Assert.InRange(breeders, 0, 1);
    }

    private static void CheckStart(LevelSurvey level)
    {
        // Two free cells at right angles: a bomb on one cannot reach the other.
        var free = LevelSurvey.Steps.Where(step => level.BlockAt(level.Start + step) is null).ToList();
        Assert.True(free.Exists(step => step.X != 0) && free.Exists(step => step.Y != 0), "no retreat at the start");

        Assert.All(
            level.Creatures.Where(creature => level.IsPainted(creature.Cell)),
            creature => Assert.True(
                Grid.ManhattanDistance(creature.Position, level.Start.ToVector2()) > PeaceAtStart,
                $"{creature.Config.Skin} is too near the start"));
    }

    private static void CheckExit(LevelSurvey level)
    {
        Assert.Empty(level.Creatures.OfType<Boss>());
        Assert.NotEmpty(level.Creatures);

        // With the layers the wrong way round, the block would wear the exit's marker.
        var exit = Assert.Single(level.Blocks, block => block.CanDropExit);
        Assert.Contains(exit.Skin, TileGroups.SoftBlocks);
    }

    private static void CheckArena(LevelSurvey level)
    {
        Assert.DoesNotContain(level.Blocks, block => block.CanDropExit);
        var boss = Assert.Single(level.Creatures.OfType<Boss>());

        Assert.All(level.BossRange(boss), cell =>
        {
            Assert.False(level.IsOnBorder(cell), "a gap in the ring of boss walls");
            Assert.True(LevelSurvey.Steps.Any(step => level.Burnable.Contains(cell + step)), "out of the fire's reach");
        });
    }
}
