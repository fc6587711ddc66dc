/*
 * Builds the popup that sells hearts to a player on the challenges page, together with the row
 * that then leads into the challenge. One play button object ties the parts together: the
 * controller receives it with the panel and the heart channel, and the row from WayOn reads its
 * cost, name and reward. The opener's loader is given to that button, so playing goes through the
 * same save-and-load path as on the page.
 */
using Velmora.Challenges;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The heart popup of the challenges page. Once hearts have come in, it leads on to the challenge that wanted them.</summary>
static class ChallengeHeartPopup
{
    public static SceneObject Build(GameAssets assets, ChallengesPanel panel)
    {
        var challenges = assets.Challenges;
        var opener = SpecialLevelParts.Opener(assets, challenges.LevelNumber, SceneList.Challenge(1), out var loader);
        var wanted = new ChallengeItemPlayButton { specialLevelLoader = loader };
        // One events object hangs on the popup and is also handed to the controller, which can
        // thus follow the popup's waking.
        var events = new SceneObjectEvents();
        return new("Hearts for a challenge")
        {
            opener,
            TopUpPopups.Hearts(assets, WayOn(challenges, wanted)).With(events),
            new ChallengesHeartPurchasePopupController
            {
                challengesPanel = panel,
                heartChannel = assets.Economy.Hearts,
                heartPurchasePopupSceneObjectEvents = events,
                challengeItemPlayButton = wanted,
            },
        };
    }

    static SceneObject WayOn(ChallengeAssets challenges, ChallengeItemPlayButton wanted)
    {
        var price = challenges.HeartPrice(wanted.PlayCost);
        // The level starts only from the price's success event, so a refused spend leaves the
        // player here with a toast.
        price.OnSpendSuccessful.Add(wanted.PlayLevel);
        price.OnSpendFailed.Add(() => Toast.Refuse("Not enough hearts yet", seconds: 1));

        var button = TextButton("Play", Coral, price.TrySpend, 320, 120).Its(out Label caption).Pulsing();
        caption.SceneObject.Showing("Play <icon=heart>", wanted.PlayCost);
        var about = Column(0,
            Text("", 50).Showing(wanted.DisplayName, " ", wanted.LevelNumber).Aligned(TextAlign.Left).Wide(),
            Paragraph("", 38).Showing("Prize <icon=coin> ", wanted.Reward).Aligned(TextAlign.Left)).Wide();
        return ListRow(Honey.Mix(Cream, 0.6f), about, button).Height(170).With(wanted, price).PoppingIn().Hidden();
    }
}
