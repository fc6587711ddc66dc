/*
 * Builds the home menu as a stack of pages over a bar of tabs. One list of pages gives the order
 * for both sheets and tabs, so an index means the same page to the tab controller, the
 * PagesController and the Escape step. A choice of tab, whether by press, by the OpenPage event or
 * by Escape, goes through the tab controller, which turns the page and records it in shown.
 */
using Velmora.HomeMenu;
using Velmora.SelectableItems;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The pages of the home menu, and the wooden bar of tabs that turns them.</summary>
static class HomeMenu
{
    /// <summary>
    /// A chosen tab stands 30 above the bar (212 against 182), and pages keep 14 clear of the bar
    /// (196 against 182).
    /// </summary>
    const float BarHeight = 182, RaisedTab = 212, PageMargin = 196;

    /// <summary>How far a tab's frame reaches below the window, which hides its lower corners.</summary>
    const float Sunk = 60;

    /// <param name="scenery">What belongs to the level path, and goes with it when another page is chosen.</param>
    public static SceneObject Build(GameAssets assets, SceneObject scenery)
    {
        // The scenery lives outside this page, so the page's own activation events switch it on
        // and off.
        var front = FrontPage(assets, play: () => assets.Flow.Loader.LoadLastSavedLevel(delayed: true))
            .With(new SceneObjectEvents { Activated = { scenery.Activate }, Deactivated = { scenery.Deactivate } });
        var home = new HomePage("Home", Icon.House, front) { Color = Cream, Alert = assets.Daily.Alert };
        List<HomePage> pages = [.. HomePages.Left(assets), home, .. HomePages.Right(assets)];
        var sheets = pages.ConvertAll(page => Group($"{page.Title} page", page.Content).FadingIn().Hidden());
        var turner = new PagesController { pages = sheets };
        // Home's place depends on how many pages the other features put to its left, so it is
        // looked up: with the shop and one boss page before it, it is 2.
        int homeIndex = pages.IndexOf(home), shown = homeIndex;
        var tabs = new SelectableItemsController
        {
            defaultSelectedIndex = homeIndex,
            OnItemSelectedIndex = { turner.ShowPage, index => shown = index },
        };
        // Each tab brings 260 of width until the design is filled: three tabs make 780, and beyond
        // the limit they share what there is.
        var bar = Row(0, pages.Select(Tab)).Sized(Math.Min(UiCanvas.DesignSize.X, 260 * pages.Count), BarHeight).Against(Anchor.Bottom);

        var menu = Screen("Home menu", 0,
                Stage(turner.pages).Tall(PageMargin),
                Panel(Surfaces.Shelf).Height(BarHeight).Against(Anchor.Bottom).Solid(),
                bar.With(tabs))
            .With(turner, Binding.On(assets.Home.OpenPage.Raised, title => tabs.SelectItem(pages.FindIndex(page => page.Title == title))))
            .With(new EscapeStep { take = BackHome });
        // Backstage objects stand beside the menu, not inside the sheets, which are hidden with
        // their tabs. OfType drops the pages that have none.
        return new("Home") { menu, pages.Select(page => page.Backstage).OfType<SceneObject>() };

        // Escape on another page turns back to the front one; on the front one it has nowhere to go.
        bool BackHome()
        {
            if (shown == homeIndex) return false;
            tabs.SelectItem(homeIndex);
            return true;
        }
    }

    static SceneObject FrontPage(GameAssets assets, Action play) => Group("Front",
        LevelPath.Build(assets, play),
        Ribbon("Skeinwork", Coral).Sized(620, 180).At(Anchor.Top, 0, -122),
        RacePatch.Build(assets).At(-374, 428),
        Column(36, HomePages.Shortcuts(assets)).Pivoted(Anchor.Top).At(432, 450),
        TextButton("Play", Honey, play, 570, 196).At(0, -622).Pulsing(0.02f));

    static SceneObject Tab(HomePage page)
    {
        var frame = Panel(Surfaces.Slab(Teal, 44)).Wide(2).Height(0).Against(Anchor.Bottom, 0, -Sunk);
        var icon = Sticker(page.Icon, 88, page.Color, Ink).At(0, 22);
        var share = new LayoutShare();
        var width = new PageButtonLayoutWidthUpdater { layoutElement = share };
        // The frame starts 60 below the window, so a height of 272 leaves 212 in view, and a
        // height of 0 leaves no slab behind an unchosen tab.
        var height = new SelectableRectFrameUpdater { rect = frame.Rect, selectedHeight = RaisedTab + Sunk, deselectedHeight = 0 };
        var item = new SelectableItem
        {
            OnSelected = { _ => width.OnSelected(), _ => height.OnSelected(), _ => Lift(icon, 1.3f, 42) },
            OnDeselected = { _ => width.OnDeselected(), _ => height.OnDeselected(), _ => Lift(icon, 1, 22) },
        };

        var caption = Title(page.Title, 35).Wide(8).Height(50).At(0, -53);
        var button = Pressable(page.Title, item.OnClickCallback, icon, caption).Fill();
        if (page.Alert is { } alert) button.Add(HomeWidgets.Alert(alert).Sized(184, 176));
        return Group($"{page.Title} tab", frame, button).With(share, width, height, item);
    }

    /// <summary>
    /// Scale 1 and height 22 are the resting state that Tab gives the icon. Running tweens are
    /// stopped first, so that quick changes of tab don't pull the scale two ways.
    /// </summary>
    static void Lift(SceneObject icon, float scale, float y)
    {
        icon.Transform.KillTweens();
        icon.Transform.TweenScale(scale, 0.25f).Eased(Ease.OutBack);
        icon.Rect.TweenAnchoredY(y, 0.2f);
    }
}
