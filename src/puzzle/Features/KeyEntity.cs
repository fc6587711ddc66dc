/*
 * Follows one rope at a time: attaching puts the key under the rope and subscribes to the start of
 * its merge. That event detaches the key, shrinks the chain away and plays one long sequence over
 * the clamps, after which the key's whole object is destroyed. Attaching and detaching are
 * announced with the rope concerned, and detaching without a rope does nothing.
 */
namespace Velmora.Skeinwork;

/// <summary>A key that hangs on a rope. When the rope merges, it flies to each clamp in turn and opens it.</summary>
public sealed class KeyEntity : Component
{
    public required StrandParticleAttacher particleAttacher;
    public required ClampsChannel clampsChannel;

    /// <summary>What ties the key to the rope, and the model that flies.</summary>
    public required Transform chain, key;

    public float jumpDuration = 0.5f, jumpHeight = 2, jumpPositionYOffset = 0.5f;
    public Ease jumpEase = Ease.InBack;
    public float destroyDuration = 0.2f, punchScale = 0.5f, punchScaleDuration = 0.1f;
    public readonly SceneEvent<RopeEntity> OnAttachedToRope = new(), OnDetachedFromRope = new();

    Subscription? merging;

    public RopeEntity? AttachedRope { get; private set; }

    public void AttachToRope(RopeEntity rope)
    {
        AttachedRope = rope;
        particleAttacher.AttachTo(rope.Rope);
        Transform.MoveUnder(rope.Transform);
        // Without this, a key moved to a second rope would still set off when the first one
        // merges.
        merging?.Dispose();
        merging = rope.RopePinsMerger.OnMergeStarted.Subscribe(OpenClamps);
        OnAttachedToRope.Raise(rope);
    }

    public void DetachFromRope()
    {
        if (AttachedRope is not { } rope) return;
        merging?.Dispose();
        particleAttacher.Detach();
        AttachedRope = null;
        Transform.MoveUnder(null);
        OnDetachedFromRope.Raise(rope);
    }

    protected override void AtDestruction() => merging?.Dispose();

    void OpenClamps()
    {
        // Must come first: the merging rope later deactivates and destroys its own object, and the
        // key would go with it if it still hung below.
        DetachFromRope();
        ShrinkAway(chain, chain.SceneObject);
        var round = new TweenSequence();
        // Flight, punch and unlock are queued one after another, so a clamp opens only once the
        // key has reached it. The clamps and their pivot positions are read here, before the first
        // flight, so one that is added or moved later is not followed.
        foreach (var clamp in clampsChannel.Objects)
            round.Then(FlyTo(clamp)).Then(key.TweenPunch(new(punchScale), punchScaleDuration)).Then(clamp.Unlock);
        round.TiedTo(this).WhenCompleted(() => ShrinkAway(key, SceneObject));
    }

    Tween FlyTo(ClampEntity clamp) => new TweenSequence()
        .Then(key.TweenJump(clamp.LockEnterPivot.Position + Vector3.UnitY * jumpPositionYOffset, jumpHeight, jumpDuration))
        .Alongside(key.TweenRotation(Rotations.FromAngles(90, 0, 0), jumpDuration))
        .Eased(jumpEase);

    /// <summary>
    /// The model that shrinks and the object that is destroyed can differ: the chain takes only
    /// itself away, while the key model takes the whole key entity.
    /// </summary>
    void ShrinkAway(Transform model, SceneObject doomed) =>
        model.TweenScale(0, destroyDuration).On(TweenClock.Physics).WhenCompleted(doomed.Destroy);
}
