/*
 * Buys, wears and refuses skins in the shop and checks coins, unlocked ids, journal and the
 * materials on the board. Most tests begin with Play, which starts a level, or with AtTheShop,
 * which goes on from there to the home screen and the open shop. Both accept remote settings as
 * JSON, which can replace the list of skins or name those on offer. Entries reads the tiles of the
 * page, while WearsRope, Yarn and Cap look at the ropes and pins themselves, so a choice is
 * checked by what is drawn and not just by the stored id.
 */
using Skeinwork.Content;
using Velmora.Shop;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.ContentTests;

public sealed class ShopTests
{
    [Fact]
    public void Ten_levels_pay_for_a_skin_which_is_on_the_board_at_once_and_after_a_restart()
    {
        using var game = Play(level: 1);
        // Wins levels 1 to 10 and stops on level 11, which is the number in the shop event
        // expected below. Offers are declined first, since an open popup would stand in the way of
        // the next win.
        while (game.LevelNumber <= 10)
        {
            game.DeclineOffers();
            game.WinAndGoOn();
        }
        // Read before buying, so that the last assert can tell that exactly the price of 120 was
        // taken and that the balance was saved.
        float earned = game.Assets.Economy.Coins.Value;
        Assert.False(WearsRope(game, "rope_plait"));

        game.Press("Shop");
        game.Press("Buy Plait");
        game.Press("Close");
        Assert.True(WearsRope(game, "rope_plait"));
        Assert.Contains("shop_opened_in_game 11", game.Events());

        using var later = game.Restart();
        Assert.True(WearsRope(later, "rope_plait"));
        Assert.Equal(earned - 120, later.Assets.Economy.Coins.Value);
    }

    [Fact]
    public void The_word_on_a_gift_leaves_every_tile_in_view()
    {
        using var game = AtTheShop(coins: 0);
        game.Press("Neon");
        game.RunUntil(() => game.ShowsPart("comes as a gift"));
        // The toast is measured half a second after its words first show, not in the frame in
        // which they appear.
        game.Run(0.5f);
        var toast = game.ToastArea!.Value;
        Assert.DoesNotContain(Entries(game), tile => TestWorld.Overlap(toast, TestWorld.OnScreen(tile.SceneObject.Rect)));
    }

    [Fact]
    public void A_skin_that_is_too_dear_or_not_for_sale_is_refused_in_words()
    {
        // One coin short of the 120 that Plait costs, the nearest amount that must still be
        // refused.
        using var game = AtTheShop(coins: 119);
        game.Press("Buy Plait");
        game.RunUntil(() => game.Shows("Not enough coins"));
        // Pressing the tile of a locked skin, for sale or not, must not put it on: the worn rope
        // is still rope_yarn below.
        game.Press("Plait");
        game.Press("Neon");
        game.RunUntil(() => game.ShowsPart("comes as a gift"));

        Assert.Equal(119, game.Assets.Economy.Coins.Value);
        Assert.Equal("rope_yarn", game.Assets.Shop.Ropes.SelectedShopItem.Value);
        Assert.Equal(["rope_yarn", "pin_spool", "back_felt"], game.Assets.Shop.Unlocked.Value);
    }

    [Fact]
    public void A_skin_is_paid_for_and_reported_once_however_often_it_is_shown_and_worn()
    {
        using var game = AtTheShop(coins: 1000);
        var worn = game.Assets.Shop.Pins.SelectedShopItem;
        game.Press("Pins");
        game.Press("Buy Daisy");
        // Puts the first pin back on, so that the Daisy pressed later is a change to an owned skin
        // and not a second purchase.
        game.Press("Spool");
        Assert.Equal("pin_spool", worn.Value);
        // Leaves the page and the shop and comes back, then picks Daisy by its name instead of its
        // buy button. The coins go from 1000 to 750 once and stay there.
        foreach (string control in new[] { "Boards", "Home", "Shop", "Pins", "Daisy" }) game.Press(control);

        Assert.Equal("pin_daisy", worn.Value);
        Assert.Equal(750, game.Assets.Economy.Coins.Value);
        // Single fails on a second matching line as well as on none, so the purchase is in the
        // journal exactly once.
        Assert.Contains("pin_daisy", Assert.Single(game.Journal(), line => $"{line["event"]}" == "shop_item_purchased").ToJsonString());
        // One opening comes from AtTheShop and one from the presses above. The 2 within the name
        // is the level that Play starts by default.
        Assert.Equal(2, game.Events().Count(name => name == "shop_opened_in_home 2"));
    }

