/*
 * Waits until the rope is loaded, then connects each end to the closest pin within reach, if there
 * is one. The search runs once, from AtStart, and LevelCreator watches IsDone to learn when the
 * board is ready.
 */
namespace Velmora.Skeinwork;

/// <summary>Ties each end of a new rope to the pin that it lies at.</summary>
public sealed class RopePinsSetup : Component
{
    public required PinsChannel pinsChannel;
    public required RopeConnection ropeConnection;
    /// <summary>
    /// The limit is inclusive: with 1, a pin exactly 1 away is found and one 1.1 away is not.
    /// </summary>
    public float maxSearchDistance = 1;
    public readonly SceneEvent OnSetup = new();

    public override int ExecutionOrder => 100;

    /// <summary>
    /// Null until the search has run, and still null afterwards if no pin lay within reach.
    /// </summary>
    public PinEntity? StartPin { get; private set; }
    public PinEntity? EndPin { get; private set; }

    /// <summary>The search is over, whether or not it found pins.</summary>
    public bool IsDone { get; private set; }

    RopeActor Rope => ropeConnection.RopeEntity.Rope;

    public Vector3 GetStartParticlePosition() => Rope.GetParticlePositionAtPercent(0);
    public Vector3 GetEndParticlePosition() => Rope.GetParticlePositionAtPercent(1);

    protected override void AtStart() => RunRoutine(TieWhenLoaded());

    IEnumerable<Wait> TieWhenLoaded()
    {
        while (!Rope.IsLoaded) yield return Wait.NextFrame;

        StartPin = pinsChannel.GetClosestPinInDistance(GetStartParticlePosition(), maxSearchDistance);
        if (StartPin is not null) ropeConnection.ConnectStartPin(StartPin);
        EndPin = pinsChannel.GetClosestPinInDistance(GetEndParticlePosition(), maxSearchDistance);
        if (EndPin is not null) ropeConnection.ConnectEndPin(EndPin);
        // Set before the event, so that listeners to OnSetup already see the search as done.
        IsDone = true;
        OnSetup.Raise();
    }
}
