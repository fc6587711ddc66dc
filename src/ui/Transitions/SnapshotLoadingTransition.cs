using VelmoraCore.Extensions;

namespace Velmora.Skeinwork;

/// <summary>Hides a load behind a still of the last frame, and plays the still away afterwards.</summary>
public sealed class SnapshotLoadingTransition : Component
{
    public float delay;

    /// <summary>Fills the screen; its object is inactive at rest.</summary>
    public required Image image;

    public required AnimationSequencePlayer sequencer;
    public readonly SceneEvent OnBeforeStart = new(), OnAfterStart = new(), OnBeforeEnd = new(), OnAfterEnd = new();

    Texture? screenshotTexture;

    protected override void AtDestruction() => screenshotTexture?.Destroy();

    public void LoadingStarted()
    {
        OnBeforeStart.Raise();
        StopRoutines();
        RunRoutine(Capture());
    }

    public void LoadingEnded()
    {
        // A still taken after a very short load would never be taken away.
        StopRoutines();
        OnBeforeEnd.Raise();
        sequencer.Play(() =>
        {
            image.SceneObject.Deactivate();
            Show(null);
            OnAfterEnd.Raise();
        });
    }

    IEnumerable<Wait> Capture()
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        Show(ScreenshotTaker.TakeScreenshot(1));
        image.SceneObject.Activate();
        sequencer.Restore();
        OnAfterStart.Raise();
    }

    void Show(Texture? still)
    {
        image.Picture = still?.ToPicture();
        screenshotTexture?.Destroy();
        screenshotTexture = still;
    }
}
