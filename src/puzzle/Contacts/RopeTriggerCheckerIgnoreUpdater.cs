namespace Velmora.Skeinwork;

/// <summary>Ropes that are joined through pins always touch, so they must not count against each other.</summary>
public sealed class RopeTriggerCheckerIgnoreUpdater : Component
{
    public required RopeConnection ropeConnection;
    public required TriggerChecker triggerChecker;

    protected override void EachFrame()
    {
        if (!ropeConnection.HasOtherConnectedRopes) return;
        foreach (var rope in ropeConnection.GetConnectedRopesRecursive(includeSelf: false))
            triggerChecker.AddIgnoreSceneObject(rope.TriggerChecker.SceneObject);
    }
}
