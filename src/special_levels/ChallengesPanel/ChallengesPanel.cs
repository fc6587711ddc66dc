/*
 * Saves where the player last tapped and brings the panel back there. A tap on any page reaches
 * OnItemTapActionCallback, which keeps the challenge for others to read and has SavePanel store
 * the tab, the level number and the scroll position as one value. LoadPanelFromSaveData starts
 * Restore, which applies them over several frames and ends with a punch on the item.
 */
using Velmora.HomeMenu;
using Velmora.SelectableItems;

namespace Velmora.Challenges;

/// <summary>Remembers the tab, the challenge and the scroll position of each tap, and can go back to them.</summary>
public sealed class ChallengesPanel : Component
{
    const float PunchDelay = 0.6f, PunchSize = 0.25f, PunchSeconds = 0.4f;

    public required PagesController pagesController;
    public required SelectableItemsController selectablePageButtons;
    public required ChallengesPanelSaveDataPersistentVariable panelSaveData;

    public ChallengeLevelIdentityData? LastSelectedChallengeLevel { get; private set; }

    protected override void AtEnable()
    {
        foreach (var page in pagesController.Pages) WhileEnabled(On<ChallengeItemsController>(page).OnTapItem, OnItemTapActionCallback);
    }

    public void OnItemTapActionCallback(ChallengeLevelIdentityData data)
    {
        LastSelectedChallengeLevel = data;
        SavePanel();
    }

    public void SavePanel()
    {
        // Before the first tap, or with no active page, the stored value is left as it was.
        if (LastSelectedChallengeLevel is not { } tapped || pagesController.ActivePage is not { } page) return;
        // Updates the layout first, so the position read belongs to the content as it now stands.
        World.Ui.UpdateLayout();
        float scroll = On<ChallengeTabPanel>(page).ScrollRect.VerticalPosition;
        panelSaveData.Value = new(pagesController.Pages.IndexOf(page), tapped.LevelData.LevelNumber, scroll);
    }

    /// <summary>
    /// The saved value is read before the routine starts, so a save made during its waits does not
    /// change what is restored.
    /// </summary>
    public void LoadPanelFromSaveData() => RunRoutine(Restore(panelSaveData.Value));

    IEnumerable<Wait> Restore(ChallengesPanelSaveData saved)
    {
        // The button is selected first, because the page to restore is then read from ActivePage.
        selectablePageButtons.SelectItem(saved.TabIndex);
        if (pagesController.ActivePage is not { } page) yield break;
        var (tab, list) = (On<ChallengeTabPanel>(page), On<ChallengeItemsController>(page));

        // A page that is shown for the first time only lists its challenges when it starts.
        if (list.Items.Count == 0) yield return Wait.NextFrame;
        // ItemIndex holds a level number, as SavePanel writes it, so the challenge is found even
        // if its place in the list has changed. If it is not listed, the tab stays selected and
        // the rest is skipped.
        if (list.Items.Find(each => each.ItemData.LevelNumber == saved.ItemIndex) is not { } item) yield break;

        tab.ItemsParentToggle.IsOn = true;
        yield return Wait.NextFrame;
        // The items are switched on and given a frame before the layout is updated, so that the
        // position is applied to the content at its full size.
        World.Ui.UpdateLayout();
        tab.ScrollRect.VerticalPosition = saved.ScrollPosition;
        list.SelectItem(item);
        yield return Wait.Seconds(PunchDelay);
        item.Transform.TweenPunch(new(PunchSize), PunchSeconds, vibrato: 8);
    }

    /// <summary>
    /// Searches inactive objects too, because AtEnable subscribes to every page, including those
    /// that are hidden.
    /// </summary>
    static T On<T>(SceneObject page) where T : Component => page.FindBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The page \"{page.Name}\" has no {typeof(T).Name}.");
}
