namespace Velmora.Skeinwork;

/// <summary>A staple that holds ropes to the board until a key opens it.</summary>
public sealed class ClampEntity : Component
{
    public required List<CollisionShape> colliders;
    public required AnimationSequencePlayer unclampAnimSeq;
    public readonly SceneEvent OnUnclamp = new();

    bool unlocked;

    /// <summary>Where a key flies to.</summary>
    public required Transform LockEnterPivot { get; init; }

    public bool Unlocked => unlocked;

    public void Unlock()
    {
        if (unlocked || !IsAlive) return;
        unlocked = true;
        OnUnclamp.Raise();
        unclampAnimSeq.Play(SceneObject.Destroy);
    }

    public void SetCollidersActive(bool active) => colliders.ForEach(shape => shape.Enabled = active);
}

/// <summary>Marks an object as a clamp.</summary>
public sealed class ClampBehaviour : Component;
