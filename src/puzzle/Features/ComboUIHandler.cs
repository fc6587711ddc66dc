namespace Velmora.Skeinwork;

/// <summary>Pops up a picture for a burst of four merges or more.</summary>
public sealed class ComboUIHandler : Component
{
    const int SmallestShown = 4;

    public required SharedEvent<int> OnComboExecuted;

    /// <summary>By burst size, from 1. Only the fourth is ever shown.</summary>
    public required CanvasGroup[] comboImage;

    public float fadeInDuration = 0.2f, fadeOutDuration = 0.4f, moveUpDuration = 0.7f, scaleDuration = 0.4f;
    public float moveUpAmount = 200, finalScale = 1.8f;

    // Kept relative to the parent, so that the picture comes back to the right place after the window is resized.
    Vector3 comboObjectInitialPosition;
    float comboImageInitialScale;

    protected override void AtCreation() =>
        (comboObjectInitialPosition, comboImageInitialScale) =
            (comboImage[0].Transform.LocalPosition, comboImage[0].Transform.LocalScale.X);

    protected override void AtEnable() => WhileEnabled(OnComboExecuted.Raised, Show);

    void Show(int size)
    {
        World.Log.Message($"displayed combo: {size}");
        if (size >= SmallestShown) Animate(comboImage[SmallestShown - 1]);
    }

    void Animate(CanvasGroup picture)
    {
        var pose = picture.Transform;
        PutBack(pose);
        pose.LocalScale *= 1.5f;
        new TweenSequence()
            .Then(pose.TweenScale(finalScale, scaleDuration).Eased(Ease.OutBack))
            .Alongside(picture.TweenAlpha(1, fadeInDuration))
            .Then(picture.TweenAlpha(0, fadeOutDuration).WhenCompleted(() => PutBack(pose)))
            .Alongside(pose.TweenY(pose.Position.Y + moveUpAmount, moveUpDuration).Eased(Ease.InOutBack))
            .For(pose);
    }

    void PutBack(Transform pose)
    {
        pose.KillTweens();
        (pose.LocalPosition, pose.LocalScale) = (comboObjectInitialPosition, new(comboImageInitialScale));
    }
}
