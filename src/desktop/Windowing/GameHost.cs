using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>
/// Runs a world in the player's window until either asks to end, at the pace that a <see cref="FramePacer"/> sets: at the display's
/// rate while something large moves or the player acts, more slowly while only something small moves, and once the picture has
/// stood still for a while with nobody touching the game, asleep until an event comes, looking in on the game now and then in case
/// something starts by itself.
/// </summary>
public sealed class GameHost
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// From the start of one frame to the next while napping. Well inside the longest frame that game time counts in full, so a
    /// game clock runs at its pace; and short enough that a tick or an entrance that starts by itself is not seen to start late.
    /// </summary>
    static readonly TimeSpan Nap = TimeSpan.FromSeconds(0.05);

    readonly Window window;
    readonly World world;
    readonly FrameRenderer renderer;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    TimeSpan nextFrame;
    bool sceneWent;

    GameHost(Window window, World world, FrameRenderer renderer) => (this.window, this.world, this.renderer) = (window, world, renderer);

    /// <param name="start">Puts the first scene into the new world.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Play(string? dataFolder, Action<World> start, bool verbose = false)
    {
        Warmup.Begin();
        using var window = TryOpenWindow();
        if (window is null) return 1;

        using var desktop = DesktopPlatform.Open(dataFolder, verbose);
        using var renderer = new FrameRenderer(window, multisample: !window.IsSoftwareRendered);
        using var world = new World(desktop.Platform) { ScreenSize = window.PixelSize, ScreenDensity = window.Density };

        // Being told to stop is like closing the window: the game gets to save what it saves on leaving.
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, world), terminate = QuitOn(PosixSignal.SIGTERM, world);
        renderer.Attach(world);
        start(world);
        new GameHost(window, world, renderer).Loop();
        return 0;
    }

    static Window? TryOpenWindow()
    {
        try
        {
            return Window.Open();
        }
        catch (PlatformNotSupportedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !world.QuitRequested;
        world.Quit();
    });

    void Loop()
    {
        var events = new EventPump(window, world, renderer.Forget);
        var draw = () =>
        {
            if (renderer.Show(world)) pacer.Showed(clock.Elapsed, renderer.DrewLittle);
        };
        world.Scenes.Unloaded.Add(_ => sceneWent = true);
        for (var last = clock.Elapsed; !world.QuitRequested;)
        {
            if (events.Drain()) pacer.Heard(clock.Elapsed);
            if (window.IsMinimised)
            {
                EventPump.Wait(MinimisedNap);
                continue;
            }

            if (world.RequestedScreenSize is { } wanted) window.Resize(wanted);
            world.RequestedScreenSize = null;

            var now = clock.Elapsed;
            (world.ScreenSize, world.ScreenDensity) = (window.PixelSize, window.Density);
            world.RunFrame((float)(now - last).TotalSeconds, draw);
            last = now;
            if (sceneWent) Sweep();
            Pace(began: now);
        }
    }

    /// <summary>Frees what the last scene left, while the loading screen still hides the pause.</summary>
    void Sweep()
    {
        sceneWent = false;
        GC.Collect();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Sleeps off what is left of the frame. Where the display has done the waiting already, nothing is left. While napping or
    /// slowed it sleeps longer, but wakes at the first event, to answer it in the next frame; frames still come no faster than the
    /// display's.
    /// </summary>
    void Pace(TimeSpan began)
    {
        var display = TimeSpan.FromSeconds(1.0 / (world.Time.TargetFrameRate > 0 ? world.Time.TargetFrameRate : window.RefreshRate));
        var now = clock.Elapsed;
        if (pacer.Napping(now))
        {
            if (began + Nap > now) EventPump.Wait(began + Nap - now);
            now = clock.Elapsed;
            if (began + display > now) SDL_DelayNS((ulong)(began + display - now).TotalNanoseconds);
            nextFrame = clock.Elapsed;
            return;
        }

        var period = pacer.Period(now, display);
        nextFrame += period;
        if (nextFrame > now && period > display)
        {
            EventPump.Wait(nextFrame - now);
            if (clock.Elapsed < nextFrame) nextFrame = clock.Elapsed;
        }
        else if (nextFrame > now) SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else if (nextFrame < now - period) nextFrame = now - period;
    }
}
