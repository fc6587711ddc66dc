/*
 * Builds the page of one challenge list as two alternatives on one patch: a notice for a closed
 * list, and an open group with the suggestion, a fold heading and the scrolling rows.
 * ChallengeTabPanel reads the list and activates the open group through OnChallengeActive, which
 * also sets the items controller going. When the items report that their setup is done, the
 * suggester picks its challenge. The items controller is handed out so that the caller can hook
 * into that same event.
 */
using Velmora.Challenges;
using Velmora.SelectableItems;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The felt patch of one list: its score, and then either its challenges or what it takes to open it.</summary>
static class ChallengeListPage
{
    const float Margin = 30, FoldHeight = 80;
    const float FoldTop = SpecialLevelParts.HeadHeight + ChallengeRow.SuggestionHeight + 8;

    public static SceneObject Build(GameAssets assets, ChallengeLevelSystem list, ChallengeLook look, out ChallengeItemsController items)
    {
        var opener = SpecialLevelParts.Opener(assets, assets.Challenges.LevelNumber, list.ChallengeType.Scene, out var loader);
        // This one controller serves the items, the notice at the foot of the list and the patch
        // itself, and the notice shows or hides on its events.
        var requirement = new ChallengeItemGroupRequirementController
        {
            challengeLevelSystem = list,
            maxGroupCountToApplyRequirement = Tuning.ChallengeGroupsToWin,
        };
        var rows = Column(24).Wide();
        // No row is made here: itemTemplate is a function that builds a new one at each call. The
        // selection controller is told not to set itself up and not to begin with a selected row.
        items = new()
        {
            itemsParent = rows.Transform,
            specialLevelLoader = loader,
            selectableItemsController = rows.Add(new SelectableItemsController { autoSetup = false, hasDefaultSelected = false }),
            itemGroupRequirement = requirement,
            itemTemplate = () => ChallengeRow.InList(assets, look),
            challengeLevelSystem = list,
        };
        // The top inset comes to 280 + 250 + 8 + 80 = 618, which clears the head, the suggestion
        // and the fold heading.
        var scrolling = ScrollList(26, rows, SpecialLevelParts.HiddenLevelsNotice(requirement, "Win these to reveal more"))
            .Inset(Margin, FoldTop + FoldHeight, Margin, Margin).Its(out ScrollView view);
        var marks = new ChallengeItemsNewBadgeController { scrollRect = view, challengeItemsController = items, viewport = view.Rect };

        var suggested = new ChallengeSuggestedItem();
        var suggester = new ChallengeSuggestedItemController
        {
            challengeItemsController = items,
            suggestedItem = suggested,
            challengeLevelSystem = list,
        };
        items.OnItemsSetupDone.Add(_ => suggester.UpdateSuggestedItem());
        var suggestion = ChallengeRow.Suggested(look, suggested).Wide(Margin + 8).Against(Anchor.Top, 0, -SpecialLevelParts.HeadHeight);

        // The notice is created empty because the panel needs the object while its contents need
        // the panel. Demand fills it below, once both exist.
        SceneObject notice = Group("Closed"), open = Group("Open", suggestion, Fold(scrolling).Its(out Toggle fold), scrolling).Hidden();
        var panel = new ChallengeTabPanel
        {
            scrollRect = view,
            itemsParentToggle = fold,
            requirementInfoPanel = notice,
            challengeLevelSystem = list,
            OnChallengeActive = { open.Activate, items.OnChallengeActiveCallback },
        };
        var head = SpecialLevelParts.ListHead(panel, look.Rosette, look.Color, titleEnd: "", done: "won");
        return Panel(Surfaces.Patch(look.Color), opener, head, open, notice.With(Demand(panel, look)))
            .With(panel, items, requirement, marks, suggester).Named($"{list.ChallengeType.DisplayName} challenges");
    }

    static SceneObject Demand(ChallengeTabPanel panel, ChallengeLook look)
    {
        // Both counts concern the list before this one. With two wins out of three needed, the
        // sentence asks for 3 and the bar reads "2 / 3 won".
        var (won, needed) = (panel.PreviousTierCurrentCompletedCount, panel.PreviousTierRequiredCompleteCount);
        return SpecialLevelParts.ClosedNotice(look.Color,
            Paragraph("", 48, Cream).Showing("Win ", needed, " of the ", panel.PreviousTierName, " challenges to open this list."),
            SpecialLevelParts.Tally(won, needed, "won"));
    }

    /// <summary>The heading that folds the list away, and leaves the suggestion.</summary>
    static SceneObject Fold(SceneObject list)
    {
        var arrow = Figure(Art.Glyph(Icon.Down), 44, Cream);
        // Starting on matches what is built: the list is active and the arrow unturned. Show runs
        // only on a change, so these must agree from the outset.
        var toggle = new Toggle { IsOn = true, Changed = { Show } };
        return Row(18, Stitches(), Text("All challenges", 42, Cream), arrow, Stitches())
            .Wide(Margin + 30).Height(FoldHeight).Against(Anchor.Top, 0, -FoldTop).With(toggle).Named("Fold");

        static SceneObject Stitches() => Panel(Surfaces.Thread(Cream.WithAlpha(0.6f))).Height(10);

        void Show(bool shown)
        {
            Sounds.Click.Play();
            list.Active = shown;
            // A quick second tap would otherwise leave two turns pulling at the arrow at once.
            arrow.Transform.KillTweens();
            arrow.Transform.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, shown ? 0 : MathF.PI / 2), 0.15f);
        }
    }
}
