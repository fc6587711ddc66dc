/*
 * Builds three dialogs, each from a private stall that keeps the name for analytics and a Purse of
 * counters. ForCoins and ForCard each make a row with a reward and a button, and both rely on Deal
 * for the row and for the action that grants the reward. Build then puts the rows under a heading
 * picture and adds the purse's counters to the dialog.
 */
using Velmora.DailyRewards;
using Velmora.ResourceSystem;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The popups that sell hearts and cuts for coins, and give any of the three for a rewarded card.</summary>
public sealed class TopUpPopups
{
    readonly GameAssets assets;
    /// <summary>
    /// Completes the names of both kinds of deal: "hearts" gives "buy_hearts" and "free_hearts".
    /// </summary>
    readonly string goods;
    /// <summary>
    /// Build adds its Root to the same dialog, so a reward flies to counters that are part of the
    /// open popup.
    /// </summary>
    readonly Purse purse;

    /// <param name="goods">Its name in analytics.</param>
    TopUpPopups(GameAssets assets, string goods) => (this.assets, this.goods, purse) = (assets, goods, new(assets));

    public static SceneObject Coins(GameAssets assets)
    {
        var stall = new TopUpPopups(assets, "coins");
        return stall.Build("Coins", Coral, Art.Coins,
            Paragraph("Every level that you untangle pays coins, and there is a gift at home each day."),
            stall.ForCard(assets.Economy.CoinGift(Tuning.CoinsPerCard)));
    }

    public static SceneObject Cuts(GameAssets assets)
    {
        // Three cuts cost 120 coins, and a card gives one.
        var stall = new TopUpPopups(assets, "cuts");
        return stall.Build("Cuts", Teal, Wallet.Scissors,
            Paragraph("Each cut snips one rope away."),
            stall.ForCoins(assets.Economy.CutGift(Tuning.CutsPerPack), Tuning.CutPackPrice),
            stall.ForCard(assets.Economy.CutGift(Tuning.CutsPerCard)));
    }

    /// <param name="wayOn">Takes the place of the explanation while it is active, so that the deals stay under the pointer.</param>
    public static SceneObject Hearts(GameAssets assets, SceneObject? wayOn = null)
    {
        var (stall, economy) = (new TopUpPopups(assets, "hearts"), assets.Economy);
        var full = Text("Your hearts are full!", 56);
        var next = Row(18, Text("Next heart in", 52), Pill("").Its(out Label time).Sized(220, 90));
        // Kept in one column so that the listener below can hide both deals with a single call
        // while hearts are full.
        var deals = Column(24,
            stall.ForCoins(economy.HeartGift(1), Tuning.HeartPrice),
            stall.ForCard(economy.HeartGift(Tuning.HeartsPerCard))).Wide();
        var fullness = new ResourceGeneratorMaxValueListener
        {
            resourceGeneratorService = economy.HeartRefill,
            resourceChannel = economy.Hearts,
            OnInsideMaxValue = { full.Activate, deals.Deactivate },
            OnBelowMaxValue = { full.Deactivate, deals.Activate },
        };
        var about = Paragraph("Challenges cost hearts. They come back by themselves, even while you are away.");
        // The fixed height keeps the deals in place whichever of the two texts is showing.
        var middle = Group("About", about).Height(170);
        // Attached to wayOn itself, so switching that object on or off is enough to swap the
        // explanation. Without a wayOn the explanation simply stays.
        var swap = new SceneObjectEvents { Activated = { about.Deactivate }, Deactivated = { about.Activate } };
        if (wayOn is not null) middle.Add(wayOn.With(swap));
        return stall.Build("Hearts", Berry, Art.Heart, full, next, middle, deals)
            .With([fullness, .. Wallet.Countdown(assets, time, next)]);
    }

    SceneObject Build(string title, Color ribbon, Picture picture, params IEnumerable<SceneObject> content)
    {
        var hero = Group("Picture",
            Sunburst(Honey.WithAlpha(0.7f), 440), Figure(picture, 230).Bobbing(),
            Twinkle(64).At(-170, 70), Twinkle(48, 0.4f).At(165, -50)).Height(290);
        return Dialog(title, ribbon, [hero, .. content]).With(purse.Root);
    }

    SceneObject ForCoins(BaseDailyRewardData reward, int price)
    {
        // The button starts without an action, because the spender needs its cost label and Deal
        // needs the button for the row. The click is added once all of them exist.
        var button = TextButton($"<icon=coin> {price}", Honey, null, 320, 120).Named("Buy").Its(out Button buy).Its(out Label cost);
        // Deal runs once, here, while the row is being built. Only the action it returns waits for
        // a successful spend.
        var spender = new ResourceSpendBehaviour
        {
            resourceChannel = assets.Economy.Coins,
            spendAmount = price,
            info = new($"buy_{goods}"),
            OnSpendSuccessful = { Deal(reward, button, out var row) },
            OnSpendFailed = { () => Toast.Refuse("Not enough coins", seconds: 1) },
            OnCanSpend = { () => cost.Color = Cream },
            OnCanNotSpend = { () => cost.Color = Berry.Light() },
        };
        buy.Clicked.Add(spender.TrySpendCanvasPosition);
        return row.With(spender);
    }

    SceneObject ForCard(BaseDailyRewardData reward)
    {
        var button = CardButton.Build(assets.Ads, "<icon=Video> Free", Leaf, null, 320, 120).Its(out Button watch);
        // The click merely requests the card. The grant is handed to Rewarded and is not tied to
        // the button.
        var card = assets.Ads.Rewarded($"free_{goods}", Deal(reward, button, out var row));
        watch.Clicked.Add(card.RequestRewarded);
        return row.With(card);
    }

    /// <summary>Builds the row that shows a reward beside its button, and answers the action that grants it.</summary>
    Action Deal(BaseDailyRewardData reward, SceneObject button, out SceneObject row)
    {
        var picture = Figure(reward.RewardIcon, 104);
        row = Row(20, picture, Text(reward.RewardInfo, 68).Aligned(TextAlign.Left).Fill(), button)
            .Padded(new(36, 0, 28)).Faced(Surfaces.Tray()).Wide().Height(168);
        // The reward is granted before the flight starts, so the balance does not depend on the
        // animation. The flight leaves from the row's picture.
        return () =>
        {
            reward.OnCollect();
            purse.Receive(reward, picture.Transform);
        };
    }
}
