/*
 * Tests level data apart from scene objects: how a level is bounded, stored and reported, and how
 * calculators turn it into a value. The calculators are linear, table and stepped, and most tests
 * compare whole runs of values with numbers worked out by hand. The last test joins both halves in
 * a button and a listener that must let go of their former data.
 */
using Velmora.Leveling;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class LevelingTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Journal journal = new();
    /// <summary>
    /// Each level adds 2 * 1.5 = 3, so the values run 10, 13, 16, 19, 22 until a test clamps them.
    /// xUnit makes a new instance for each test, so setting the clamp in one does not affect
    /// another.
    /// </summary>
    readonly LinearLevelingFloatCalculator linear = new() { startValue = 10, increaseValue = 2, increaseValueLevelMultiplier = 1.5f };

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_level_is_held_between_zero_and_its_ceiling_and_reports_real_steps_only()
    {
        var saved = new PersistentSO.PersistentIntVariable { guid = Fixtures.Id(1), initialValue = 2 };
        var level = new LevelingData { hasMaxLevel = true, dataValueType = LevelingDataValueType.PersistentSO, persistentLevel = saved };
        world.Add(new LevelingDataListener
        {
            levelingData = level,
            OnChanged = { journal.Note<int>(now => $"={now}") },
            OnIncreased = { journal.Note<int>(step => $"+{step}") },
            OnDecreased = { journal.Note<int>(step => $"-{step}") },
        });
        // The ceiling is 5 without being set here. 9 becomes 5 (+3), 6 is held at 5 and reports
        // nothing, -3 becomes 0 (-5), and 1 is a step of +1. The opening "=2" comes from adding
        // the listener, and steps are reported before the new value.
        foreach (int wanted in new[] { 9, 6, -3, 1 }) level.SetLevel(wanted);
        Assert.Equal(("=2 +3 =5 -5 =0 +1 =1", 1), (journal.Read(), saved.Value));

    }

    [Fact]
    public void A_level_kept_nowhere_is_logged_and_a_resetter_goes_on_to_the_next()
    {
        world.Tolerate("Unknown LevelingDataValueType 7");
        var lost = new LevelingData { dataValueType = (LevelingDataValueType)7 };
        var kept = new LevelingData { observableLevel = 4 };
        lost.OnChanged.Add(journal.Note<int>(now => $"lost={now}"));

        // The lost data comes first on purpose: its failure has to be logged without an exception,
        // so that the second entry still goes from 4 to 2. The lost level reads as 0 and raises no
        // change.
        world.Add(new LevelingResetter { data = [new(lost, 3), new(kept, 2)] });

        Assert.Equal((0, 2, ""), (lost.Value, kept.Value, journal.Read()));
        Assert.True(world.Logged(LogKind.Error, "Unknown LevelingDataValueType 7"));
    }

    [Fact]
    public void A_linear_curve_is_clamped_and_accumulates_up_to_the_ceiling()
    {
        linear.clampMinMax = new(0, 20);
        Assert.Equal([10, 13, 16, 19, 20], linear.CalculateValues(5));
        var variable = new LevelingFloat { leveling = new() { hasMaxLevel = true, maxLevel = 3 }, calculator = linear };
        // The sum covers the levels below the one asked for: 0, then 10, then 10 + 13 = 23. Level
        // 4 is over the ceiling of 3 and gives 23 again.
        Assert.Equal([0, 10, 23, 23], Enumerable.Range(1, 4).Select(variable.GetAccumulatedValueForLevel));
    }

    /// <summary>
    /// The multiplier is the linear curve at level 1, which is 10, so the entries 5, 8 and 12
    /// become 50, 80 and 120. Levels before or after the table take its first or last entry. When
    /// counting from zero, level 1 is the second entry.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 50)]
    [InlineData(true, 1, 50)]
    [InlineData(true, 2, 80)]
    [InlineData(true, 7, 120)]
    [InlineData(false, 1, 80)]
    public void A_table_repeats_its_ends(bool fromOne, int level, float value) => Assert.Equal(value, new ListLevelingFloatCalculator
    {
        startAtLevelOne = fromOne,
        values = [5, 8, 12],
        multiplierType = LevelingFloatCalculatorMultiplierType.LevelingFloat,
        percentMultiplierLeveling = new() { leveling = new() { observableLevel = 1 }, calculator = linear },
    }.Calculate(level));

    [Fact]
    public void An_empty_table_gives_zero() => Assert.Equal(0, new ListLevelingFloatCalculator { values = [] }.Calculate(3));

    [Theory]
    [InlineData(true, 183.6)]
    [InlineData(false, 102)]
    public void A_stepped_curve_follows_its_ranges(bool repeat, double eighth)
    {
        var curve = new ParameterizedLevelingFloatCalculator
        {
            startValue = 10,
            repeatLastModifier = repeat,
            valueModifiers =
            [
                new() { levelStartEnd = (1, 3), value = 5 },
                new()
                {
                    levelStartEnd = (4, 6),
                    calculateType = CalculateType.Multiplier,
                    value = 1.5f,
                    hasSelfModifier = true,
                    selfModValue = 0.1f,
                },
            ],
        };
        // A range applies to the step that leaves a level. Levels 1 to 3 add 5 each, up to 25 at
        // level 4. Then the factor itself grows by 0.1: 25 * 1.5 = 37.5, * 1.6 = 60, * 1.7 = 102.
        // Level 7 has no range, so the eighth value is 102 * 1.8 = 183.6 when the last modifier
        // repeats, or else stays 102.
        Assert.Equal([10, 15, 20, 25, 37.5, 60, 102, eighth], curve.CalculateValues(8).Select(value => Math.Round(value, 3)));
    }

    [Fact]
    public void A_gap_changes_nothing_and_a_constant_step_replaces_the_value_between_the_end_modifiers()
    {
        var doubling = new ValueModifierData { hasSelfModifier = true, selfModCalculateType = CalculateType.Multiplier, selfModValue = 2 };
        var curve = new ParameterizedLevelingFloatCalculator
        {
            startValue = 1,
            startValueModifiers = [new() { calculateType = CalculateType.Constant, reference = 1f }],
            endValueModifiers = [new() { calculateType = CalculateType.Multiplier, reference = 10f }],
            valueModifiers = [doubling with { levelStartEnd = (2, 4), calculateType = CalculateType.Constant, value = 3 }],
        };
        // The start modifier turns 1 into 2, and level 1 lies in no range, so level 2 is also 2.
        // Then the constant 3 replaces the value and doubles to 6 and 12. The end modifier
        // multiplies the results by 10 without feeding back into the curve.
        Assert.Equal([20, 20, 30, 60, 120], curve.CalculateValues(5));
    }

    [Fact]
    public void A_button_and_a_listener_follow_only_the_data_that_they_were_given_last()
    {
        LevelingFloat old = Cost(), cost = Cost();
        var button = world.Add(new LevelingButton
        {
            iconImage = new(),
            backgroundImage = new(),
            titleLabel = new(),
            levelLabel = new(),
            costLabel = new(),
            costVariable = new(),
            levelingButtonData = Data(old),
            onMaxLevelReached = { journal.Note("top") },
        });
        var listener = world.Add(new LevelingFloatListener { levelingVariable = old });
        listener.OnChangedValueRoundToInt.Add(journal.Note<int>(value => $"{value}"));
        button.SetData(Data(cost));
        listener.UpdateData(cost, triggerEvent: true);

        // A change to the old data must reach neither of them. The single "2" in the journal comes
        // from UpdateData with triggerEvent, and 2.5 is rounded to the even 2, as 3.5 is later to
        // 4.
        old.IncreaseLevel();
        Assert.Equal(("Lv 1", "2", "2"), (button.levelLabel.Text, button.costLabel.Text, journal.Read()));
        button.IncreaseLevel();
        Assert.Equal(("Lv 2", 4, "top 4"), (button.levelLabel.Text, button.costVariable.Value, journal.Read()));

        static LevelingFloat Cost() => new()
        {
            leveling = new() { observableLevel = 1, hasMaxLevel = true, maxLevel = 2 },
            calculator = new ListLevelingFloatCalculator { values = [2.5f, 3.5f] },
        };

        // Feature and cost share one LevelingFloat, so a single increase moves both the level
        // label and the price.
        static LevelingButtonData Data(LevelingFloat both) =>
            new() { upgradeLevelingData = new() { featureLeveling = both, costLeveling = both }, title = "Spool", icon = Content.Art.Coin };
    }
}
