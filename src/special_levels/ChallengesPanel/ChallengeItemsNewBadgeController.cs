/*
 * Looks through the items on each scroll while enabled and clears the mark of those inside the
 * viewport, leaving the save data alone.
 */
namespace Velmora.Challenges;

/// <summary>Takes the "new" mark off the challenges that scrolling brings into view.</summary>
public sealed class ChallengeItemsNewBadgeController : Component
{
    public required ScrollView scrollRect;
    public required ChallengeItemsController challengeItemsController;
    public required AnchoredRect viewport;

    protected override void AtEnable() => WhileEnabled(scrollRect.Scrolled, UnmarkVisibleItems);

    void UnmarkVisibleItems()
    {
        foreach (var item in challengeItemsController.Items)
        {
            // Tests the item's position, not its whole area. The plain field is cleared with the
            // shared variable, or the next CopyValues would bring the mark back.
            if (item.IsNew.Value && item.SceneObject.IsActiveInScene && viewport.ContainsScreenPoint(item.Transform.Position.XY()))
                item.IsNew.Value = item.isNew = false;
        }
    }
}
