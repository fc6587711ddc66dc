/*
 * Builds the boss offer as two finished popups, a plain one and one that is dressed for a tier,
 * behind a third that has no card. Showing the third runs the chooser, which holds the other two
 * and the switch for tiers. Both popups share the loader and the reporter made in Build, and both
 * end in Card, which adds the reports, the buttons and the stakes. BossProgress is built in beside
 * them, as the offer depends on up-to-date bosses and tiers.
 */
using Velmora.Analytics;
using Velmora.Offers;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The popup in which a boss challenges the player, with or without its tier.</summary>
static class BossOffer
{
    public static ScheduledOffer Build(GameAssets assets)
    {
        var boss = assets.Boss;
        var opener = SpecialLevelParts.Opener(assets, boss.LevelNumber, SceneList.BossLevel, out var loader);
        var reporter = boss.Reporter(out var reports);
        SceneObject plain = Untiered(boss, loader, reports), tiered = Tiered(boss, loader, reports);
        var chooser = new BossLevelOfferPopupChooser
        {
            bossTiersEnabled = boss.TiersEnabled,
            coreOffer = plain.Get<OfferPopUp>(),
            tierOffer = tiered.Get<OfferPopUp>(),
        };
        // This is the popup that the schedule is given. It has no look of its own: its OnShow only
        // passes control to the chooser, so the two real popups must not be handed to the schedule
        // themselves.
        var either = new OfferPopUp { OnShow = { chooser.OnShow } };
        return new(new("Boss") { either, chooser, BossProgress.Build(boss), opener, reporter, plain, tiered }, either, boss.Schedule);
    }

    /// <summary>
    /// The look is fixed here, so the arena gets its creature and colours while it is built, and no
    /// dresser is needed as in Tiered.
    /// </summary>
    static SceneObject Untiered(BossAssets boss, SpecialLevelLoader loader, BossLevelsEventsSender reports)
    {
        var controller = new BossLevelOfferPopupController
        {
            bossLevelsService = boss.Core,
            specialLevelLoader = loader,
            bossLevelNumber = boss.LevelNumber,
            displayBossLevelNumber = boss.DisplayNumber,
        };

        // The rows are read through the play tier even without tiers, and only the first tier has the core list.
        var offer = new OfferPopUp
        {
            OnShow = { boss.PlayTier.Reset, controller.OnShow },
            OnApprove = { controller.UpdateSaveData, controller.OnApprove },
            OnDecline = { controller.UpdateSaveData },
        };
        var look = BossLook.Untiered;
        // Arena adds the gradient blank, and Its hands that component back so that the four
        // colours of the backdrop can be written into it.
        var arena = Arena(look.Creature, out _).Its(out FourColorGradient tint);
        (tint.Color1, tint.Color2, tint.Color3, tint.Color4) = look.Backdrop;
        return Card(boss, offer, reports, arena).With(controller);
    }

    /// <summary>
    /// No tier is known while this is built, so the picture is null, the name is empty and the
    /// gradient is blank. On show, the controller raises OnShowPopupForTier, and the dresser then
    /// fills in the name and the creature and sends the colours on.
    /// </summary>
    static SceneObject Tiered(BossAssets boss, SpecialLevelLoader loader, BossLevelsEventsSender reports)
    {
        var tag = Panel(Surfaces.Slab(Color.White), Title("", 46).Its(out Label name).Inset(left: 20, right: 20, bottom: 8));
        // Starts hidden and is activated, together with the win sound, by the dresser's event for
        // a newly unlocked tier. An ordinary offer of the same tier therefore shows the arena
        // without it.
        var fanfare = Group("New tier",
            Confetti(12).Fill(22).With(new Clipping()),
            Pill("New tier!", Honey).Pulsing().Turned(8).At(Anchor.TopLeft, 110, -56)).Hidden();
        var arena = Arena(null, out var creature, fanfare).Its(out FourColorGradient tint).With(tag.Sized(300, 88).At(Anchor.Bottom, 0, 6));

        // The dresser and the gradient controller at the end of this method must hold this same
        // object. It is the only link between them, and with two separate ones the arena would not
        // take the tier's colours.
        var colors = new UIGradientControllerEvents();
        var dresser = new BossTierLevelOfferPopupUISetup
        {
            didUnlockNewTierRecently = boss.TierIsNew,
            titleBackground = tag.Get<Image>(),
            tierImages = [creature],
            tierNames = [name],
            backgroundGradientEvents = colors,
            OnUnlockedNewTierRecently = { fanfare.Activate, Sounds.Win.Play },
        };
        var controller = new BossTierLevelOfferPopupController
        {
            bossTierSystemGroup = boss.Group,
            specialLevelLoader = loader,
            playBossTierNumber = boss.PlayTier,
            bossLevelNumber = boss.LevelNumber,
            displayBossLevelNumber = boss.DisplayNumber,
            OnShowPopupForTier = { dresser.OnTierOfferedCallback },
        };
        // Both answers save, but only approval goes on to controller.OnApprove. The save is listed
        // ahead of it, so that it comes before the step that has the level loader at hand.
        var offer = new OfferPopUp
        {
            OnShow = { controller.OnShow },
            OnApprove = { controller.UpdateSaveData, controller.OnApprove },
            OnDecline = { controller.UpdateSaveData },
        };
        return Card(boss, offer, reports, arena)
            .With(controller, dresser, new UIGradientController { uiGradientControllerEvents = colors, uiGradient = tint });
    }

