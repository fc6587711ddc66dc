/*
 * Builds the dial of the win panel with its claim button, the hint below and the wait for the next
 * card. The speedometer component works from the needle's angle and the sectors, and shares the
 * factor with the callback that pays. A click stops the needle and then asks for the card: if the
 * card is watched, the factor goes to the caller and the button is done for good; if it is skipped
 * or fails, the needle swings on.
 */
using Velmora.LevelCoins;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The swinging needle, and the button that stops it and trades a rewarded card for the factor under it.</summary>
static class RewardDial
{
    const string Hint = "Stop the needle to multiply your coins";
    const float HubY = -126;

    public static SceneObject Build(GameAssets assets, SharedVariable<float> reward, Action<float> multiply)
    {
        var needle = new SceneObject("Needle") { new Image { Picture = WinArt.Needle }, new Needle() }.Sized(60, 400).At(0, HubY);
        var (swing, factor) = (needle.Get<Needle>(), new SharedVariable<float>(1));
        var sectors = Tuning.DialFactors.Select(Sector).ToList();
        var claim = ClaimButton(out var figures).Its(out Button button);
        // Later children cover earlier ones, so the needle passes over the figures and the hub
        // button hides its foot.
        var face = Group("Dial", [
            new SceneObject("Arc") { new Image { Picture = WinArt.Dial } }.Sized(640, 640).At(0, HubY - 10),
            .. sectors.Select(sector => sector.item.SceneObject), needle, Figure(Art.SewingButton(Teal), 104).At(0, HubY)]).Height(350);
        var reading = new SpeedometerRewardPanel
        {
            indicator = needle.Transform,
            collectedCoins = reward,
            multiplier = factor,
            items = sectors,
            rewardCoinButton = figures,
        };
        var hint = Paragraph(Hint, 36).Its(out Label words);
        var (until, time) = (Text("Next tip in", 36, Walnut), Text("", 36, Walnut).Its(out Label clock));
        var waiting = Row(12, until, time).Hidden();
        var wait = new CardButton.Wait { ads = assets.Ads, button = button, ready = hint, waiting = waiting, heading = until, time = clock };

        // The wait goes first, as it holds this button too and could otherwise open it again after
        // the claim.
        var ad = assets.Ads.Rewarded("multiply_coins", () =>
        {
            // Claimed once and for all, whatever cards are to be had from now on.
            wait.Enabled = false;
            (button.Interactable, words.Text) = (false, $"Claimed: {factor.Value} times the coins");
            Sounds.Reward.Play();
            multiply(factor.Value);
        });
        // Needle keeps its phase while disabled, so the swing resumes where it stopped.
        ad.OnSkipped.Add(swing.Enable);
        ad.OnFailed.Add(swing.Enable);
        // Stopped ahead of the request, so that the factor the player chose cannot move on while
        // the card is up.
        button.Clicked.Add(swing.Disable);
        button.Clicked.Add(ad.RequestRewarded);
        return Column(22, face, claim, hint, waiting).Wide().With(reading, ad, wait);
    }

    /// <summary>
    /// Angles count from straight up, positive to the left, as the needle's do, and fall from 90 to
    /// -90 across the dial. With five factors, each sector is 36 degrees wide: the first runs from
    /// 90 to 54, and its label sits at 72, about 230 left of the hub and 67 above it.
    /// </summary>
    static SpeedoMeterItemData Sector(int factor, int index)
    {
        float width = 180f / Tuning.DialFactors.Count, start = 90 - index * width;
        var (sin, cos) = float.SinCosPi((start - width / 2) / 180);
        var label = Title("", 62, line: WinArt.SectorColor(factor).Line()).At(-sin * WinArt.DialRadius, HubY - 8 + cos * WinArt.DialRadius);
        var item = new SpeedoMeterItem
        {
            factor = factor,
            text = label.Get<Label>(),
            canvasGroup = label.Add(new CanvasGroup()),
            unselectedAlpha = 0.85f,
            activeScale = 1.25f,
        };
        return new() { item = label.Add(item), startAngle = start, endAngle = start - width };
    }

    static SceneObject ClaimButton(out RewardedCoinButton figures)
    {
        var caption = Row(14,
            Title("Claim", 80, line: Leaf.Line()), Gap(6), Figure(Art.Coin, 82),
            Title("", 76, Honey.Light(), Leaf.Line()).Its(out Label coins).Sized(170, 110)).At(0, 8);
        var badge = Badge("<icon=Video>").At(Anchor.TopRight, -70, -6);
        badge.Add(Text("", 36, Color.White).Its(out Label factor));
        badge.Get<LineLayout>().Spacing = 10;
        figures = new() { multiplyCoinText = coins, multiplierText = factor };
        // No click action is passed, because Build adds its own in the order it needs.
        return Pressable("Claim", null, Panel(Surfaces.Stitched(Leaf), caption), badge).With(figures).Sized(664, 178);
    }
}
