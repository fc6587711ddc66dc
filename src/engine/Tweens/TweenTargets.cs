namespace Skeinwork.Engine;

/// <summary>Files tweens under the transform or component that they change, and finds them there again.</summary>
public static class TweenTargets
{
    public static Tween For(this Tween tween, Transform target) => tween.Targeting(target).TiedTo(target);
    public static Tween For(this Tween tween, Component target) => tween.Targeting(target).TiedTo(target);

    public static void KillTweens(this Transform target) => World.Current.Tweens.Kill(target);
    public static void KillTweens(this Component target) => World.Current.Tweens.Kill(target);

    public static void CompleteTweens(this Transform target) => World.Current.Tweens.Complete(target);
    public static void CompleteTweens(this Component target) => World.Current.Tweens.Complete(target);
}
