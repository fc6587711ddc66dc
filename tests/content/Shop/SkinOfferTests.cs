/*
 * Follows the popup that offers a skin as a gift, from the level that brings it to the skin on the
 * board. Claim alone gives nothing: a card has to be watched first, and only then is the skin
 * unlocked, worn and saved. NextOffer counts the turns, and the tests set or read it to check
 * which skin comes next. Play accepts remote settings, so that a short list of offers can stand in
 * for the built-in one.
 */
using Skeinwork.Content;
using Velmora.Shop;

namespace Skeinwork.Tests.ContentTests;

public sealed class SkinOfferTests
{
    const string ThreeRopes = """{ "shopOfferItems": { "ShopOfferItems": ["rope_zip", "rope_tape", "rope_neon"] } }""";

    [Fact]
    public void A_watched_card_puts_the_offered_skin_on_the_board_for_good()
    {
        using var game = Play(Tuning.FirstSkinOffer);
        // Kept to compare by reference. The mesh of the new skin is compared in the same way
        // across the restart, so both games must be handed the same mesh object.
        var spool = CapMesh(game);
        game.Press("Claim");
        Assert.False(game.Assets.Shop.Unlocked.Contains("pin_kitten"));
        game.WatchCard();
        game.RunUntil(() => !Popup.AnyOpen);

        var kitten = CapMesh(game);
        Assert.NotSame(spool, kitten);
        Assert.Contains("pin_kitten", Assert.Single(game.Journal(), line => $"{line["event"]}" == "shop_item_offered").ToJsonString());
        // The number at the end of an event is the level, here that of the first offer. A gift has
        // its own events and must not be counted as a purchase.
        Assert.Contains("skin_offer_pin_kitten_completed 7", game.Events());
        Assert.DoesNotContain("shop_item_purchased 7", game.Events());

        using var later = game.Restart();
        Assert.Same(kitten, CapMesh(later));
        Assert.True(later.Assets.Shop.Unlocked.Contains("pin_kitten"));
    }

    [Fact]
    public void The_tip_card_hides_the_gift_beneath_it_until_it_goes()
    {
        using var game = Play(Tuning.FirstSkinOffer);
        game.Press("Claim");
        // The pattern is false for a missing card too, so this waits until one is up and has
        // earned its reward.
        game.RunUntil(() => game.Card is { IsRewarded: true });
        game.Run(0.5f);
        Assert.True(game.Shows("Handy tip"));
        Assert.DoesNotContain(game.VisibleTexts(), text => text is "A gift!" or "Kitten" or "No thanks");

        game.Press("Close without the reward");
        game.RunUntil(() => game.Card is null);
        game.RunUntil(() => game.Shows("A gift!") && game.CanPress("No thanks"));
    }

    [Fact]
    public void The_word_on_a_claimed_skin_leaves_the_board_in_view()
    {
        using var game = TestGame.Play(Boards.TwentyRopes.Record(), Tuning.FirstSkinOffer);
        game.Press("Claim");
        game.WatchCard();
        game.RunUntil(() => game.ShowsPart("is yours!"));
        game.Run(0.5f);

        // A slot is as wide as half the way to the next.
        float reach = Vector2.Distance(game.OnScreen(0), game.OnScreen(1)) / 4;
        // Twice the reach is half the distance between neighbouring slots. With slots 80 pixels
        // apart, reach is 20 and each slot is tested as a square of 40.
        var slots = game.Puzzle.Grid.Data!.OrderedActiveItems.Select(slot => game.OnScreen(slot.Position));
        var toast = game.ToastArea!.Value;
        Assert.DoesNotContain(slots, slot => TestWorld.Overlap(toast, Rect.Around(slot, new(2 * reach))));
    }