    /// <summary>
    /// The order of the children sets the layers: rays first, then the extras, then the creature,
    /// so the fanfare lies over the sunburst but behind the boss. A null picture still gives an
    /// image, which the caller gets through creature and can fill later.
    /// </summary>
    static SceneObject Arena(Picture? picture, out Image creature, params IEnumerable<SceneObject> behind) =>
        Panel(BossArt.Felt, [Sunburst(Cream.WithAlpha(0.45f), 520), .. behind, Figure(picture, 480).Its(out creature).At(0, 14).Bobbing()])
            .With(new FourColorGradient()).Height(540);

    /// <summary>
    /// Adds the reports to the popup's events after the handlers its builder listed, so each popup
    /// must be passed here just once or its reports would double. The buttons go through the
    /// popup's click methods and not straight to the controllers, so that every handler of the
    /// answer is reached.
    /// </summary>
    static SceneObject Card(BossAssets boss, OfferPopUp offer, BossLevelsEventsSender reports, SceneObject arena)
    {
        offer.OnShow.Add(reports.OnBossLevelOffered);
        offer.OnApprove.Add(reports.OnBossLevelOfferApproved);
        return ScheduledOffer.Join(offer, Dialog("Boss level!", Berry,
            arena,
            Gap(0),
            Text("", 60).Showing("Boss ", boss.DisplayNumber, " blocks the way!"),
            Stakes(boss),
            TextButton("Fight!", Leaf, offer.OnClickApprove, 600),
            QuietButton("Not now", offer.OnClickDecline)));
    }

    /// <summary>The limits and the prize, read when the card opens.</summary>
    static SceneObject Stakes(BossAssets boss)
    {
        // The values start empty and are filled by the listener's two events. Its triggers on
        // creation and on start are off, because the popup is built long before a boss is offered.
        SceneObject moves = Stake("MOVES", out var moveCount), time = Stake("TIME", out var clock), reward = Stake("REWARD", out var coins);
        return Row(18, moves, time, reward).Wide().Height(140).With(new BossLevelSettingsListener
        {
            bossTierSystemGroup = boss.Group,
            triggerEventsOnCreation = false,
            triggerEventsOnStart = false,
            OnGetCurrentLevel = { level => ShowLimits(level.SaveData) },
            OnGetReward = { amount => coins.Text = $"<icon=coin> {amount}" },
        });

        // A limit that the board lacks hides its whole stake, though its text is still written. A
        // board with 20 moves and no clock shows MOVES 20 and the reward, and TIME is gone from
        // the row.
        void ShowLimits(LevelCreatorSaveData board)
        {
            (moves.Active, moveCount.Text) = (board.HasMoveCount, $"{board.MoveCount}");
            (time.Active, clock.Text) = (board.HasTimeLimit, ClockText(board.TimeLimit));
        }
    }

    static SceneObject Stake(string caption, out Label value) =>
        Panel(Surfaces.Tray(), Text(caption, 30, Coral.Dark()).At(0, 38), Text("", 58).Its(out value).Wide(10).Height(76).At(0, -18));
}
