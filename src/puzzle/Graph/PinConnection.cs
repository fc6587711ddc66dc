namespace Velmora.Skeinwork;

/// <summary>The ropes that a pin holds. Tie and untie through <see cref="RopeConnection"/>, which keeps both sides in step.</summary>
public sealed class PinConnection : Component
{
    public readonly SceneEvent<RopeEntity> OnRopeConnected = new(), OnRopeDisconnected = new();
    public readonly SceneEvent OnConnectionUpdated = new();

    readonly List<RopeEntity> connectedRopes = [];
    PinEntity? pinEntity;

    public PinEntity PinEntity => pinEntity ??= SceneObject.Get<PinEntity>();
    public IReadOnlyList<RopeEntity> ConnectedRopes => connectedRopes;
    public int ConnectedRopesCount => connectedRopes.Count;
    public bool HasConnectedRope => connectedRopes.Count > 0;
    public bool HasSingleConnectedRope => connectedRopes.Count == 1;
    public bool HasMultipleConnectedRopes => connectedRopes.Count > 1;
    public RopeEntity? FirstConnectedRope => HasConnectedRope ? connectedRopes[0] : null;
    public bool HasConnectedPin => connectedRopes.Exists(rope => rope.RopeConnection.AllPinsConnected);

    /// <summary>The pin at the far end of the first rope.</summary>
    public PinEntity? ConnectedPin => FirstConnectedRope?.RopeConnection.GetOtherPin(PinEntity);

    public void ConnectRope(RopeEntity rope)
    {
        if (connectedRopes.Contains(rope)) return;
        connectedRopes.Add(rope);
        Announce(OnRopeConnected, rope);
    }

    public void DisconnectRope(RopeEntity rope)
    {
        if (connectedRopes.Remove(rope)) Announce(OnRopeDisconnected, rope);
    }

    public void DisconnectAllRopes() => connectedRopes.ToList().ForEach(DisconnectRope);

    /// <summary>Ropes on one pin all start at the same point, so their ends must not push each other away.</summary>
    public void UpdateCollisionFilters()
    {
        if (!HasMultipleConnectedRopes) return;
        foreach (var rope in connectedRopes) rope.RopeConnection.UpdateCollisionFilterByPin(PinEntity, isShared: true);
    }

    void Announce(SceneEvent<RopeEntity> change, RopeEntity rope)
    {
        change.Raise(rope);
        OnConnectionUpdated.Raise();
        UpdateCollisionFilters();
    }
}
