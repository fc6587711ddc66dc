namespace Velmora.Tracewind;

/// <summary>A sensor: one ray from an object, which reports when something gets in its way and when it is clear again.</summary>
public sealed class Raycaster : Component
{
    public required Transform rayPos;

    /// <summary>Turns with <see cref="rayPos"/>.</summary>
    public Vector3 rayDir = -Vector3.UnitY;

    public LayerMask layer;
    public float rayDistance = float.MaxValue;

    /// <summary>Read once, at creation.</summary>
    public int maxHits = 1;

    /// <summary>Raises <see cref="OnFind"/> and <see cref="OnLost"/> ahead of the code events.</summary>
    public bool triggerEngineEvents;

    /// <summary>Casts in every physics step, without being asked.</summary>
    public bool raycastEveryFrame;

    public readonly SceneEvent OnFind = new(), OnLost = new();

    RayHit[] hits = [];
    int raycastHitCount;
    RayHit _firstHit, _lastHit;

    public event Action? OnFindEvent, OnLostEvent;

    public int RaycastHitCount => raycastHitCount;
    public bool HasHit => raycastHitCount > 0;
    public float RayDistance => rayDistance;

    /// <summary>The last cast's hits, nearest first.</summary>
    public ReadOnlySpan<RayHit> Hits => hits.AsSpan(0, raycastHitCount);

    /// <summary>Of the last cast that hit anything.</summary>
    public RayHit FirstHit => _firstHit;

    /// <inheritdoc cref="FirstHit"/>
    public RayHit LastHit => _lastHit;

    protected override void AtCreation() => hits = new RayHit[maxHits];

    protected override void EachPhysicsStep()
    {
        if (raycastEveryFrame) PerformRaycast();
    }

    public RayCommand CreateRaycastCommand(Vector3 origin, Vector3 direction) =>
        new(new(origin, direction), layer, rayDistance, hits.Length);

    public bool PerformRaycast()
    {
        var hasPreviousHits = HasHit;
        World.Physics.CastBatch([CreateRaycastCommand(rayPos.Position, rayPos.Rotation.Turn(rayDir))], hits);

        var firstMiss = Array.FindIndex(hits, static hit => !hit.IsHit);
        raycastHitCount = firstMiss < 0 ? hits.Length : firstMiss;
        if (HasHit) (_firstHit, _lastHit) = (Hits[0], Hits[^1]);
        if (HasHit != hasPreviousHits) Announce(HasHit ? OnFind : OnLost, HasHit ? OnFindEvent : OnLostEvent);
        return HasHit;
    }

    void Announce(SceneEvent sceneEvent, Action? codeEvent)
    {
        if (triggerEngineEvents) sceneEvent.Raise();
        codeEvent?.Invoke();
    }
}
