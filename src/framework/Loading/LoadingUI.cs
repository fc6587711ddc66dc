using VelmoraCore.Utils;

namespace VelmoraCore.Managers;

/// <summary>Tells the loading screen when to come, and when to go a little after the load has ended.</summary>
public sealed class LoadingUI : Singleton<LoadingUI>
{
    /// <summary>Real seconds that the screen stays after a load.</summary>
    public float loadingDelay = 1;

    public bool freezeTimeOnDelay;
    public readonly SceneEvent LoadingStarted = new(), LoadingEnded = new();

    public void OnLoadingStarted()
    {
        StopRoutines();
        LoadingStarted.Raise();
    }

    public void OnLoadingEnded()
    {
        StopRoutines();
        RunRoutine(Linger(freezeTimeOnDelay));
    }

    IEnumerable<Wait> Linger(bool frozen)
    {
        if (frozen) World.Time.Scale = 0;
        yield return Wait.RealSeconds(loadingDelay);
        if (frozen) World.Time.Scale = 1;
        LoadingEnded.Raise();
    }
}
