namespace Velmora.UI;

/// <summary>A bar made of a partly filled image. Its easing can make early or late progress look larger.</summary>
public sealed class ProgressBar : Component
{
    public required Image progressImage;
    public Easing progressEasing = new();
    public float fillDuration = 0.1f;

    public float Progress => progressImage.FillAmount;

    public void SetProgress(float ratio) => progressImage.TweenFill(Maths.Clamp01(progressEasing.Eval(ratio)), fillDuration);
}
