namespace Skeinwork.Content;

/// <summary>Fades a cover in and out in real time. It is switched off while open, so it costs nothing to draw.</summary>
sealed class Curtain : Component
{
    public required CanvasGroup cover;

    /// <summary>Takes the pointer from the first moment, so a double click on whatever asked for it counts once.</summary>
    public void Close()
    {
        cover.SceneObject.Active = cover.BlocksPointer = true;
        FadeTo(1);
    }

    public void CloseAtOnce()
    {
        Close();
        cover.CompleteTweens();
    }

    public void Open()
    {
        cover.BlocksPointer = false;
        FadeTo(0).WhenCompleted(cover.SceneObject.Deactivate);
    }

    Tween FadeTo(float alpha)
    {
        cover.KillTweens();
        return Tween.Of(() => cover.Alpha, now => cover.Alpha = now, alpha, Tuning.LoadingScreenFade).On(TweenClock.Real).For(cover);
    }
}
