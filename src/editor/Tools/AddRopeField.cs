using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Spare slots in which new ropes appear, one at a time.</summary>
public sealed class AddRopeField : Component
{
    public required Template ropeWithPinsTemplate;
    public required List<BaseDropTargetHolder> ropeHolders;

    /// <summary>One of the two is raised by every check, changed or not.</summary>
    public readonly SceneEvent OnFieldEmpty = new(), OnFieldFull = new();

    /// <summary>One pin is enough to fill it.</summary>
    public bool isFieldFull;

    public void Add()
    {
        Check();
        if (isFieldFull) return;
        ropeWithPinsTemplate.Spawn(Transform, Transform.Position, Quaternion.Identity);
        Check();
    }

    protected override void AtEnable()
    {
        foreach (var holder in ropeHolders)
        {
            WhileEnabled(holder.OnHeld, _ => Check());
            WhileEnabled(holder.OnRemoved, _ => Check());
        }
        Check();
    }

    protected override void AtStart() => Check();

    void Check()
    {
        isFieldFull = ropeHolders.Exists(holder => holder.IsOccupied);
        (isFieldFull ? OnFieldFull : OnFieldEmpty).Raise();
    }
}
