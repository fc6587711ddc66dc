/*
 * Builds the scene of a boss level from the main scene, the puzzle, the parts that choose the
 * board, and the screens around play. The row listener reads the boss's settings and passes reward
 * and extra seconds into the terms that the screens use. Results is made first, because it hands
 * out the action that records a skip, and the screens need that action. Both ways of skipping end
 * in the same Skip, which records and then goes back to the main level.
 */
using Velmora.GameStates;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A boss level. Special levels are loaded alone, so the scene brings the main scene's objects with it.</summary>
static class BossScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets)
    {
        var (boss, level) = (assets.Boss, new PuzzleLevel(assets));
        // Its handlers are added later, in Screens, so it must be made here and passed on. Two of
        // its triggers are off and the one on creation is left as it is, while the offer's
        // listener has creation switched off instead.
        var row = new BossLevelSettingsListener
        {
            bossTierSystemGroup = boss.Group,
            triggerEventsWhenEnabled = false,
            triggerEventsOnStart = false,
        };
        var results = Results(assets, out var recordSkip);
        return
        [
            .. MainScene.Build(assets),
            .. LevelScene.Play(assets, boss.LevelType, level),
            new("Boss choice")
            {
                new BossLevelSetup { bossLevelsService = boss.Core, levelCreatorAtStart = level.Board.Opening },
                new BossTierLevelSetup
                {
                    bossTiersEnabled = boss.TiersEnabled,
                    bossTierSystemGroup = boss.Group,
                    levelCreatorAtStart = level.Board.Opening,
                },
                row,
            },
            results,
            .. Screens(assets, level, row, recordSkip, out var askFirst).Build(),
            askFirst,
        ];
    }

    static LevelScreens Screens(
        GameAssets assets, PuzzleLevel level, BossLevelSettingsListener row, Action recordSkip, out SceneObject askFirst)
    {
        var (boss, loader) = (assets.Boss, assets.Flow.Loader);
        var terms = SpecialLevelParts.TermsFrom(row);
        // The reward and the extra seconds arrive by event and not as return values, so they are
        // written into the shared variables of the terms for the screens to read.
        row.OnGetRewardFloat.Add(coins => terms.Reward.Value = coins);
        row.OnGetRWTime.Add(seconds => terms.ExtraSeconds.Value = seconds);

        // Tier numbers start at 1 and the list at 0, so tier 3 takes index 2, Velvet. A tier
        // numbered beyond the looks would throw here while the scene is built.
        var look = boss.TiersEnabled.Value ? BossLook.Tiers[boss.Group.PlayBossTierSystem.Number - 1] : BossLook.Untiered;
        // Must be set before the screens are made, because the Skip entry below takes the popup
        // out of it at once. That entry opens the question, while the button on the losing screen
        // calls Skip directly, as nothing in play can be lost there.
        askFirst = SkipQuestion(boss, Skip);
        return new(assets, level)
        {
            Header = Header(boss, look),
            Terms = terms,
            WinTitle = "Boss beaten!",
            Ribbon = look.Color,
            Showcase = Group("Beaten boss", Sunburst(Honey.WithAlpha(0.8f), 700), Figure(look.Beaten, 400).At(0, 16).Bobbing(6)),
            Next = new("Continue", ReturnToMainLevel),
            Retry = new("Try again", () => loader.LoadScene(SceneList.BossLevel)),
            Skip = askFirst.Get<Popup>().Open,
            SkipIsFree = true,
            LoseExtras = [TextButton("Skip boss", Sky, Skip, 640, 128)],
        };

        void ReturnToMainLevel() => loader.LoadLastSavedLevel(delayed: true);

        // Records first, because the savers belong to this scene and loading the main level leaves
        // it.
        void Skip()
        {
            recordSkip();
            ReturnToMainLevel();
        }
    }

    /// <summary>The button in play lies close to the others, so it asks before the boss is let go.</summary>
    static SceneObject SkipQuestion(BossAssets boss, Action skip)
    {
        // Without tiers the home menu has no Bosses page, so the sentence that points to it is
        // left out.
        string after = boss.TiersEnabled.Value ? " The boss waits on the Bosses page." : "";
        var dialog = Dialog("Skip the boss?", Sky,
            Paragraph($"You go back to your level without the prize.{after}", 46),
            TextButton("Skip boss", Sky, skip, 640, 128),
            QuietButton("Keep playing").Its(out Button stay)).Its(out Popup popup);
        // Added after the dialog is built, because the popup to dismiss does not exist while its
        // buttons are being made.
        stay.Clicked.Add(popup.Dismiss);
        return dialog;
    }

    /// <summary>
    /// Name and creature start from the look, so the header is complete with or without tiers. With
    /// tiers, the added panel can replace both through its events. The boss number is read once,
    /// here, and stays as it is for the life of the scene.
    /// </summary>
    static SceneObject Header(BossAssets boss, BossLook look)
    {
        var header = Panel(Surfaces.Slab(look.Color),
            Figure(look.Creature, 150).Its(out Image icon).At(Anchor.Left, 44, 20).Bobbing(4),
            Text(look.Name.ToUpperInvariant(), 28, Cream).Its(out Label name).At(48, 34),
            Title($"Boss {boss.DisplayNumber.Value}", 46, line: look.Color.Line()).Sized(170, 60).At(48, -10)).Sized(310, 128);
        return !boss.TiersEnabled.Value ? header : header.With(new BossTierInGameLevelNumberPanel
        {
            bossTierSystemGroup = boss.Group,
            OnBossTierName = { name.SetText },
            OnBossTierIcon = { picture => icon.Picture = picture },
        });
    }

    /// <summary>Saves and reports how the level ends.</summary>
    static SceneObject Results(GameAssets assets, out Action recordSkip)
    {
        var (boss, movesLeft) = (assets.Boss, assets.Puzzle.MovesLeft);
        // Has no link to the game state. It runs only through the saver's OnSaveDataUpdated, so
        // the tier is updated after the core save, for a win, a loss and a skip alike.
        var inTier = new BossTierLevelSaveDataUpdater
        {
            bossTiersEnabled = boss.TiersEnabled,
            bossTierSystemGroup = boss.Group,
            currentBossLevelNumber = boss.LevelNumber,
            currentMoveCount = movesLeft,
        };
        var saver = new BossLevelSaveDataUpdater
        {
            bossLevelsSaveDataList = boss.History,
            currentBossLevelNumber = boss.LevelNumber,
            currentMoveCount = movesLeft,
            OnSaveDataUpdated = { inTier.UpdateSaveData },
        };
        var reporter = boss.Reporter(out var reports);
        // A skip is no outcome of the game state, so it is handed out as an action for the screens
        // to call. The two parts run in order, the save and then the report.
        recordSkip = SpecialLevelParts.Attempting(saver.OnLevelSkippedUpdateSaveData) + reports.OnBossLevelSkipped;
        // The start is only reported. A win or a loss is listed with its save ahead of its report,
        // the same order as for a skip.
        var ends = new GameStateEventsListener
        {
            gameStateEvents = assets.Flow.GameState,
            OnGameStartedEvent = { reports.OnBossLevelStarted },
            OnGameWinEvent = { SpecialLevelParts.Attempting(saver.OnLevelWonUpdateSaveData), reports.OnBossLevelWin },
            OnGameOverEvent = { SpecialLevelParts.Attempting(saver.OnLevelFailedUpdateSaveData), reports.OnBossLevelFail },
        };
        return new("Boss results") { saver, inTier, ends, reporter };
    }
}
