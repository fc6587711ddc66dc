/*
 * Tests the components that react to the level of one object: listeners, child switches, movers,
 * model swappers and item spawners. The constructor gives each test a fresh leveling at level 1,
 * and the tests change it and read the journal or the scene. Several expected results include what
 * a component does for that starting level as soon as it is added.
 */
using Velmora.Leveling;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class LevelObjectTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Journal journal = new();
    readonly LevelingBehaviour leveling;

    public LevelObjectTests() => leveling = world.Add(new LevelingBehaviour { initialObservableLevel = 1 });

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_object_reports_the_step_that_was_asked_for()
    {
        leveling.OnLevelReachedToZero.Add(journal.Note("zero"));
        world.Add(new LevelingValueListener
        {
            levelingValue = leveling,
            OnLevelingValueChanged = { journal.Note<int>(level => $"={level}") },
            OnLevelIncreased = { journal.Note<int>(step => $"+{step}") },
            OnLevelDecreased = { journal.Note<int>(step => $"-{step}") },
        });
        // The first "=1" comes from adding the listener. Dropping 3 from level 1 stops at 0 but
        // still reports the requested 3, not the real step of 1. Setting 9 over 9 reports again,
        // as a decrease of 0.
        leveling.DecreaseLevel(3);
        leveling.IncreaseLevel(9);
        leveling.SetLevel(9);
        Assert.Equal("=1 zero =0 -3 =9 +9 =9 -0", journal.Read());
    }

    /// <summary>
    /// Level 2 shows the second child under one rule and the first two under the other. Level 4 is
    /// past the three children, so the first rule shows none and the count rule shows them all.
    /// Levels 0 and 4 have no entry in positions, and the mover is still at 1, the place for the
    /// starting level.
    /// </summary>
    [Theory]
    [InlineData(0, "---", "---", 1)]
    [InlineData(2, "-x-", "xx-", 2)]
    [InlineData(4, "---", "xxx", 1)]
    public void Children_and_position_follow_the_level(int level, string one, string count, float x)
    {
        var byLevel = Parent(new EnableChildrenByLeveling { leveling = leveling });
        var byCount = Parent(new EnableChildrenCountByLeveling { leveling = leveling });
        var mover = world.Add(new SetLocalPositionByLeveling { leveling = leveling, positions = [new(1), new(2), new(3)] });
        leveling.SetLevel(level);
        Assert.Equal((one, count, x), (Shown(byLevel), Shown(byCount), mover.Transform.LocalPosition.X));

        SceneObject Parent(Component rule) =>
            world.Add(new SceneObject("Parent") { rule, "abc".Select(name => new SceneObject($"{name}")) });
        static string Shown(SceneObject parent) =>
            string.Concat(parent.Transform.Children.Select(child => child.SceneObject.Active ? 'x' : '-'));
    }

    [Fact]
    public void The_lead_over_the_player_is_compared_with_the_difference()
    {
        var player = new SharedVariable<int>(1);
        var setter = new LevelingSetter { level = 4 };
        // The setter holds no reference to the leveling, so it must find it among its children. It
        // raises the level to 4, and the lead over players at 1, 2 and 3 is then 3, 2 and 1
        // against a difference of 2.
        world.Add(new SceneObject("Rival") { setter, leveling.SceneObject });
        world.Add(new LevelingCompareListener
        {
            levelingValue = leveling,
            playerLeveling = player,
            difference = 2,
            OnHigherThan = { journal.Note("higher") },
            OnEqual = { journal.Note("equal") },
            OnLowerThan = { journal.Note("lower") },
        });
        player.Value = 2;
        player.Value = 3;
        Assert.Equal("higher equal lower", journal.Read());
    }

    /// <summary>
    /// Counting starts at the first level of the range: 3, 7, 11 for an interval of 4. An interval
    /// of 0 accepts the whole range, both ends included. The candidates run from -2 to 17 to cover
    /// both outsides.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 3, 7, 11 })]
    [InlineData(0, new[] { 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void A_range_holds_every_so_many_levels(int interval, int[] levels) => Assert.Equal(levels,
        Enumerable.Range(-2, 20)
            .Where(new NumberLevelingSettingsData { levelStartEnd = (3, 12), interval = interval }.IsLevelNumberInInterval));

    /// <summary>
    /// Level 5 belongs to both ranges. Inclusive keeps model a there, so b first comes at 7;
    /// otherwise 5 already brings b, 2 brings a back and 7 brings b again. Level 40 keeps b and
    /// level 0 goes down to a, so a level outside the ranges ends with the nearest one.
    /// </summary>
    [Theory]
    [InlineData(true, "up-a up-b down-a")]
    [InlineData(false, "up-a up-b down-a up-b down-a")]
    public void A_model_is_swapped_only_on_entering_another_range(bool inclusive, string swaps)
    {
        var spawner = world.Add(new SpawnerByLeveling
        {
            data = new()
            {
                upIntervalInclusive = inclusive,
                settingsByLevel =
                    [
                        new() { levelStartEnd = (1, 5), template = () => new("a") },
                        new() { levelStartEnd = (5, 9), template = () => new("b") },
                    ],
            },
            centerPivot = leveling.Transform,
            levelingObject = leveling,
            OnLevelUpgraded = { journal.Note<SceneObject>(clone => $"up-{clone}") },
            OnLevelDowngraded = { journal.Note<SceneObject>(clone => $"down-{clone}") },
        });
        foreach (int level in new[] { 5, 2, 7, 40, 0 })
        {
            world.Run(0.1f);
            leveling.SetLevel(level);
        }
        // The last swap gets a full second to settle. After that one model may remain, at full
        // scale, and the pivot must stand upright again.
        world.Run(1);

        Assert.Equal(swaps, journal.Read());
        Assert.Equal(Vector3.One, Assert.Single(spawner.Transform.Children).LocalScale);
        Assert.Equal(1, leveling.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void A_spawner_scatters_new_items_and_destroys_only_when_asked()
    {
        var (shelf, reach) = (world.Add(new SceneObject("Shelf")).Transform, new LevelingObjectSpawnerScriptableDelegate());
        var spawner = world.Add(new LevelingObjectSpawner
        {
            template = () => new SceneObject("Item").Add(new LevelingBehaviour()),
            itemsParent = shelf,
            hasScriptableDelegate = true,
            spawnerScriptableDelegate = reach,
        });
        world.Add(new SceneObject("Box", new(10, 0, 0)) { new LevelingSpawnerPositioner { spawner = spawner } });
        spawner.AddItems([1, 2, 2, 3, 4]);
        // Copied, because the spawner's own collection shrinks below while the removed items still
        // have to be examined.
        List<LevelingBehaviour> items = [.. reach.Items];
        Assert.Equal(2, reach.CountByLevel(2));
        Assert.All(items, item => Assert.InRange(item.Transform.Position.X, 9.5f, 10.5f));

        // The first item leaves the shelf but lives on. The next call takes two from the end,
        // items 3 and 4, and destroys them, which leaves items 1 and 2 on the shelf.
        spawner.RemoveFirstItem();
        spawner.RemoveItemsAndDestroy(2);
        world.RunFrames();
        Assert.Equal([true, true, true, false, false], items.Select(item => item.IsAlive));
        Assert.Equal([items[1].Transform, items[2].Transform], shelf.Children);

        spawner.RemoveAllItemsAndDestroy();
        // Removing from an empty spawner must do nothing, and the count stays 0.
        spawner.RemoveLastItem();
        Assert.Equal(0, reach.Count);
    }
}
