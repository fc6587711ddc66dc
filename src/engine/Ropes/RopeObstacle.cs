namespace Skeinwork.Engine;

/// <summary>Something that ropes cannot pass while it is enabled. It follows its object, pushing ropes ahead of it.</summary>
public abstract class RopeObstacle : RopeSimulationMember
{
    /// <summary>The object's collision shape, if ropes are to pass whenever that is switched off.</summary>
    public Component? collider;

    bool hasStepped;

    internal sealed override void BeforeStep()
    {
        bool solid = IsRunning && collider is null or { IsRunning: true };

        // Whatever moved it before its first step was putting it in its place, and must not sweep the ropes along.
        if (hasStepped) Follow();
        else Place();
        (Strand!.Solid, hasStepped) = (solid, true);
    }

    private protected abstract void Place();

    private protected abstract void Follow();
}
