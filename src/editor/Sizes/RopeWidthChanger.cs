using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Gives the saved width to every rope when it is set, and to each rope that arrives.</summary>
public sealed class RopeWidthChanger : Component
{
    public required RopesChannel ropesChannel;
    public required PersistentFloatVariable ropeWidthMultiplier;

    public override int ExecutionOrder => 1;

    protected override void AtEnable()
    {
        WhileEnabled(ropesChannel.OnAdded, rope => rope.RopeWidthScaler.UpdateScale(ropeWidthMultiplier.Value));
        WhileEnabled(ropeWidthMultiplier.OnChanged, width =>
        {
            foreach (var rope in ropesChannel.Objects) rope.RopeWidthScaler.UpdateScale(width);
        });
    }
}
