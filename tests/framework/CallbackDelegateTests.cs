/*
 * Exercises the callback delegate components: each test adds one to a world of its own, invokes it
 * and records what its handlers receive. The switches under test decide whether a call passes at
 * once, is dropped or waits. Spacing between calls is measured in real time, while delayed calls
 * count game time, so the tests change the time scale to tell the two apart. World.Run advances
 * real time in both cases.
 */
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class CallbackDelegateTests
{
    int raised;

    [Fact]
    public void Only_nothing_or_all_zeros_counts_as_an_unset_parameter()
    {
        using var world = new TestWorld();
        world.Tolerate("Static parameter is not set!");
        var shape = world.Add(new CollisionBox());
        Check(new FloatEngineEventCallbackDelegate(), 0.001f);
        Check(new DoubleEngineEventCallbackDelegate(), -1);
        Check(new Vector2EngineEventCallbackDelegate(), Vector2.UnitY);
        Check(new Vector3EngineEventCallbackDelegate(), Vector3.UnitZ);
        // Black has r, g and b at zero, so it counts as set through its alpha; likewise the
        // identity quaternion below has only W different from zero.
        Check(new ColorEngineEventCallbackDelegate(), new(0, 0, 0));
        Check(new QuaternionEngineEventCallbackDelegate(), Quaternion.Identity);
        Check(new TransformEngineEventCallbackDelegate(), shape.Transform);
        Check(new SceneObjectEngineEventCallbackDelegate(), shape.SceneObject);
        Check(new ColliderEngineEventCallbackDelegate(), shape);

        // The first Invoke comes before the static parameter is set and must relay nothing; Single
        // then proves that just the second one got through, with the value given.
        void Check<T>(EngineEventCallbackDelegate<T> relay, T parameter)
        {
            List<T> relayed = [];
            relay.OnInvoked.Add(relayed.Add);
            world.Add(relay).Invoke();
            relay.staticParameter = parameter;
            relay.Invoke();
            Assert.Equal(parameter, Assert.Single(relayed));
        }
    }

    [Fact]
    public void A_one_shot_is_not_used_up_by_a_call_while_inactive()
    {
        using var world = new TestWorld();
        var relay = world.Add(new EngineEventCallbackDelegate { oneShot = true });
        world.Add(new EngineEventCallbackDelegateListener { callbackDelegate = relay, OnInvoked = { () => raised++ } });

        relay.SceneObject.Deactivate();
        relay.Invoke();
        Assert.Equal(0, raised);

        // The call made while inactive left the one shot unspent, so the first call from here is
        // relayed and the second is dropped.
        relay.SceneObject.Activate();
        relay.Invoke();
        relay.Invoke();
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Calls_are_spaced_in_real_time_from_the_start_of_the_run()
    {
        using var world = new TestWorld();
        world.World.Time.Scale = 0;
        List<int> accepted = [];
        var relay = world.Add(new IntEngineEventCallbackDelegate { hasInterval = true, OnInvoked = { accepted.Add } });

        // The calls fall at 0, 0.3, 0.6, 0.9, 1.2 and 1.5 real seconds. The one at 0 is refused
        // because the spacing already counts from the start of the run; those at 0.6 and 1.2 pass,
        // although game time stands still.
        for (int call = 0; call < 6; call++)
        {
            relay.Invoke(call);
            world.Run(0.3f);
        }

        Assert.Equal([2, 4], accepted);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 2)]
    public void A_delayed_call_replaces_the_pending_one_or_is_cancelled(bool replaces, bool cancel, int expected)
    {
        using var world = new TestWorld();
        var relay = world.Add(new EngineEventCallbackDelegate { hasDelay = true, autoKillDelayTween = replaces });
        relay.OnInvoked.Add(() => raised++);

        for (int call = 0; call < 3; call++) relay.Invoke();
        // Without replacement three calls are pending and the cancel takes back one of them, so
        // two still arrive; with replacement there is only one to cancel.
        if (cancel) relay.CancelDelayedInvoke();
        world.Run(1);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void Typed_delayed_calls_each_arrive_in_game_time_unless_the_object_is_destroyed()
    {
        using var world = new TestWorld();
        world.World.Time.Scale = 0.5f;
        List<string> arrived = [];
        var relay = world.Add(new StringEngineEventCallbackDelegate { hasDelay = true, invokeWhenDisabled = true });
        relay.OnInvoked.Add(arrived.Add);
        relay.SceneObject.Deactivate();

        relay.Invoke("first");
        relay.Invoke();
        // At half speed this is 0.75 game seconds, too short for the delay. The next 0.2 seconds
        // bring the first two calls to 0.85, where they arrive, but leave "too late" at 0.1, still
        // pending when the object is destroyed.
        world.Run(1.5f);
        Assert.Empty(arrived);

        relay.Invoke("too late");
        world.Run(0.2f);
        relay.SceneObject.Destroy();
        world.Run(2);
        Assert.Equal(["first", ""], arrived);
    }

    [Fact]
    public void A_static_parameter_must_be_set()
    {
        using var world = new TestWorld();
        world.Tolerate("Static parameter is not set!");
        List<bool> heard = [];
        var relay = world.Add(new BoolEngineEventCallbackDelegate { OnInvoked = { heard.Add }, OnInvokedInverse = { heard.Add } });

        // Without a static parameter this call logs the one expected error and raises neither
        // event. The call after it raises both, the second with the opposite value.
        relay.Invoke();
        relay.staticParameter = true;
        relay.Invoke();

        Assert.Single(world.Log, entry => entry.Kind == LogKind.Error);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void The_repeater_keeps_its_period_and_its_count_across_a_stop()
    {
        // A sixteenth of a second is exact in binary, so the recorded times can be compared
        // without a tolerance.
        using var world = new TestWorld { FrameTime = 0.0625f };
        var repeater = world.Add(new InfiniteEngineEventCallbackDelegate { interval = 1, intervalDivider = 2, intervalMultiplier = 3 });
        List<float> times = [];
        repeater.OnInvoked.Add(() => times.Add(world.World.Time.Now));

        repeater.StartInvoking();
        world.Run(4);
        repeater.StopInvoking();
        world.Run(6);
        repeater.isFirstInvokeWithoutDelay = true;
        repeater.StartInvoking();
        world.Run(1);

        // The period is 1 / 2 * 3 = 1.5 seconds. The stop at 4 comes 1 second into the third
        // period; the restart at 10 fires at once, and the 0.5 seconds left over from before then
        // lead to the call at 10.5.
        Assert.Equal([1.5f, 3, 10, 10.5f], times);
    }
}
