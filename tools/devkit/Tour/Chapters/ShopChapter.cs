/*
 * Photographs the shop from home, the skin offer inside a level, and boards wearing the skins on
 * sale. The first two follow a player's path through buttons, while Wear sets the selected items
 * directly and so needs no coins.
 */
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The shop at home and in a level, the skin offer, and every skin on a board.</summary>
sealed class ShopChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        AtHome(tour);
        Offer(tour);
        Wear(tour, "skins", Boards.Sampler);
        Wear(tour, "colours", Boards.TwentyRopes);
        Wear(tour, "strained", Boards.Hairpin, game => game.Hold(Boards.HairpinPin, overSlot: 37, seconds: 1));
    }

    static void AtHome(Tour tour)
    {
        // The coins are granted before the game starts, so the purchases below can be paid for.
        using var game = tour.Watch(TestGame.Start(level: 6, prepare: assets => assets.Economy.Coins.Value = 400));
        game.OpenHome();
        foreach (string control in new[] { "Shop", "Buy Plait", "Pins", "Boards", "Buy Jumper" })
        {
            game.Press(control);
            // Button captions become picture names: "Buy Plait" gives "home-buy-plait".
            tour.Snap($"home-{control.ToLowerInvariant().Replace(' ', '-')}", after: 0.5f);
        }
    }

    static void Offer(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: Tuning.FirstSkinOffer));
        tour.Snap("offer", after: 1.2f);
        game.Press("Claim");
        tour.Snap("offer-watching", after: 1);
        game.WatchCard();
        tour.Snap("offer-claimed", after: 0.8f);
        game.Run(3);
        game.Press("Shop");
        game.Press("Pins");
        tour.Snap("in-level", after: 0.5f);
    }

    /// <summary>Puts on the first skin of each category, then the second of each, and so on.</summary>
    static void Wear(Tour tour, string name, BoardSketch board, Action<TestGame>? pose = null)
    {
        using var game = tour.Watch(TestGame.Play(board));
        game.Run(1);
        // The pose comes before the skins change, so a held pin stays held through the whole
        // series.
        pose?.Invoke(game);
        var categories = game.Assets.Shop.Categories;
        // The longest category sets the number of rounds and shorter ones wrap. With 3 and 5
        // items, round index 3 wears items 0 and 3. Each category needs at least one item for the
        // remainder to work.
        for (int place = 0; place < categories.Max(category => category.ItemsService.Data.Items.Count); place++)
        {
            foreach (var category in categories)
            {
                var items = category.ItemsService.Data.Items;
                game.World.Run(() => category.SelectedShopItem.Value = items[place % items.Count].Id);
            }
            game.RunFrames(2);
            tour.Snap($"{name}-{place + 1}");
        }
    }
}
