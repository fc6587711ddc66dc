namespace Velmora.UI.Transitions;

/// <summary>Covers and uncovers the screen through one number of a full-screen image's material, in real time.</summary>
public sealed class MaskTransition : Component
{
    public const string ProgressProperty = "_Progress";

    public required Image image;
    public float outsideToInsideDuration = 0.5f;
    public Ease outsideToInsideEase;
    public float insideToOutsideDuration = 0.5f;
    public Ease insideToOutsideEase;
    public readonly SceneEvent OnAnimateToInsideCompleted = new(), OnAnimateToOutsideCompleted = new();

    Material material = null!;

    public float Progress => material.Number(ProgressProperty);

    protected override void AtCreation() =>
        image.Material = material = image.Material?.Copy() ?? throw new InvalidOperationException($"The image of {this} has no material.");

    public void AnimateToInside() =>
        AnimateProgress(1, outsideToInsideDuration, outsideToInsideEase).WhenCompleted(OnAnimateToInsideCompleted.Raise);

    public void AnimateToOutside() =>
        AnimateProgress(0, insideToOutsideDuration, insideToOutsideEase).WhenCompleted(OnAnimateToOutsideCompleted.Raise);

    /// <summary>Takes over from a move in progress, which could otherwise outlast this one and leave the screen covered.</summary>
    public Tween AnimateProgress(float target, float duration, Ease ease)
    {
        World.Tweens.Kill(material);
        return material.TweenNumber(ProgressProperty, target, duration).Eased(ease).On(TweenClock.Real).TiedTo(this);
    }
}
