using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Makes a dragged pin travel over the ropes: up first, then level, and no faster than its rope can follow.</summary>
public sealed class PinCarryClamper : BaseDragPositionClamper
{
    public float carryHeight = 1;

    /// <summary>Below this share of the height, the pin only rises.</summary>
    public float clearShare = 0.8f;

    /// <summary>How far ahead of the pin its goal may be.</summary>
    public float maxLead = 1.6f;

    public override Vector3 ClampPosition(Draggable draggable, Vector3 point)
    {
        var at = draggable.TargetSceneObject.Transform.Position;
        float lead = at.Y < carryHeight * clearShare ? 0 : maxLead;
        return Maths.Approach(at with { Y = carryHeight }, point with { Y = carryHeight }, lead);
    }
}
