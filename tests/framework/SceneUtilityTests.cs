/*
 * Checks small scene helpers: a timed sequence, a limited showing, key repeat, child counting, the
 * end of a particle effect, platform events and the frame rate. Each test builds its own world,
 * hooks handlers that write into the shared list and then moves time or sends input. Frame times
 * are chosen so that the expected moments can be worked out by hand. Where something must outlast
 * a run, two worlds share one TestMachine.
 */
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class SceneUtilityTests
{
    readonly List<string> heard = [];

    Action Note(string what) => () => heard.Add(what);

    [Fact]
    public void A_sequence_runs_in_game_time_and_ends_with_its_object()
    {
        // A frame of 0.0625 is exact in binary, so the summed clock prints whole numbers. At
        // double speed each frame adds 0.125 of game time.
        using var world = new TestWorld { FrameTime = 0.0625f };
        world.World.Time.Scale = 2;
        var sequencer = world.Add(new Sequencer
        {
            OnPlay = { Timed("play") },
            OnStart = { Timed("start") },
            steps = [new() { Duration = 1, OnStep = { Timed("one") } }, new() { Duration = 2, OnStep = { Timed("two") } }],
            OnFinish = { Timed("finish") },
        });

        // Two seconds at double speed bring the clock to 4. The steps last 1 and 2, so the second
        // begins at 1 and the finish comes at 3, and the sequence is over before it is played
        // again.
        world.Run(2);
        sequencer.Play();
        // Play has already raised its events up to the first step. Deactivating the object ends
        // the rest, so "two" and "finish" do not come again.
        sequencer.SceneObject.Deactivate();
        world.Run(2);

        Assert.Equal(["play 0", "start 0", "one 0", "two 1", "finish 3", "play 4", "start 4", "one 4"], heard);

        // The clock is read when the event is raised, not when the handler is made.
        Action Timed(string what) => () => heard.Add($"{what} {world.World.Time.Now}");
    }

    [Fact]
    public void Showings_are_counted_across_runs_and_only_this_run_s_can_be_taken_back()
    {
        var machine = new TestMachine();
        Play(hint => hint.TryToEnable());
        // The run starts with a stored count of 1, and its first showing makes 2. One hide takes
        // that back, but the second has nothing of this run left and leaves the 1 alone. Enable
        // shows without counting, the next try reaches 2, and the last one meets the limit.
        Play(hint =>
        {
            hint.TryToEnable();
            hint.Disable(takeBack: true);
            hint.Disable(takeBack: true);
            hint.Enable();
            hint.TryToEnable();
            hint.TryToEnable();
        });

        Assert.Equal("show 1 show hide hide show show limit 2", string.Join(' ', heard));

        void Play(Action<AutoEnableSceneObjectWithLimit> run)
        {
            // A new world on the same machine stands for a new run: the objects are fresh and the
            // stored preferences remain.
            using var world = new TestWorld(machine);
            var hint = new AutoEnableSceneObjectWithLimit
            {
                WhenEnabled = { Note("show") },
                WhenDisabled = { Note("hide") },
                OnAutoShowLimitReached = { Note("limit") },
            };
            world.Add(new SceneObject("Hint") { hint });
            world.RunFrames();
            run(hint);
            // The key ends in the name of the object, so renaming "Hint" above would make this
            // read the default 0.
            heard.Add($"{world.World.Preferences.Get("AutoEnable_Hint", 0)}");
        }
    }

    [Fact]
    public void A_held_key_repeats_and_a_new_press_keeps_the_time_left_over()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        world.Add(new InputKeyListener { keyCode = Key.Space, OnInputKey = { Note("down") }, OnInputHold = { Note("hold") } });

        world.Send(new InputEvent.KeyPressed(Key.Space));
        // Six frames of 0.05 make 0.3 seconds of holding, which gives three holds.
        world.RunFrames(6);
        world.Send(new InputEvent.KeyReleased(Key.Space));
        world.RunFrames(6);
        // No frames are run after this press, yet a hold is expected, because time already
        // gathered towards the next hold survives the release.
        world.Send(new InputEvent.KeyPressed(Key.Space));

        Assert.Equal("down hold hold hold down hold", string.Join(' ', heard));
    }

    [Fact]
    public void Children_are_counted_as_they_come_and_go()
    {
        using var world = new TestWorld();
        var counter = world.Add(new TransformChildCount { OnChildCountChanged = { count => heard.Add($"{count}") } });

        var first = new SceneObject("First").Place(counter.Transform);
        var second = new SceneObject("Second").Place(counter.Transform);
        // Moving a child away and destroying one both lower the count, and each is reported
        // without a frame being run.
        first.Transform.MoveUnder(null);
        second.DestroyNow();

        Assert.Equal(["1", "2", "1", "0"], heard);
    }

    [Fact]
    public void The_end_of_a_particle_effect_is_relayed()
    {
        using var world = new TestWorld();
        var effect = new ParticleEffect();
        world.Add(new SceneObject("Sparks") { effect, new ParticleSystemStopCallback { onParticleSystemStopped = { Note("over") } } });

        effect.Play();
        // Ten seconds outlast the effect, and its end must be reported once, not on each later
        // frame.
        world.Run(10);

        Assert.Equal(["over"], heard);
    }

    [Theory]
    [InlineData(DeviceKind.Ios, "iOS created, iOS started")]
    [InlineData(DeviceKind.Android, "Android created, Android started")]
    [InlineData(DeviceKind.Linux, "")]
    public void Phone_events_are_raised_on_their_phone_only(DeviceKind kind, string expected)
    {
        // The device is fixed when the world is built, because the component already picks its
        // platform while being added.
        using var world = new TestWorld(new() { Device = new(kind, "", "", "") });
        world.Add(new PlatformSpecificCallback
        {
            OnIOSOnCreation = { Note("iOS created") },
            OnIOSOnStart = { Note("iOS started") },
            OnAndroidOnCreation = { Note("Android created") },
            OnAndroidOnStart = { Note("Android started") },
        });
        world.RunFrames();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    /// <summary>
    /// No frame is run, so only the setting at creation can give 30. The 60 is what the world has
    /// when nobody sets a rate.
    /// </summary>
    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void The_frame_rate_is_set_at_creation_when_asked(bool atCreation, int expected)
    {
        using var world = new TestWorld();
        world.Add(new FrameRateSetter { targetFrameRate = 30, setOnCreation = atCreation });
        Assert.Equal(expected, world.World.Time.TargetFrameRate);
    }
}
