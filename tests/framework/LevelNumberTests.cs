/*
 * Checks what depends on the current level number: which level record is served, whether a range
 * condition matches, when a change is reported and which settings apply. The fields are built anew
 * for each test case, as xUnit makes a new instance of the class per case, so no number or journal
 * entry carries over. A case sets the number on the one LevelSystem, hands that system to the
 * object under test and compares the result or the journal text. Listeners that raise events at
 * creation read the number while they are added, so it has to be set first.
 */
using PersistentSO;
using VelmoraCore;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

/// <summary>What follows from the current level number.</summary>
public sealed class LevelNumberTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();
    /// <summary>
    /// The empty data is enough because the tests set the level number themselves or advance it by
    /// saving.
    /// </summary>
    readonly LevelSystem levels = new() { data = new() { sceneLoader = new SceneLoaderFromBuildSettings(), mainScene = "", levels = [] } };

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("cab", "a", 1, "c")]
    [InlineData("cab", "a", 5, "a")]
    [InlineData("cab", "a", 11, "b")]
    [InlineData("aab", "", 2, "a")]
    [InlineData("aab", "", 11, "b")]
    [InlineData("", "", 3, "c")] // From here on the order leaves no level, and the authored lists serve.
    [InlineData("ab", "ab", 11, "b")]
    [InlineData(null, null, 20, "b")]
    public void The_record_follows_the_processed_order(string? order, string? excepted, int levelNumber, string expected)
    {
        // Ten letters stand for ten authored levels, and "a" is left out once they loop. The rows
        // served from these lists expect b at level 11 and again at level 20, which fits a loop of
        // the nine letters b to j.
        List<string> authored = [.. "abcdefghij".Select(letter => $"{letter}")];
        var list = new Letters { levelSystem = levels, levels = authored, exceptedLevelsOnLoop = [authored[0]] };
        if (order is not null) list.processors.Add(new Order(order, excepted!));
        levels.CurrentLevelNumber = levelNumber;
        Assert.Equal(expected, list.GetCurrentLevelData());
        // The warning is expected when each ordered level is also excepted, as with "ab" and "ab".
        // The other rows, the empty order among them, must stay silent.
        Assert.Equal(order == "ab", test.Logged(LogKind.Warning, "leaves no level"));
    }

    /// <summary>
    /// The rows sit just outside and just on each end of 5 to 10. The plain event has to come
    /// before the one that carries the result, as in "in True".
    /// </summary>
    [Theory]
    [InlineData(4, "out False")]
    [InlineData(5, "in True")]
    [InlineData(10, "in True")]
    [InlineData(11, "out False")]
    public void A_level_range_includes_both_ends(int levelNumber, string expected)
    {
        levels.CurrentLevelNumber = levelNumber;
        test.Add(new LevelConditionListener
        {
            levelSystem = levels,
            minLevel = 5,
            maxLevel = 10,
            OnTrueMatchAtCreation = { journal.Note("in") },
            OnFalseMatchAtCreation = { journal.Note("out") },
            OnMatchOnCreation = { journal.Note<bool>(match => $"{match}") },
        });
        Assert.Equal(expected, journal.Read());
    }

    /// <summary>
    /// Checks before the save yield a single 1, and SaveNextLevel makes the next one report 2. The
    /// number is then unchanged, but a condition that holds forces the last check to report 2
    /// again.
    /// </summary>
    [Fact]
    public void A_number_is_reported_once_unless_forced()
    {
        var listener = test.Add(new LevelNumberChangeListener
        {
            levelSystem = levels,
            savedLevelNumber = new PersistentIntVariable { guid = new(1, 2, 3, 4) },
            OnLevelNumberChanged = { journal.Note<int>(number => $"{number}") },
        });
        listener.CheckAndTriggerIfNecessary();
        listener.CheckAndTriggerIfNecessary();
        levels.SaveNextLevel();
        listener.CheckAndTriggerIfNecessary();
        listener.mustTriggerConditions.Add(Condition.From(() => true));
        listener.CheckAndTriggerIfNecessary();
        Assert.Equal("1 2 2", journal.Read());
    }

    /// <summary>
    /// Both ranges contain 10. With an inclusive upper end the first entry matches and wins, and
    /// without it 10 falls to the second. Level 99 lies in neither range and gets the last entry.
    /// </summary>
    [Theory]
    [InlineData(10, false, 1)]
    [InlineData(10, true, 0)]
    [InlineData(99, true, 1)]
    public void Settings_are_chosen_by_range(int levelNumber, bool inclusive, int entry)
    {
        List<LevelNumberSettingsData> entries = [new() { levelStartEnd = (1, 10) }, new() { levelStartEnd = (10, 20) }];
        var settings = new LevelNumberSettings<LevelNumberSettingsData>
        {
            levelSystem = levels,
            settingsByLevel = entries,
            upIntervalInclusive = inclusive,
        };
        levels.CurrentLevelNumber = levelNumber;
        Assert.Same(entries[entry], settings.GetSettingsByCurrentLevelNumber());
    }

    /// <summary>
    /// Steps are counted from the start of the range: 3, 7, 11, 15 and 19, while 23 lies past the
    /// end of 20. An interval of 0 accepts each number in the range.
    /// </summary>
    [Theory]
    [InlineData(20, 4, new[] { 3, 7, 11, 15, 19 })]
    [InlineData(5, 0, new[] { 3, 4, 5 })]
    public void An_interval_steps_through_its_range(int end, int interval, int[] expected)
    {
        var entry = new LevelNumberSettingsData { levelStartEnd = (3, end), interval = interval };
        // The candidates run from -5 to 34, so both bounds are tested. Without the lower one, -1
        // would pass too, being exactly one step of 4 below 3.
        Assert.Equal(expected, Enumerable.Range(-5, 40).Where(entry.IsLevelNumberInInterval));
    }

    sealed class Letters : BaseLevelsData<string>;

    sealed class Order(string order, string excepted) : BaseLevelsDataProcessor<string>
    {
        /// <summary>
        /// A letter becomes an index into the authored list, so "cab" gives entries 2, 0 and 1. An
        /// empty string gives an empty list, and a letter after j would be out of range.
        /// </summary>
        public override List<string> ProcessLevelsData(List<string> all) => [.. order.Select(letter => all[letter - 'a'])];

        public override List<string> ProcessExceptedLevelsOnLoop(List<string> all) => [.. excepted.Select(letter => all[letter - 'a'])];
    }
}
