namespace Velmora.Skeinwork;

/// <summary>Opens the golden rope's reward panel, unless the level is about to end anyway.</summary>
public sealed class GoldenRopePopupController : Component
{
    public required SceneObject panelPivot;
    public required RopesChannel ropesChannel;

    public void TryShowOnGoldenRopeMerged()
    {
        if (!ropesChannel.AreAllRopesMergeStarted) panelPivot.Activate();
    }
}