    [Fact]
    public void Next_leads_to_the_offer_and_a_restart_does_not_bring_it_back()
    {
        // Starts one level early, so the offer has to come up by way of winning and pressing Next.
        using var game = Play(Tuning.FirstSkinOffer - 1);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.Press("Next", patience: 10);
        game.Press("No thanks", patience: 5);
        game.Press("Restart");

        Assert.False(game.TryRunUntil(() => game.CanPress("Claim"), seconds: 3));
        // The counter stood at 1 and moved on when the offer was shown, so a declined offer has
        // used its turn.
        Assert.Equal(2, game.Assets.Shop.NextOffer.Value);
        Assert.Equal("pin_spool", game.Assets.Shop.Pins.SelectedShopItem.Value);
    }

    /// <summary>
    /// On the first pass each skin of ThreeRopes is shown in turn, owned or not; after that only
    /// the locked ones go round. Counter 3 with tape owned shows neon as its first turn, then zip
    /// and neon by turns. With all three owned nothing follows the first pass, so counter 2 gives
    /// just tape and neon. Zero and negative counters begin with the first skin, as 1 does.
    /// </summary>
    [Theory]
    [InlineData(1, "tape neon", "zip tape neon zip zip zip")]
    [InlineData(4, "zip neon", "tape tape tape tape tape tape")]
    [InlineData(3, "tape", "neon zip neon zip neon zip")]
    [InlineData(2, "zip tape neon", "tape neon")]
    [InlineData(0, "", "zip tape neon zip tape neon")]
    [InlineData(int.MinValue, "zip tape neon", "zip tape neon")]
    public void Each_skin_has_one_turn_and_then_the_locked_ones_go_round(int counter, string owned, string expected)
    {
        using var game = Play(level: 2, ThreeRopes, assets =>
        {
            // Splitting an empty text gives one empty name, so the case that owns nothing adds the
            // id "rope_", which matches none of the three.
            assets.Shop.NextOffer.Value = counter;
            assets.Shop.Unlocked.AddRange(owned.Split(' ').Select(name => $"rope_{name}"));
        });
        var offer = game.Get<ShopItemOfferPopupController>();
        List<string> shown = [];
        offer.OnShowItemId.Add(id => shown.Add(id["rope_".Length..]));
        for (int i = 0; i < 6; i++) game.World.Run(offer.OnShow);
        game.World.Run(offer.UnlockLastOfferItem);

        Assert.Equal(expected, string.Join(' ', shown));
        // Unlocking gives the skin shown last. Where the offers ran out before the sixth show
        // there is nothing left to give, and the rope worn from the start stays on.
        Assert.Equal(shown.Count == 6 ? $"rope_{shown[^1]}" : "rope_yarn", game.Assets.Shop.Ropes.SelectedShopItem.Value);
    }

    /// <summary>
    /// The rope worn from the start is passed over in silence, an unknown id with an error. Neither
    /// uses up a turn: NextOffer is still 1.
    /// </summary>
    [Theory]
    [InlineData("rope_yarn", false)]
    [InlineData("rope_of_sand", true)]
    public void No_popup_opens_when_there_is_nothing_to_give(string id, bool unknown)
    {
        string error = $"ShopItemOfferPopupSetup: OnShow: offeredShopItemData is not found. shopItemId: {id}";
        using var game = Play(Tuning.FirstSkinOffer, $$"""{ "shopOfferItems": { "ShopOfferItems": ["{{id}}"] } }""");
        game.Tolerate(error);

        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, seconds: 2));
        Assert.Equal(unknown, game.Logged(LogKind.Error, error));
        Assert.Equal(1, game.Assets.Shop.NextOffer.Value);
    }

    static TestGame Play(int level, string remote = "{}", Action<GameAssets>? prepare = null) =>
        TestGame.Play(Boards.TwoCrossedRopes.Record(), level, prepare, machine: TestGame.ConfiguredWith(remote));

    /// <summary>
    /// Distinct followed by Single requires that all the pins share one mesh, so a skin that
    /// reached only some of them fails here.
    /// </summary>
    static Mesh? CapMesh(TestGame game) =>
        Assert.Single(game.Puzzle.Pins.Objects.Select(pin => ((MeshRenderer)pin.SceneObject.FindBelow<PinEmblem>()!.cap).Mesh).Distinct());
}
