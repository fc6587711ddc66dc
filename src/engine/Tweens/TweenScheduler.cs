/*
 * Holds the tweens that add themselves on construction, and moves them on in frame rounds and
 * physics rounds. A tween that is finished or cut off kills itself in Advance, and the end of the
 * round removes it. Members of a sequence are passed over, because the sequence seeks them itself.
 */
namespace Skeinwork.Engine;

/// <summary>A world's running tweens, oldest first.</summary>
public sealed class TweenScheduler(Log log)
{
    readonly List<Tween> tweens = [];

    /// <summary>Stops the target's tweens where they are.</summary>
    public void Kill(object target) => Of(target).ForEach(tween => tween.Kill());

    /// <summary>Takes the target's tweens to their ends.</summary>
    public void Complete(object target) => Of(target).ForEach(tween => tween.Complete());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void AdvanceFrame(float gameSeconds, float realSeconds) => Advance(physics: false, gameSeconds, realSeconds);

    internal void AdvancePhysics(float seconds) => Advance(physics: true, seconds, seconds);

    void Advance(bool physics, float gameSeconds, float realSeconds)
    {
        // Tweens that callbacks start wait for the next round.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // Reads as (Clock == Physics) != physics, so a round takes just the tweens of its own
            // kind.
            if (tween.Sequence is not null || tween.Clock == TweenClock.Physics != physics) continue;
            try
            {
                tween.Advance(tween.Clock == TweenClock.Real ? realSeconds : gameSeconds);
            }
            catch (Exception fault)
            {
                log.Exception(fault);
                // Without the kill, a faulty tween would stay listed and could throw again each
                // round.
                log.Guard(tween.Kill);
            }
        }

        // Removal waits until the loop is over, so that its indices stay valid.
        tweens.RemoveAll(static tween => tween.Sequence is not null || tween.WasKilled);
    }

    /// <summary>
    /// FindAll makes a new list, so callbacks may add tweens while the caller walks it.
    /// </summary>
    List<Tween> Of(object target) => tweens.FindAll(tween => tween.Target == target && tween is { Sequence: null, IsRunning: true });
}
