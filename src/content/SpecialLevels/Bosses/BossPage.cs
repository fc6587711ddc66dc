/*
 * Builds the bosses page as a row of tabs above a cloth patch that holds one hidden page for each
 * tier. Picking a tab passes its index to the pages controller, which shows the page at that
 * index. The pages share one loader and two gradient channels, through which a page's tier
 * recolours the patch and the shade at its foot. Within a page, the items controller puts the rows
 * into an empty column once its panel reports the tier active.
 */
using Velmora.HomeMenu;
using Velmora.SelectableItems;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The home menu's page of bosses, with a tab for each tier.</summary>
static class BossPage
{
    const float Margin = 30;

    /// <summary>The page, unless tiers are switched off: there is nothing to list then.</summary>
    public static IEnumerable<HomePage> Pages(GameAssets assets) =>
        assets.Boss.TiersEnabled.Value ? [new("Bosses", Icon.Crown, Content(assets)) { Alert = assets.Boss.Alert }] : [];

    static SceneObject Content(GameAssets assets)
    {
        var boss = assets.Boss;
        var opener = SpecialLevelParts.Opener(assets, boss.LevelNumber, SceneList.BossLevel, out var loader);
        // Every page setup writes to these two, and the two Tinted panels below listen. They are
        // separate because the backdrop and the bottom shade take different gradients from the
        // same tier.
        UIGradientControllerEvents ground = new(), shade = new();
        var turner = new PagesController
        {
            pages = boss.Group.Tiers.ConvertAll(tier => TierPage(boss, tier, loader).Hidden().With(new BossTierTabPanelUISetup
            {
                backgroundGradientEvents = ground,
                bottomShadowGradientEvents = shade,
                bossTierSystem = tier,
            })),
        };
        // ShowPage gets a bare index, so tabs and pages must keep the same order. Both are made
        // from boss.Group.Tiers for that reason. No tab is selected by default here; the panel at
        // the end of this method holds both the tabs and the group.
        var tabs = new SelectableItemsController { hasDefaultSelected = false, OnItemSelectedIndex = { turner.ShowPage } };
        // Gives the patch the current tier's colours from the start, before a page has sent any.
        var look = boss.Group.CurrentBossTierSystem.TierData;
        // The pages go in before the shade, so that the shade lies over the lower edge of their
        // lists.
        var patch = Tinted(Panel(BossArt.Felt), look.BackgroundGradient, ground).With(turner.pages)
            .With(Tinted(Panel(Surfaces.Flat(Color.White, 44)), look.BottomShadowGradient, shade).Height(90).Against(Anchor.Bottom));

        return Group("Boss tiers",
                opener,
                patch.Inset(left: 44, top: 178, right: 44, bottom: 44),
                Row(16, boss.Group.Tiers.Select(Tab)).Wide(44).At(Anchor.Top, 0, -96).With(tabs))
            .With(turner, new BossTiersPanel { pageButtonSelectableItemsController = tabs, bossTierSystemGroup = boss.Group });
    }

    /// <summary>
    /// Sets the four colours at once from first, and leaves later changes to the controller, which
    /// takes 0.3 as its duration. Panel and controller must share the one tint, or requests would
    /// recolour nothing visible.
    /// </summary>
    static SceneObject Tinted(SceneObject panel, UIGradientColors first, UIGradientControllerEvents requests)
    {
        var tint = new FourColorGradient { Color1 = first.Color1, Color2 = first.Color2, Color3 = first.Color3, Color4 = first.Color4 };
        return panel.With(tint, new UIGradientController { uiGradientControllerEvents = requests, uiGradient = tint, setDuration = 0.3f });
    }

    static SceneObject Tab(BossTierSystem tier) => SpecialLevelParts.ListTab(tier.TierData.DisplayName, tier.TierData.Color, out var item)
        .With(new BossTierTabButton { selectableItem = item, bossTierSystem = tier });

    static SceneObject TierPage(BossAssets boss, BossTierSystem tier, SpecialLevelLoader loader)
    {
        // One requirement serves both the items controller and the notice under the list, so the
        // notice speaks of the same group of bosses that the rows stop at.
        var requirement = new BossTierItemGroupRequirementController { bossTierSystem = tier };
        var rows = Column(20).Wide();
        var items = new BossTierItemsController
        {
            itemsParent = rows.Transform,
            specialLevelLoader = loader,
            selectableItemsController = rows.Add(new SelectableItemsController { autoSetup = false, hasDefaultSelected = false }),
            itemGroupRequirement = requirement,
            displayBossLevelNumber = boss.DisplayNumber,
            bossTierSystem = tier,
        };
        var list = ScrollList(26, rows, SpecialLevelParts.HiddenLevelsNotice(requirement, "Meet these to reveal more"));
        // Made empty because of a circle: the panel needs the notice, and the notice's text needs
        // the panel's PreviousTierName. The content is added once the panel exists.
        var notice = Group("Closed");
        var panel = new BossTierTabPanel { requirementInfoPanel = notice, bossTierSystem = tier };
        panel.OnTierActive.Add(items.OnBossTierActiveCallback);
        notice.Add(SpecialLevelParts.ClosedNotice(tier.TierData.Color,
            Paragraph("", 48, Cream).Showing("Meet all the ", panel.PreviousTierName, " bosses to open this tier.")));

        var head = SpecialLevelParts.ListHead(panel, tier.TierData.TierImage, tier.TierData.Color, titleEnd: " bosses", done: "beaten");
        return Group("Tier", head, list.Inset(Margin, SpecialLevelParts.HeadHeight, Margin, Margin), notice)
            .With(panel, items, requirement);
    }
}
