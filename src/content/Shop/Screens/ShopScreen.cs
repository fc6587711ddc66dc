/*
 * Builds the shop as a home page and as a popup, both around the same Stall, which differ in
 * placement and in the opening event that they report. Stall sets three shelves behind tabs, and
 * Shelf gives each a grid with a ShopItemsController for its category. One ShopEventsSender per
 * stall serves all three shelves, so openings and purchases are reported through the same
 * component.
 */
using Velmora.Analytics;
using Velmora.Shop;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The shop, which is the same as a page of the home menu and as a popup over a level.</summary>
static class ShopScreen
{
    const string Caption = "Shop";
    const float Width = 1030, Height = 1440, Spacing = 16;

    public static HomePage Page(GameAssets assets) =>
        new(Caption, Icon.Store, Stall(assets, events => events.OnShopOpenedInHome).At(0, -34)) { Color = Coral.Light() };

    /// <summary>A closed popup, and the button that opens it.</summary>
    public static SceneObject Popup(GameAssets assets, float buttonSize, out SceneObject button)
    {
        var stall = Stall(assets, events => events.OnShopOpenedInGame).At(0, -50);
        var modal = Modal(Caption, stall).Its(out Popup popup).With(new Purse(assets).Root);
        // Added only now because its action needs the popup, which exists once Modal has wrapped
        // the stall.
        stall.Add(RoundButton(Icon.Close, Berry, popup.Dismiss, 96).At(Anchor.TopRight, -50, -10));
        popup.Back = popup.Dismiss;
        button = RoundButton(Icon.Store, Maple, popup.Open, buttonSize).Named(Caption);
        return modal;
    }

    /// <param name="opened">Picks the report that is sent each time the shop shows.</param>
    static SceneObject Stall(GameAssets assets, Func<ShopEventsSender, Action> opened)
    {
        // The sender is made before the shelves, since each shelf hooks its purchases to it; it
        // joins the scene with the stall's panel below.
        var (shop, events) = (assets.Shop, new ShopEventsSender { eventSender = assets.Analytics.Sender });
        (string Title, SceneObject Page)[] shelves =
        [
            ("Ropes", Shelf(assets, shop.Ropes, events)),
            ("Pins", Shelf(assets, shop.Pins, events)),
            ("Boards", Shelf(assets, shop.Backs, events)),
        ];
        // The call opened(events) runs once, here, and yields the method to report with. Activated
        // then calls that method each time the stall is shown.
        return Panel(Surfaces.Card,
                Group("Shelves", shelves.Select(shelf => shelf.Page)).Inset(left: 48, top: 222, right: 48, bottom: 62),
                Tabs(shelves).Width(884).At(Anchor.Top, 0, -166),
                Ribbon(Caption, Coral).Sized(540, 136).At(Anchor.Top, 0, 8))
            .Sized(Width, Height).Solid().Named("Stall").With(events, new SceneObjectEvents { Activated = { opened(events) } });
    }

    /// <summary>One category: what is for sale, and then what comes as offers.</summary>
    static SceneObject Shelf(GameAssets assets, ShopItemSystem category, ShopEventsSender events)
    {
        // The one forCoins instance goes both to the regular setup and to the purchase listener,
        // which must name the same item type for the coin purchases to be matched.
        var (shop, grid, forCoins) = (assets.Shop, Grid(3, ShopTile.Size, Spacing), ShopTile.ForCoins(assets.Economy.Coins));
        var (parent, offered) = (grid.Transform, shop.Offered);
        // Both setups put their tiles into the same grid and share the service that knows which
        // items are on offer. No item is selected by default.
        var controller = new ShopItemsController
        {
            selectableItemsController = new() { autoSetup = false, hasDefaultSelected = false },
            unlockedShopItems = shop.Unlocked,
            setups =
            [
                new RegularShopItemsSetup { shopItemType = forCoins, itemsParent = parent, shopOfferItemsService = offered },
                new OfferShopItemsSetup { shopItemType = ShopTile.Offered(), itemsParent = parent, shopOfferItemsService = offered },
            ],
            shopItemSystem = category,
            initializeOnCreation = true,
        };
        var purchases = new ShopItemControllerTypeSpecificEventsListener
        {
            shopItemsController = controller,
            shopItemType = forCoins,
            OnUnlockedShopItemId = { events.OnShopItemPurchasedWithId },
        };
        // Creating the controller, its selection controller, the listener and the setups attaches
        // them to nothing, so they are added to the list's object here. Spreading
        // controller.setups means that a setup added above is attached too.
        return ScrollList(0, grid).FadingIn().With([controller, controller.selectableItemsController, purchases, .. controller.setups]);
    }
}
