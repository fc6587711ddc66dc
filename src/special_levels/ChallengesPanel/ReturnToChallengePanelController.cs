using PersistentSO;

namespace Velmora.Challenges;

/// <summary>Reopens the challenges panel where the player left it, when home is reached from a challenge.</summary>
public sealed class ReturnToChallengePanelController : Component
{
    public required PersistentBoolVariable didReturnFromChallenge;
    public required ChallengesPanel challengesPanel;

    bool canTrigger;

    public override int ExecutionOrder => 100000;

    protected override void AtStart()
    {
        if (!didReturnFromChallenge.Value) return;
        didReturnFromChallenge.Value = false;
        canTrigger = true;
        challengesPanel.SceneObject.Activate();
    }

    public void OnChallengeItemsSetupDoneCallback()
    {
        if (!canTrigger) return;
        canTrigger = false;
        challengesPanel.LoadPanelFromSaveData();
    }
}
