namespace Velmora.Channels;

/// <summary>Resets the listed assets before the rest of its scene comes to life.</summary>
public sealed class ResettableObjectController : Component
{
    public required List<IResettableObject> resettableDataAssets;

    public override int ExecutionOrder => -10000;

    protected override void AtCreation() => resettableDataAssets.ForEach(asset => asset.ResetData());
}
