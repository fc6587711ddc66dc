namespace Velmora.Skeinwork;

/// <summary>How far one rope is on its way from tangled, through free, to merged.</summary>
public sealed class RopeCollideData(RopeEntity ropeEntity)
{
    public RopeEntity RopeEntity => ropeEntity;

    /// <summary>Once false it stays false, whatever touches the rope later.</summary>
    public bool Colliding { get; set; } = true;

    /// <summary>Seconds without a touch.</summary>
    public float CollideTimer { get; set; }

    public bool Merged { get; set; }

    public bool CanMerge => !Colliding && !Merged && ropeEntity.RopePinsMerger.CanMerge();
}
