using Velmora.Skeinwork;
using Velmora.UI.Transitions;

namespace Skeinwork.Content;

/// <summary>
/// Hides a change of scene. A load that waits gets an iris of felt; one that does not is hidden behind a still of the last frame.
/// Everything is switched off while it is open, so it costs nothing to draw.
/// </summary>
sealed class Curtain : Component
{
    const float EmblemShowsFrom = 0.8f;

    public required MaskTransition iris;
    public required SnapshotLoadingTransition still;

    /// <summary>Shown while the iris is shut.</summary>
    public required CanvasGroup emblem;

    public required SceneObject pointerShield;

    bool frozen;

    protected override void LateInFrame()
    {
        iris.image.SceneObject.Active = iris.Progress is > 0 and < 1;
        emblem.Alpha = Maths.Fraction(EmblemShowsFrom, 1, iris.Progress);
        emblem.SceneObject.Active = emblem.Alpha > 0;
    }

    /// <summary>Takes the pointer from the first moment, so a double click on whatever asked for it counts once.</summary>
    public void Close()
    {
        pointerShield.Activate();
        if (!frozen) iris.AnimateToInside();
    }

    /// <summary>The load is starting, whether or not the iris has had time to shut.</summary>
    public void CloseAtOnce()
    {
        if (frozen) return;
        frozen = iris.Progress == 0;
        iris.AnimateProgress(frozen ? 0 : 1, 0, Ease.Linear).Complete();
        if (frozen) still.LoadingStarted();
    }

    public void Open()
    {
        pointerShield.Deactivate();
        if (frozen) still.LoadingEnded();
        else iris.AnimateToOutside();
        frozen = false;
    }
}
