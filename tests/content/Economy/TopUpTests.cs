/*
 * Covers the popups that sell cuts and coins or give them for watching a card. A test opens a
 * popup by a button or by raising its offer event, then presses Buy or Free, and checks the
 * balance, the journal or the remaining stock. Card tests use WatchCard for a full viewing and
 * CloseCard for one broken off.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class TopUpTests
{
    [Fact]
    public void Cuts_are_sold_while_the_coins_last_and_each_sale_is_reported()
    {
        // Enough for one pack with 7.9 coins over, so the second press on Buy must be refused.
        using var game = TestGame.Start(level: 2, prepare: assets => assets.Economy.Coins.Value = Tuning.CutPackPrice + 7.9f);
        game.World.Run(game.Assets.Economy.OfferCuts.Raise);
        game.Press("Buy");
        game.Press("Buy");
        game.Run(0.3f);

        Assert.True(game.Shows("Not enough coins"));
        Assert.Equal(Tuning.StartingCuts + Tuning.CutsPerPack, game.Assets.Puzzle.Cuts.Value);
        // Single fails on a second entry, so the refused purchase must not be reported.
        var sale = Assert.Single(game.Journal(), line => line["transaction"] is not null);
        // The balance of 7.9 is reported as 7, without its fraction.
        Assert.Equal(
            $"coin 2 -{Tuning.CutPackPrice} 7 buy_cuts",
            $"{sale["transaction"]} {sale["level"]} {sale["amount"]} {sale["final_amount"]} {sale["source"]}");
    }

    [Fact]
    public void Scissors_without_cuts_offer_one_for_a_card()
    {
        using var game = TestGame.Start(level: Lessons.Scissors, prepare: assets => assets.Puzzle.Cuts.Value = 0);
        game.DeclineOffers();
        game.Press("Scissors");
        game.Press("Free");
        game.WatchCard();
        Assert.Equal(Tuning.CutsPerCard, game.Assets.Puzzle.Cuts.Value);
    }

    [Fact]
    public void A_card_pays_coins_only_when_it_is_watched_to_its_end()
    {
        using var game = TestGame.Start();
        game.OpenHome();
        game.Press("More coins");
        game.Press("Free");
        // One second is too short for the card to finish, so closing it now must pay nothing.
        game.Run(1);
        game.World.Run(game.Assets.Ads.House.CloseCard);
        game.Run(1);
        Assert.Equal(0, game.Assets.Economy.Coins.Value);

        // The card that was broken off has left the offer open.
        game.Press("Free");
        game.WatchCard();
        game.Press("Close");
        game.Run(0.5f);
        Assert.True(game.Shows($"{Tuning.CoinsPerCard}"));
    }

    [Fact]
    public void Free_cards_run_out_say_when_the_next_comes_and_come_back_over_a_restart()
    {
        // With one card in stock, a single viewing empties it for ten minutes.
        var machine = TestGame.ConfiguredWith("""{ "rewardedStock": 1, "rewardedRestockMinutes": 10 }""");
        using var game = TestGame.Start(machine: machine);
        game.OpenHome();
        game.Press("More coins");
        game.Press("Free");
        game.WatchCard();
        game.Run(0.5f);
        Assert.False(game.CanPress("Free"));
        Assert.True(game.Shows("Next tip in") && game.ShowsPart("9:"));

        using var later = game.Restart();
        later.OpenHome();
        later.Press("More coins");
        // Nine minutes after the restart are not enough; the tenth completes the wait that began
        // in the first game.
        later.Idle(TimeSpan.FromMinutes(9));
        Assert.False(later.CanPress("Free"));
        later.Idle(TimeSpan.FromMinutes(1));
        later.Press("Free");
        later.WatchCard();
        later.Run(0.5f);
        // One card was paid in each game, so the coins of the first came through the restart.
        Assert.Equal(2 * Tuning.CoinsPerCard, later.Assets.Economy.Coins.Value);
        Assert.False(later.CanPress("Free"));
    }

    [Fact]
    public void A_popup_does_not_follow_the_player_into_another_scene()
    {
        using var game = TestGame.Start();
        game.World.Run(game.Assets.Economy.OfferCoins.Raise);
        game.OpenHome();
        // A popup still lying over the home menu would keep Play from being pressed.
        Assert.True(game.CanPress("Play"));
    }
}
