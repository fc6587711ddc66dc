/*
 * Displays one calendar day and passes on the player's claim. DailyRewardPanel pushes the data and
 * the collected, locked, focused and claimable states in; the item works out none of them.
 * TryToCollect gives the reward and then raises OnCollect, on which the panel records the claim
 * and refreshes its items.
 */
namespace Velmora.DailyRewards;

/// <summary>One day on the calendar's page.</summary>
public sealed class DailyRewardItem : Component
{
    public required SceneObject lockedContent, unlockedContent;
    public required Image rewardIconImage;
    public required SceneObject focus, collectedOverlay;
    public required Instancer<string> dayNumberText, rewardInfoText, focusText;
    public readonly SceneEvent<DailyRewardItem> OnCollect = new();
    public readonly SceneEvent OnCanCollect = new(), OnCanNotCollect = new();

    public BaseDailyRewardData? RewardData { get; private set; }
    public bool CanCollect { get; private set; }
    /// <summary>
    /// The overlay itself is the only store of this state, so showing or hiding it from elsewhere
    /// changes the answer.
    /// </summary>
    public bool IsCollected => collectedOverlay.Active;

    public void SetData(int day, BaseDailyRewardData? data)
    {
        RewardData = data;
        dayNumberText.Value = $"{day}";
        rewardInfoText.Value = data?.RewardInfo ?? "";
        rewardIconImage.Picture = data?.RewardIcon;
    }

    public void SetCollected(bool collected) => collectedOverlay.Active = collected;
    public void SetLocked(bool locked) => (lockedContent.Active, unlockedContent.Active) = (locked, !locked);
    public void SetFocused(string text) => (focus.Active, focusText.Value) = (true, text);
    public void SetUnfocused() => focus.Active = false;

    public void SetCanCollect(bool canCollect)
    {
        // The event goes out on every call, even if the state is unchanged, so listeners must bear
        // repeats.
        CanCollect = canCollect;
        (canCollect ? OnCanCollect : OnCanNotCollect).Raise();
    }

    public void TryToCollect()
    {
        if (!CanCollect) return;
        // A day without a reward still raises OnCollect, so the claim counts and the calendar
        // moves on.
        RewardData?.OnCollect();
        OnCollect.Raise(this);
    }
}
