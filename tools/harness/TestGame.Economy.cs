namespace Skeinwork.Harness;

// The way home, and the wall clock.
public sealed partial class TestGame
{
    /// <summary>Goes to the home menu from wherever the game is, and lets it settle.</summary>
    public void OpenHome()
    {
        World.Run(() => Assets.Flow.Loader.LoadHome(delayed: true));
        FinishLoading();
        Run(0.4f);
    }

    /// <summary>Moves the wall clock on with the game open, and lets the game notice.</summary>
    public void Idle(TimeSpan span)
    {
        Machine.Clock.Advance(span);
        RunFrames(2);
    }
}
