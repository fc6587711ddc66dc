/*
 * Turns a rope's merge, landing and tear events, and calls to Unlocked, into sounds and particles,
 * with Burst giving each effect a scene object of its own.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>The sounds and bursts of things happening on the board. A burst outlives whatever set it off.</summary>
static class BoardEffects
{
    public static void Celebrate(RopeEntity rope)
    {
        rope.RopePinsMerger.OnMergeStarted.Add(Sounds.Free.Play);
        rope.RopePinsMerger.OnJumpAnimCompleted.Add(at =>
        {
            Sounds.Sparkle.Play();
            Burst(BoardArt.Sparkles(), at, Color.White);
            // The colour is read as the jump ends, not when Celebrate subscribes, so a rope
            // recoloured in between bursts in its current colour.
            Burst(BoardArt.Fluff(), at, rope.RopeColorizer.Color);
        });
        rope.RopeCutter.OnRopeTearPosition.Add(at =>
        {
            Sounds.Snip.Play();
            Burst(BoardArt.Fluff(), at, rope.RopeColorizer.Color);
        });
    }

    public static void Unlocked(Vector3 at)
    {
        Sounds.Unlock.Play();
        Burst(BoardArt.Sparkles(), at, Color.White);
    }

    static void Burst(ParticleEffect effect, Vector3 at, Color color)
    {
        var burst = new SceneObject("Burst") { effect };
        (effect.StartColor, effect.playWhenEnabled) = (color, true);
        // Without this, each finished burst would leave its object behind in the scene.
        effect.OnStopped.Add(burst.Destroy);
        burst.Place(position: at + Vector3.UnitY * 0.5f);
    }
}
