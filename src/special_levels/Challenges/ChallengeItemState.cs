namespace Velmora.Challenges;

/// <summary>How far the player has come with a challenge. The numbers are saved, and their order matters.</summary>
public enum ChallengeItemState
{
    /// <summary>Not due yet.</summary>
    Inactive,

    /// <summary>Due, and waiting for its coins.</summary>
    Locked,
    Unlocked,

    /// <summary>Tried and never won.</summary>
    Failed,

    /// <summary>Won.</summary>
    Best,
}

public static class ChallengeItemStateHelper
{
    public static bool IsInactive(this ChallengeItemState state) => state == ChallengeItemState.Inactive;
    public static bool IsLockedAndUnlockable(this ChallengeItemState state) => state == ChallengeItemState.Locked;
    public static bool IsUnlockedAndUnplayed(this ChallengeItemState state) => state == ChallengeItemState.Unlocked;
    public static bool IsActiveAndUnplayed(this ChallengeItemState state) => state.IsLockedAndUnlockable() || state.IsUnlockedAndUnplayed();
    public static bool IsUnlocked(this ChallengeItemState state) => state > ChallengeItemState.Locked;
    public static bool IsPlayedOnce(this ChallengeItemState state) => state > ChallengeItemState.Unlocked;
    public static bool IsFailed(this ChallengeItemState state) => state == ChallengeItemState.Failed;
    public static bool IsCompleted(this ChallengeItemState state) => state > ChallengeItemState.Failed;
}