    [Fact]
    public void A_closed_page_follows_what_is_unlocked_and_worn_elsewhere()
    {
        using var game = AtTheShop(coins: 1000);
        var shop = game.Assets.Shop;
        game.Press("Buy Plait");
        game.Press("Home");
        game.World.Run(() =>
        {
            // Undoes the purchase of Plait while the page is closed, then the assignment hands its
            // value on to Add, so rope_neon is both worn and unlocked. The page must show this
            // when it opens again, with Plait locked once more.
            shop.Unlocked.Reset();
            shop.Unlocked.Add(shop.Ropes.SelectedShopItem.Value = "rope_neon");
        });
        game.Press("Shop");

        Assert.Equal(
            ["rope_yarn", "rope_neon"], Entries(game).Where(entry => !entry.selectableItem.IsLocked).Select(entry => entry.Data.Id));
        Assert.Equal("rope_neon", Entries(game).Single(entry => entry.selectableItem.IsSelected).Data.Id);
    }

    [Fact]
    public void Every_skin_keeps_the_colours_the_emblems_and_the_gold()
    {
        using var game = TestGame.Play(Boards.Sampler);
        var (shop, gold) = (game.Assets.Shop, BoardMaterials.Current.GoldYarn);
        // Copied to a list before any skin is changed. A lazy query would read the colours anew
        // each time and compare them with themselves.
        var colors = game.Ropes.Select(rope => rope.RopeColorizer.Color).ToList();
        var golden = game.Ropes.Single(rope => rope.GoldenObjectVisualizer.Active);
        // Flattens the categories into pairs of category and id. The checks run after each single
        // change, so a pin or board skin that spoils the ropes is caught too.
        foreach (var (category, id) in shop.Categories.SelectMany(each => each.ItemsService.Data.Items.Select(item => (each, item.Id))))
        {
            game.World.Run(() => category.SelectedShopItem.Value = id);
            game.RunFrames();

            Assert.Equal(colors, game.Ropes.Select(rope => Yarn(rope).Color));
            // The golden rope keeps the texture and the glow of the gold yarn under whichever skin
            // is selected, while the line above shows that it keeps its own colour.
            Assert.Same(gold.MainTexture, Yarn(golden).MainTexture);
            Assert.Equal(gold.ColorOf(MaterialNames.EmissionColor), Yarn(golden).ColorOf(MaterialNames.EmissionColor));
            Assert.All(golden.RopeConnection.ConnectedPins, pin => Assert.Same(BoardMaterials.Current.GoldPin, Cap(pin).SharedMaterial));
            Assert.All(game.Puzzle.Pins.Objects, pin =>
            {
                // Needs a board on which each pin holds a rope, since the first connected rope is
                // used without a null check.
                var color = pin.PinConnection.FirstConnectedRope!.RopeColorizer.Color;
                Assert.Equal(color, Cap(pin).SharedMaterial.Color);
                var emblem = Cap(pin).ShownSlot(MaterialNames.DecalMap)?.Texture;
                // Either the light or the dark drawing of the emblem will do, as long as it is the
                // one that belongs to the rope's colour.
                Assert.Contains(emblem, new[] { false, true }.Select(dark => BoardTextures.Emblem(Yarns.EmblemOf(color), dark)));
            });
        }

        // Once it is no longer golden, the rope counts among the plain ones in WearsRope, so it
        // must have taken on the selected skin at that moment.
        game.World.Run(golden.GoldenObjectVisualizer.Toggle);
        Assert.False(golden.GoldenObjectVisualizer.Active);
        Assert.True(WearsRope(game, shop.Ropes.SelectedShopItem.Value));
    }

    [Fact]
    public void A_background_colours_the_slots_that_a_larger_board_adds_too()
    {
        // The background is chosen through prepare and not on a board already laid, so the slots
        // must pick up its colours as the board is built.
        using var game = TestGame.Play(Boards.TwentyRopes.Record(), prepare: assets =>
            assets.Shop.Backs.SelectedShopItem.Value = "back_mat");
        var look = (BackShopItemGameData)game.Assets.Shop.Find("back_mat")!;

        Assert.Same(look.BackMaterial, game.Get<BoardFrame>().Felt.SharedMaterial);
        Assert.All(game.Puzzle.Slots.Objects, slot => Assert.Equal(
            (look.PinSlotColor, look.PinSlotSelectedOutlineColor),
            (slot.PinSlotRenderer.Color, slot.PinSlotDroppableOutlineRenderer.Color)));
    }

