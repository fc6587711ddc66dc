/*
 * Checks components that pass a value or condition on as events, with numbers, flags and words
 * collected in one list in the order they arrive. The two Note overloads feed it: one wraps a
 * fixed word in a handler, the other is itself the handler and stores what it receives. Each test
 * builds its own world. Events at creation fire while the component is added, and those at start
 * come when the first frames run, so the place of each assignment decides which event carries it.
 */
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class RelayTests
{
    /// <summary>
    /// Holding objects keeps the type of each value, so a whole 8 and a real 8 count as different.
    /// </summary>
    readonly List<object> heard = [];

    Action Note(string what) => () => heard.Add(what);
    void Note<T>(T value) where T : notnull => heard.Add(value);

    [Fact]
    public void A_flag_is_relayed_at_creation_at_start_and_on_changes_while_enabled()
    {
        using var world = new TestWorld();
        var flag = new SharedVariable<bool>(true);
        var listener = world.Add(new BoolVariableListener
        {
            variable = flag,
            OnTrueOnCreation = { Note("created on") },
            OnValueOnCreation = { Note },
            OnChangeFalse = { Note("turned off") },
            OnChangeValue = { Note },
            OnFalseOnStart = { Note("started off") },
            OnValueOnStart = { Note },
        });

        // The flag changes before the first frame, so the change is heard ahead of the start
        // events, which then report the new value.
        flag.Value = false;
        world.RunFrames();
        // Once disabled, the listener must ignore the next change, so the list ends with the start
        // events.
        listener.Disable();
        flag.Value = true;

        Assert.Equal(["created on", true, "turned off", false, "started off", false], heard);
    }

    [Fact]
    public void A_group_of_flags_raises_exactly_one_event_each_time()
    {
        using var world = new TestWorld();
        SharedVariable<bool> first = new(), second = new();
        // A group without flags counts as all true, since no flag contradicts it.
        world.Add(new BoolVariableGroupListener { OnAllTrueOnCreation = { Note("empty") } });
        world.Add(new BoolVariableGroupListener
        {
            variables = [first, second],
            OnAllFalseOnCreation = { Note("created") },
            OnMixedOnStart = { Note("started") },
            OnAllTrueOnChanged = { Note("all") },
            OnAllFalseOnChanged = { Note("none") },
            OnMixedOnChanged = { Note("some") },
        });

        first.Value = true;
        world.RunFrames();
        (second.Value, first.Value, second.Value) = (true, false, false);

        // The tuple above assigns from left to right, each step raising one event: second on gives
        // "all", first off gives "some", second off gives "none".
        Assert.Equal(["empty", "created", "some", "started", "all", "some", "none"], heard);
    }

    [Fact]
    public void Products_round_half_to_even_and_whole_ones_wrap()
    {
        using var world = new TestWorld();
        var real = new FloatMultiplier { multiplier = 1.5f, OnMultiply = { Note }, OnMultiplyRoundToIntInt = { Note } };
        var whole = new IntMultiplier { multiplier = 2, OnMultiply = { Note }, OnMultiplyAsFloat = { Note } };

        // 5 times 1.5 is 7.5 and rounds to 8, while 3 times 1.5 is 4.5 and rounds to 4: halves go
        // to the even neighbour.
        real.Multiply(5);
        real.Multiply(3);
        // Twice int.MaxValue is 4,294,967,294, which wraps to -2. The real result is -2 as well,
        // so it is made from the wrapped product.
        new IntVariableTrigger { variable = int.MaxValue, OnTrigger = { whole.Multiply } }.Trigger();

        Assert.Equal([7.5f, 8, 4.5f, 4, -2, -2f], heard);
    }

    [Fact]
    public void A_shown_number_closes_in_on_its_target_without_overshooting_and_then_rests()
    {
        using var world = new TestWorld { FrameTime = 0.1f };
        var target = new SharedVariable<float>();
        var shown = world.Add(new NumberInterpolator { number = target, OnValueChangedRoundToInt = { Note } });

        shown.UpdateNumber(10);
        world.RunFrames(2);
        // A frame of 0.1 now covers 0.25 of game time. The steps grow, yet the last value must be
        // exactly 10 and must be reported only once.
        world.World.Time.Scale = 2.5f;
        world.RunFrames(5);

        Assert.Equal([0, 0, 0, 5, 8, 10], heard);
        Assert.Equal(10, target.Value);
    }

    /// <summary>
    /// The blend starts from Clear, where each channel is 0, so the result is White times the
    /// share. Shares of 2 and -1 are held to 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2, 1)]
    [InlineData(-1, 0)]
    public void A_colour_is_blended_no_further_than_its_ends(float percent, float expected)
    {
        using var world = new TestWorld();
        new ColorInterpolator { targetColor = Color.White, percent = percent, OnColorChange = { Note } }.InterpolateColor(Color.Clear);
        Assert.Equal([Color.White * expected], heard);
    }

    [Fact]
    public void The_shared_event_waits_for_every_source_of_its_group_even_an_inactive_one()
    {
        using var world = new TestWorld();
        var group = new ConditionSourcesData();
        // Both sources share one group although one sits on an inactive object. The extra source
        // beside the first has a group of its own and is never set, which must not hold this group
        // back.
        ConditionSource awake = new() { conditionSourcesData = group }, asleep = new() { conditionSourcesData = group };
        world.Add(new SceneObject("Group")
        {
            new ConditionSourcesDataController { conditionSourcesData = group },
            new ConditionSourcesDataListener { conditionSourcesData = group, OnAllConditionsMet = { Note("met") } },
            new SceneObject("Awake") { awake, new ConditionSource { conditionSourcesData = new() } },
            new SceneObject("Asleep", active: false) { asleep },
        });

        awake.SetCondition(true);
        Assert.Empty(heard);
        asleep.SetCondition(true);
        // Setting a condition that already holds raises the event again, which accounts for the
        // second "met". The last call adds none, because the awake source has been turned off by
        // then.
        awake.SetCondition(true);
        awake.SetCondition(false);
        asleep.SetCondition(true);

        Assert.Equal(["met", "met"], heard);
    }
}
