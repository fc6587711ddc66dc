/*
 * Checks how popups are spaced over a run of levels, and what becomes of a card that the player
 * has to wait out when an offer or a first move gets in its way. The tests with a card of their
 * own set its limits so low that it is due at the first change of level, then show that it is held
 * back and comes at a later one.
 */
namespace Skeinwork.Tests.ContentTests;

public sealed class PacingTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_level_1_to_22_at_most_one_popup_comes_between_two_levels_and_none_to_wait_out_before_level_10_is_played(
        bool throughHome)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 1);
        var met = game.PlayOn(toLevel: 22, perLevel: TimeSpan.FromMinutes(1), throughHome);
        foreach (var popup in met) output.WriteLine($"on the way to {popup.Before}: {popup.Name}{(popup.MustWait ? ", waited out" : "")}");

        Assert.All(met.GroupBy(popup => popup.Before), gap => Assert.Single(gap));
        // A popup on the way to level 10 still counts as too early; the first that must be waited
        // out may come on the way to 11. The next assertion keeps this one from passing just
        // because no such popup came at all.
        Assert.DoesNotContain(met, popup => popup.MustWait && popup.Before <= 10);
        Assert.Contains(met, popup => popup.MustWait);
    }

    [Fact]
    public void A_tip_card_put_off_by_an_offer_does_not_follow_the_player_into_the_boss_level()
    {
        var eager = TestGame.ConfiguredWith("""
            { "firstLevelToDisplayInter": 1, "interLevelFrequency": 1, "interInterInterval": 0, "firstInterDelayAfterStart": 0,
              "secondAlwaysInterDelayAfterStart": 0, "bossOffer": { "Enable": true, "FirstLevel": 3, "Interval": 10 } }
            """);
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 2, TestGame.EasyBosses, eager);
        // Going on to level 3 makes both the card and the boss offer due. The offer takes the
        // turn, and the card may come only after the boss is beaten and left.
        game.WinAndGoOn();
        game.RunUntil(() => game.Shows("Boss level!"));
        game.FightBoss();
        Assert.False(game.TryRunUntil(() => game.Card is not null, 2));

        game.BeatEasyBoss();
        game.Press("Continue");
        game.RunUntil(() => game.Card is { IsRewarded: false }, 5);
    }

    [Fact]
    public void A_tip_card_that_has_not_come_before_the_first_move_waits_for_the_next_level()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 2, machine: TestGame.ConfiguredWith("""
            { "firstLevelToDisplayInter": 1, "interLevelFrequency": 1, "interInterInterval": 0, "firstInterDelayAfterStart": 0,
              "secondAlwaysInterDelayAfterStart": 0 }
            """));
        game.WinAndGoOn();
        // The pin is taken up at once, before the card has had time to come, and the 3 seconds in
        // the hand would be enough for it to appear.
        game.Hold(fromSlot: 4, overSlot: 0);
        game.Run(3);
        game.PointerUp();
        Assert.False(game.TryRunUntil(() => game.Card is not null, 3));
        Assert.NotNull(game.PinIn(0));

        game.Drag(fromSlot: 0, toSlot: 17);
        game.RunUntil(() => game.Shows("Untangled!"), seconds: 10);
        Assert.Null(game.Card);
        game.Press("Next");
        game.RunUntil(() => game.Card is { IsRewarded: false }, 5);
    }
}
