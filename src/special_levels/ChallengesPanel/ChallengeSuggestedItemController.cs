/*
 * Chooses again when the list's save data changes, then points the suggested item at the choice,
 * or hides it when there are no items.
 */
namespace Velmora.Challenges;

/// <summary>Picks the challenge that the player had best turn to next.</summary>
public sealed class ChallengeSuggestedItemController : Component
{
    /// <summary>
    /// The order is the ranking: an earlier state wins even if its item stands later in the list.
    /// </summary>
    static readonly ChallengeItemState[] Preferred =
        [ChallengeItemState.Unlocked, ChallengeItemState.Locked, ChallengeItemState.Failed, ChallengeItemState.Inactive];

    public required ChallengeItemsController challengeItemsController;
    public required ChallengeSuggestedItem suggestedItem;
    public required ChallengeLevelSystem challengeLevelSystem;

    protected override void AtEnable() => WhileEnabled(challengeLevelSystem.SaveData.OnChanged, _ => UpdateSuggestedItem());

    public void UpdateSuggestedItem()
    {
        var items = challengeItemsController.Items;
        // With a Locked first item and an Unlocked third, the third is chosen. When no item has a
        // listed state the least played one is taken, the earlier on a tie, and an empty list
        // gives null.
        var target = Preferred.SelectMany(state => items.Where(item => item.CurrentState == state)).FirstOrDefault()
            ?? items.MinBy(item => item.PlayCount);
        suggestedItem.SceneObject.Active = target is not null;
        if (target is null) World.Services.SecondAnalytics?.Send("SuggestedItemCountZero");
        else suggestedItem.SetTargetItem(target);
    }
}
