namespace Velmora.UI;

/// <summary>Fills an image to an eased ratio.</summary>
public sealed class ProgressBar : Component
{
    public required Image progressImage;
    public Easing progressEasing = new();
    public float fillDuration = 0.1f;

    public float Progress => progressImage.FillAmount;

    public void SetProgress(float ratio) => progressImage.TweenFill(Maths.Clamp01(progressEasing.Eval(ratio)), fillDuration);
}
