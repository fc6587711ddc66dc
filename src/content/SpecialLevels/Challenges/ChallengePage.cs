/*
 * Puts together the home menu's challenges page: a tab and a ChallengeListPage for each list, and
 * backstage the objects that must work apart from the visible content. Selecting a tab passes its
 * index to the pages controller, which shows the page at that index. As each list finishes setting
 * up its items, the comeback controller is told, so that it can return a player to the panel after
 * a challenge.
 */
using Velmora.Challenges;
using Velmora.HomeMenu;
using Velmora.SelectableItems;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The home menu's page of challenges, with a tab for each list.</summary>
static class ChallengePage
{
    /// <summary>
    /// The page's name and the value that OpenPage is raised with are this one constant, so they
    /// cannot drift apart.
    /// </summary>
    const string Caption = "Challenges";

    public static HomePage Page(GameAssets assets)
    {
        var challenges = assets.Challenges;
        var turner = new PagesController { pages = [] };
        var tabs = new SelectableItemsController { OnItemSelectedIndex = { turner.ShowPage } };
        var panel = new ChallengesPanel { pagesController = turner, selectablePageButtons = tabs, panelSaveData = challenges.Place };
        var comeback = new ReturnToChallengePanelController { didReturnFromChallenge = challenges.IsReturning, challengesPanel = panel };
        var tabRow = Row(16).Wide(44).At(Anchor.Top, 0, -96).With(tabs);
        // Page and tab are added in the same pass, which keeps their indices equal. Zip stops at
        // the shorter side, so a list without a look would get neither.
        foreach (var (list, look) in challenges.Lists.Zip(ChallengeLook.All))
        {
            turner.pages.Add(ChallengeListPage.Build(assets, list, look, out var items).Hidden());
            items.OnItemsSetupDone.Add(_ => comeback.OnChallengeItemsSetupDoneCallback());
            tabRow.Add(Tab(list, look));
        }

        // The menu owns the page's own object, so the panel stands beside it, and each wakes the other.
        var wakeMenu = new SceneObjectEvents { Activated = { () => assets.Home.OpenPage.Raise(Caption) } };
        var memory = new SceneObject("Challenges panel", active: false) { panel, wakeMenu };
        var content = Group("Challenge lists", Group("Lists", turner.pages).Inset(left: 44, top: 178, right: 44, bottom: 44), tabRow)
            .With(turner, new SceneObjectEvents { Activated = { memory.Activate } });
        return new(Caption, Icon.Flag, content)
        {
            Color = Palette.Lagoon,
            Alert = challenges.Alert,
            Backstage = new("Challenge keeping")
            {
                ChallengeProgress.Build(challenges),
                new ChallengeLevelsAlertChannelUpdater { alertChannel = challenges.Alert, group = challenges.Group },
                comeback,
                memory,
                ChallengeHeartPopup.Build(assets, panel),
            },
        };
    }

    /// <summary>
    /// IsOpen is read whenever the tab wakes, not when it is built, so a list opened in the
    /// meantime sheds its padlock then.
    /// </summary>
    static SceneObject Tab(ChallengeLevelSystem list, ChallengeLook look) =>
        SpecialLevelParts.ListTab(list.ChallengeType.DisplayName, look.Color, out var item)
            .With(new SceneObjectEvents { Activated = { () => item.SetLockState(!list.IsOpen) } });
}