    [Fact]
    public void An_unknown_id_is_reported_and_leaves_the_skin_on()
    {
        using var game = Play();
        const string Error = "Item data not found for pin_gem or item game data is not of type RopeShopItemGameData";
        game.Tolerate(Error);
        int changes = 0;
        game.Add(new ShopItemActorListener { shopItemActor = game.Get<RopeShopItemActor>(), OnItemChanged = { () => changes++ } });
        // The first id is a real rope and the second is not. One change is counted for rope_zip,
        // while pin_gem only logs the error, raises no change and leaves rope_zip on the board.
        foreach (string id in new[] { "rope_zip", "pin_gem" }) game.World.Run(() => game.Assets.Shop.Ropes.SelectedShopItem.Value = id);

        Assert.Equal(1, changes);
        Assert.True(game.Logged(LogKind.Error, Error));
        Assert.True(WearsRope(game, "rope_zip"));
    }

    /// <summary>
    /// A sound list replaces the built-in nine ropes, here by two, one of them at 7. An empty list
    /// keeps the nine without a word; null and items without ids keep them with a warning. The last
    /// case has ten items, so a count of 9 shows that they were not taken over.
    /// </summary>
    [Theory]
    [InlineData("""[{"Id": "rope_yarn"}, {"Id": "rope_plait", "Cost": 7}]""", 2, 7, false)]
    [InlineData("[]", 9, 120, false)]
    [InlineData("null", 9, 120, true)]
    [InlineData("[{}, {}, {}, {}, {}, {}, {}, {}, {}, {}]", 9, 120, true)]
    public void A_remote_list_sets_the_prices_unless_it_is_empty_or_unsound(string items, int count, float price, bool warns)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay part of
        // the JSON.
        using var game = AtTheShop(coins: 0, $$"""{ "ropeShopItems": { "Items": {{items}} } }""");

        Assert.Equal(count, Entries(game).Count);
        Assert.True(game.Shows($"{price}"));
        Assert.Equal(warns, game.Logged(LogKind.Warning, nameof(ShopItemsData)));
    }

    [Fact]
    public void Offered_skins_come_after_those_for_sale_in_the_order_of_the_offers()
    {
        // Zip and plait leave their usual places and follow the rest in the order given here. The
        // id pin_gem stands between them and yields no tile on the rope page.
        using var game = AtTheShop(coins: 0, """{ "shopOfferItems": { "ShopOfferItems": ["rope_zip", "pin_gem", "rope_plait"] } }""");

        Assert.Equal(
            ["yarn", "polka", "tape", "beads", "hearts", "dragon", "neon", "zip", "plait"],
            Entries(game).Select(entry => entry.Data.Id["rope_".Length..]));
        // Being on the list of offers takes Plait off sale, so its buy button is not to be had
        // even though it is still locked.
        Assert.False(game.CanPress("Buy Plait"));
    }

    /// <summary>
    /// An empty JSON object as remote settings leaves the built-in lists in force.
    /// </summary>
    static TestGame Play(int level = 2, Action<GameAssets>? prepare = null, string remote = "{}") =>
        TestGame.Play(Boards.TwoCrossedRopes.Record(), level, prepare, machine: TestGame.ConfiguredWith(remote));

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The coins are set before the level
    /// starts, so the shop opens with them.
    /// </summary>
    static TestGame AtTheShop(int coins, string remote = "{}")
    {
        var game = Play(prepare: assets => assets.Economy.Coins.Value = coins, remote: remote);
        game.OpenHome();
        game.Press("Shop");
        game.Run(0.5f);
        return game;
    }

    static List<ShopItem> Entries(TestGame game) => game.Get<ShopItemsController>().SceneObject.FindAllBelow<ShopItem>();

    static Material Yarn(RopeEntity rope) => rope.SceneObject.Get<RopeRenderer>().SharedMaterial;

    /// <summary>
    /// Fails when a pin has no emblem or more than one, so a caller can rely on the cap being the
    /// only one.
    /// </summary>
    static Renderer Cap(PinEntity pin) => Assert.Single(pin.SceneObject.FindAllBelow<PinEmblem>()).cap;

    /// <summary>
    /// Compares the texture with that of the skin and asks for a colour other than white, since a
    /// rope keeps its own colour under a skin. Golden ropes are left out because they wear the gold
    /// yarn. The count is checked as All is true for an empty list.
    /// </summary>
    static bool WearsRope(TestGame game, string id)
    {
        var skin = ((RopeShopItemGameData)game.Assets.Shop.Find(id)!).RopeMaterial;
        var plain = game.Ropes.Where(rope => !rope.GoldenObjectVisualizer.Active).Select(Yarn).ToList();
        return plain.Count > 0 && plain.All(yarn => yarn.MainTexture == skin.MainTexture && yarn.Color != Color.White);
    }
}
