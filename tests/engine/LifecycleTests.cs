/*
 * Checks the order and timing of component callbacks, destruction, routines, scene loading and
 * events in a world that the tests advance by frames. Many tests attach a Recorder, which writes
 * an entry such as a.create into the shared calls list and then runs the hook, if there is one,
 * that the test has set for that callback. Hooks let a test throw, hide or add things in the
 * middle of a callback. Calls returns the entries so far and empties the list, so a later check
 * sees just what came after the previous one.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tree_is_inert_until_placed_and_then_lives_in_execution_order()
    {
        var root = new SceneObject("Root") { Probe("a"), new SceneObject("Child") { Probe("b", order: -1) } };
        Assert.Equal("", Calls());

        test.Add(root);
        // Order -1 puts b first although its object lies deeper in the tree, and b is enabled
        // before a is even created.
        Assert.Equal("b.create b.enable a.create a.enable", Calls());

        test.RunFrames();
        Assert.Equal("b.start a.start b.frame a.frame b.late a.late", Calls());

        root.Destroy();
        test.RunFrames();
        // Destroy waits for the end of the frame, so both components still get a full round of
        // callbacks. Both are disabled before either is destroyed.
        Assert.Equal("b.step a.step b.frame a.frame b.late a.late b.disable a.disable b.destroy a.destroy", Calls());
        Assert.False(root.IsAlive);
        Assert.Empty(test.World.Scenes.Roots);
    }

    [Fact]
    public void A_disabled_component_is_created_but_one_on_an_inactive_object_never_hears_anything()
    {
        var off = Probe("off");
        off.Enabled = false;
        var root = test.Add(new SceneObject("Root") { off, new SceneObject("Hidden", active: false) { Probe("hidden") } });
        test.RunFrames();
        root.DestroyNow();
        // The disabled component hears of its creation and destruction but gets no enable, start
        // or disable. The hidden one isn't told even of its destruction.
        Assert.Equal("off.create off.destroy", Calls());
    }

    [Fact]
    public void An_object_that_hides_itself_at_creation_is_enabled_only_once_it_is_shown()
    {
        var probe = Probe("a");
        probe.On["create"] = () => probe.SceneObject.Active = false;
        test.Add(probe);
        test.RunFrames();
        Assert.Equal("a.create", Calls());

        // Showing the object enables the component at once, without a frame in between.
        probe.SceneObject.Active = true;
        Assert.Equal("a.enable", Calls());
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        test.Tolerate("boom");
        test.Add(Probe("a")).On["frame"] = () => throw new InvalidOperationException("boom");
        test.Add(Probe("b"));
        test.RunFrames();
        Assert.Contains("b.frame", calls);
        Assert.True(test.Logged(LogKind.Exception, "boom"));
    }

    [Fact]
    public void What_a_dying_object_leaves_under_itself_dies_with_it()
    {
        var probe = test.Add(Probe("a"));
        var orphan = new SceneObject("Orphan");
        // The child joins while its new parent is already being destroyed, too late for a list of
        // children taken beforehand.
        probe.On["destroy"] = () => probe.SceneObject.Add(orphan);
        probe.SceneObject.DestroyNow();
        Assert.False(orphan.IsAlive);
    }

    [Fact]
    public void Delayed_destruction_follows_game_time()
    {
        var doomed = test.Add(new SceneObject("Doomed"));
        test.World.Time.Scale = 0.5f;
        // At half speed one game second takes two real ones: after 1.9 the game clock has gained
        // 0.95, after 2.1 it has gained 1.05.
        doomed.DestroyAfter(1);
        test.Run(1.9f);
        Assert.True(doomed.IsAlive);
        test.Run(0.2f);
        Assert.False(doomed.IsAlive);
    }

    [Theory]
    [InlineData(0.02f, 0.04f, 2)]
    [InlineData(0.03f, 3600, 3)]
    [InlineData(0, 0.1f, 0)]
    [InlineData(1e-9f, 0.1f, 16)]
    public void No_step_length_or_stall_hangs_a_frame(float step, float frameTime, int steps)
    {
        test.Add(Probe("a"));
        // The count below covers this frame too, so it relies on the first frame making no physics
        // step.
        test.RunFrames();
        (test.World.Time.PhysicsStep, test.FrameTime) = (step, frameTime);
        test.RunFrames();
        // An hour at 0.03 would be 120,000 steps, but the game time of a frame is capped and 3
        // remain. A step of 1e-9 would need a hundred million for 0.1 seconds and is cut off at
        // 16. A step of zero makes none.
        Assert.Equal(steps, calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void A_stall_counts_in_full_on_the_real_clock_but_only_briefly_on_the_game_clock()
    {
        var probe = test.Add(Probe("a"));
        bool rang = false;
        probe.RunRoutine(RingAfterTwoSeconds());
        test.RunFrames();
        var (real, game) = (test.World.Time.RealNow, test.World.Time.Now);
        calls.Clear();

        test.FrameTime = 3;
        test.RunFrames();
        Assert.True(rang);
        Assert.Equal(3, test.World.Time.RealNow - real, 4);
        Assert.Equal(GameTime.LongestFrame, test.World.Time.Now - game, 4);
        Assert.Equal(5, calls.Count(call => call == "a.step"));

        IEnumerable<Wait> RingAfterTwoSeconds()
        {
            yield return Wait.RealSeconds(2);
            rang = true;
        }
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_when_its_object_is_deactivated()
    {
        var probe = test.Add(Probe("a"));
        int reached = 0;
        test.World.Time.Scale = 0;
        probe.RunRoutine(Steps());
        test.Run(5);
        // With the scale at 0 the real wait runs out while the game wait stands still.
        Assert.Equal(2, reached);

        // Deactivating ends the routine for good. Had it merely been paused, five seconds at full
        // speed would bring it to 3.
        probe.SceneObject.Active = false;
        probe.SceneObject.Active = true;
        test.World.Time.Scale = 1;
        test.Run(5);
        Assert.Equal(2, reached);

        IEnumerable<Wait> Steps()
        {
            reached = 1;
            yield return Wait.RealSeconds(1);
            reached = 2;
            yield return Wait.Seconds(1);
            reached = 3;
        }
    }

    [Fact]
    public void Work_from_another_thread_continues_in_the_next_frame()
    {
        var elsewhere = new TaskCompletionSource();
        World? continuedIn = null;
        test.World.Run(async () =>
        {
            await elsewhere.Task;
            continuedIn = World.Current;
        });

        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        thread.Join();
        // Join returns after SetResult has, so a continuation run directly on that thread would
        // have set the world by now. It has been queued for the next frame instead.
        Assert.Null(continuedIn);
        test.RunFrames();
        Assert.Same(test.World, continuedIn);
    }

    [Fact]
    public void Scenes_load_a_frame_later_and_one_loaded_alone_spares_only_lasting_objects()
    {
        var scenes = test.World.Scenes;
        foreach (string name in new[] { "A", "B", "C" }) scenes.AddToBuild(name, () => [new(name) { Probe(name) }]);
        test.Add(new SceneObject("Manager")).KeepAcrossScenes();

        scenes.Load("A", LoadMode.Alone);
        // A scene can also be given by its place in the build, counted from zero, so 1 is B.
        scenes.Load(1, LoadMode.OnTop);
        Assert.False(scenes.Find("B")!.IsLoaded);
        test.RunFrames();
        Assert.Equal(["A", "B", "Manager"], scenes.Roots.Select(root => root.Name));
        Assert.Equal("A", scenes.Active.Name);

        Calls();
        scenes.Load("C", LoadMode.Alone);
        test.RunFrames();
        // The scene loaded last goes first, and C is created after both are gone. StartsWith
        // leaves open what C hears next.
        Assert.StartsWith("B.disable B.destroy A.disable A.destroy C.create", Calls());
        Assert.Equal(["C", "Manager"], scenes.Roots.Select(root => root.Name));
        Assert.Equal("C", scenes.Active.Name);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Broken")]
    public void A_load_that_fails_says_so_and_leaves_the_old_scene(string name)
    {
        test.Tolerate(name);
        test.World.Scenes.AddToBuild("Broken", () => throw new InvalidOperationException("Broken"));
        var old = test.Add(new SceneObject("Old"));
        var load = test.World.Scenes.Load(name, LoadMode.Alone);
        test.RunFrames();
        Assert.True(load is { HasEnded: true, Succeeded: false });
        // The old object survives although the load was to stand alone, so a load must not unload
        // anything before its new objects exist.
        Assert.True(old.IsAlive);
        Assert.Null(test.World.Scenes.Find(name));
        Assert.Contains(test.Log, entry => entry.IsFailure);
    }

    [Fact]
    public void Handlers_may_leave_join_and_raise_again_during_a_raise()
    {
        var changed = new SceneEvent<int>();
        Subscription? leaver = null;
        changed.Subscribe(value =>
        {
            calls.Add($"first{value}");
            // Stops the nested raise from raising again without end.
            if (value > 1) return;
            leaver!.Dispose();
            changed.Subscribe(later => calls.Add($"joiner{later}"));
            changed.Raise(2);
        });
        leaver = changed.Subscribe(value => calls.Add($"leaver{value}"));
        changed.Raise(1);
        // The joiner hears the nested raise of 2 but not the 1 that was under way when it joined.
        // The leaver is disposed before its turn and hears neither.
        Assert.Equal("first1 first2 joiner2", Calls());
    }

    [Fact]
    public void A_binding_lets_go_of_the_event_while_its_object_is_inactive()
    {
        var source = new SceneEvent();
        var holder = test.Add(Binding.On(source, () => calls.Add("heard"))).SceneObject;
        holder.Active = false;
        Assert.Equal(0, source.Count);
        holder.Active = true;
        source.Raise();
        Assert.Equal("heard", Calls());
    }

    [Fact]
    public void A_component_that_switches_itself_on_at_creation_is_enabled_only_afterwards()
    {
        var probe = Probe("a");
        probe.On["create"] = () =>
        {
            probe.Enable();
            // Were enabling to run inside Enable, a.enable would be recorded before this entry.
            calls.Add("created");
        };
        test.Add(probe);
        Assert.Equal("a.create created a.enable", Calls());
    }

    [Fact]
    public void A_delay_that_is_no_number_holds_up_no_destruction()
    {
        SceneObject odd = test.Add(new SceneObject("Odd")), other = test.Add(new SceneObject("Other"));
        // Comparisons with NaN are false, so a plain check whether the time has come would keep
        // this object for ever, and a queue sorted by time could stall behind it.
        odd.DestroyAfter(float.NaN);
        other.Destroy();
        test.RunFrames();
        Assert.False(odd.IsAlive || other.IsAlive);
    }

    [Fact]
    public void A_parent_hears_of_a_destroyed_child_once_it_has_gone_and_cannot_break_the_frame()
    {
        test.Tolerate("listener failed");
        var parent = test.Add(new SceneObject("Parent"));
        var child = parent.Add(new SceneObject("Child"));
        // The message carries the child's state at the moment of the call, and the log check below
        // reads it back.
        parent.Transform.ChildrenChanged.Add(() => throw new InvalidOperationException($"listener failed, alive: {child.IsAlive}"));
        child.Destroy();
        test.RunFrames();
        Assert.True(test.Logged(LogKind.Exception, "alive: False"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_added_to_an_object_that_is_going_or_gone_ends_with_it(bool going)
    {
        var (probe, late) = (test.Add(Probe("a")), Probe("late"));
        if (going) probe.On["destroy"] = () => probe.SceneObject.Add(late);
        probe.SceneObject.DestroyNow();
        if (!going) probe.SceneObject.Add(late);
        Assert.False(late.IsAlive);
    }

    [Fact]
    public void A_subscription_made_too_late_does_not_outlive_its_component()
    {
        var (source, probe) = (new SceneEvent(), test.Add(Probe("a")));
        probe.SceneObject.DestroyNow();
        // The component is already dead, so no later callback could end these subscriptions. They
        // have to be refused or dropped at once.
        probe.Follow(source);
        Assert.Equal(0, source.Count);
    }

    Recorder Probe(string name, int order = 0) => new(name, order, calls);

    string Calls()
    {
        string joined = string.Join(' ', calls);
        calls.Clear();
        return joined;
    }

    /// <summary>
    /// The calls list belongs to the test and is shared by its recorders, which keeps the order of
    /// callbacks across components.
    /// </summary>
    sealed class Recorder(string name, int order, List<string> calls) : Component
    {
        public Dictionary<string, Action> On { get; } = [];

        public override int ExecutionOrder => order;

        public void Follow(SceneEvent source)
        {
            WhileAlive(source, () => Note("heard"));
            WhileEnabled(source, () => Note("heard"));
        }

        protected override void AtCreation() => Note("create");
        protected override void AtEnable() => Note("enable");
        protected override void AtStart() => Note("start");
        protected override void EachPhysicsStep() => Note("step");
        protected override void EachFrame() => Note("frame");
        protected override void LateInFrame() => Note("late");
        protected override void AtDisable() => Note("disable");
        protected override void AtDestruction() => Note("destroy");

        void Note(string callback)
        {
            // Records before running the hook, so the call is listed even when the hook throws,
            // and ahead of anything the hook records.
            calls.Add($"{name}.{callback}");
            On.GetValueOrDefault(callback)?.Invoke();
        }
    }
}
