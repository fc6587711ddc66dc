/*
 * Turns each request into a full three-axis scale, then sets it at once or tweens to it.
 */
namespace Velmora.TransformUtils;

/// <summary>Scales a pivot on request. A single number changes only the chosen axes.</summary>
public sealed class TransformScaler : Component
{
    public required Transform pivot;
    public float smoothDuration = 0.2f;
    public Ease smoothEase = Ease.InOutQuad;
    public bool useUnscaledTime;
    public bool updateX = true, updateY = true, updateZ = true;

    Tween? scaleTween;

    public void Scale(float scale) => Scale(OnChosenAxes(scale));
    public void Scale(Vector3 scale) => pivot.LocalScale = scale;
    public void ScaleSmooth(float scale) => ScaleSmooth(OnChosenAxes(scale));

    public void ScaleSmooth(Vector3 scale)
    {
        // Two live tweens would both write the scale, so the earlier one is stopped.
        scaleTween?.Kill();
        scaleTween = pivot.TweenScale(scale, smoothDuration).Eased(smoothEase).On(useUnscaledTime ? TweenClock.Real : TweenClock.Game);
    }

    /// <summary>
    /// An axis that is switched off keeps its present scale: with updateY off, 2 on a pivot at (1,
    /// 3, 1) gives (2, 3, 2).
    /// </summary>
    Vector3 OnChosenAxes(float scale) =>
        new(updateX ? scale : pivot.LocalScale.X, updateY ? scale : pivot.LocalScale.Y, updateZ ? scale : pivot.LocalScale.Z);
}
