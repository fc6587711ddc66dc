namespace Velmora.Skeinwork;

/// <summary>Switches a rope's simulation, and with it, if asked, its sense of touch.</summary>
public sealed class RopePhysicToggler : Component
{
    public RopeEntity Rope => field ??= SceneObject.Get<RopeEntity>();

    /// <summary>Seconds since the rope was last switched on, as counted by whoever puts it to sleep.</summary>
    public float Timer { get; private set; }

    public bool IsActive => Rope.Rope.Enabled;

    public void SetPhysicsActive(bool active) => SetPhysicsActive(active, updateOnlyRope: false);

    public void SetPhysicsActive(bool active, bool updateOnlyRope)
    {
        bool wakes = active && !IsActive;
        Rope.Rope.Enabled = active;
        if (!updateOnlyRope) (Rope.TriggerChecker.Enabled, Rope.RopeCollider.Enabled) = (active, active && !Rope.IsLeaving);
        if (active) Timer = 0;

        // A sleeping rope takes no filters, so it catches up on those it missed.
        if (wakes) Rope.RopeConnection.ConnectedPins.ForEach(pin => pin.PinConnection.UpdateCollisionFilters());
    }

    /// <summary>Switches the rope's sense of touch back on, as waking it without <c>updateOnlyRope</c> would, and lets it sleep on.</summary>
    public void RestoreTouch() => (Rope.TriggerChecker.Enabled, Rope.RopeCollider.Enabled) = (true, !Rope.IsLeaving);

    /// <summary>For a rope that is leaving the board: it moves freely, and from now on neither blocks nor touches anything.</summary>
    public void Release()
    {
        SetPhysicsActive(true);
        Rope.RopeCollider.Disable();
        Rope.Rope.Solid = false;
    }

    public void SetTimer(float seconds) => Timer = seconds;

    public bool HasTimeOut(float period) => period <= Timer;
}
