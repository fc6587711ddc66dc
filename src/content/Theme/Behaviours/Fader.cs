namespace Skeinwork.Content;

/// <summary>Lets its object fade away instead of vanishing. Showing it again in the meantime keeps it.</summary>
public sealed class Fader : Component
{
    const float Seconds = 0.2f;

    public required CanvasGroup group;

    public void Show()
    {
        group.KillTweens();
        group.Alpha = 1;
        SceneObject.Activate();
    }

    public void Hide()
    {
        group.KillTweens();
        group.TweenAlpha(0, Seconds).On(TweenClock.Real).WhenCompleted(SceneObject.Deactivate);
    }
}
