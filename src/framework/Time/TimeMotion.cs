/*
 * Tweens the game speed through a TimeScaleSetter, keeping the latest tween so that the next
 * motion can end it first.
 */
namespace Velmora.TimeUtils;

/// <summary>Eases the game into slow or fast motion, in real time.</summary>
public sealed class TimeMotion : Component
{
    public required TimeScaleSetter timeScaleSetter;
    public float slowMotionScale = 0.35f, slowMotionDuration = 0.5f;
    public float fastMotionScale = 1.5f, fastMotionDuration = 0.5f;
    public Ease slowMotionEase, fastMotionEase;

    Tween? tween;

    public void DoSlowMotion(bool rewindBack) => DoTimeMotion(slowMotionScale, slowMotionDuration, rewindBack, slowMotionEase);

    public void DoFastMotion(bool rewindBack) => DoTimeMotion(fastMotionScale, fastMotionDuration, rewindBack, fastMotionEase);

    public void DoResetMotion(float duration)
    {
        // Stopped here first, so that the reset eases from the present speed and not from the end
        // of the interrupted motion.
        tween?.Kill();
        DoTimeMotion(1, duration, rewindBack: false, Ease.Linear);
    }

    /// <summary>A motion that is still running first jumps to its end.</summary>
    public Tween DoTimeMotion(float scale, float duration, bool rewindBack, Ease ease)
    {
        tween?.Complete();
        // The real clock keeps the duration independent of the speed that this tween is changing.
        tween = Tween.Of(() => timeScaleSetter.TimeScale, timeScaleSetter.SetTimeScale, scale, duration)
            .Eased(ease).On(TweenClock.Real).TiedTo(SceneObject);
        // Two passes: out to the target, then back to the starting speed.
        return rewindBack ? tween.BackAndForth(2) : tween;
    }
}
