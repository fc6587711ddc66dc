using Velmora.GameStates;
using Velmora.UI;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>
/// Everything around the board of a level: the HUD, the offers, and the panels that end it. Each type of level brings its own
/// header, terms and ways out.
/// </summary>
public sealed class LevelScreens(GameAssets assets, PuzzleLevel level)
{
    const int HudOrder = 10, ResultOrder = TopBar.StackOrder + 5;

    /// <summary>The tag that names the level, the size of a <see cref="Pill"/>.</summary>
    public required SceneObject Header { get; init; }

    public LevelTerms Terms { get; init; } = new();
    public string WinTitle { get; init; } = "Untangled!";
    public Color Ribbon { get; init; } = Coral;

    /// <summary>From the win panel. Unset, it loads the next main level.</summary>
    public WayOut? Next { get; init; }

    /// <summary>From the lose panel and the HUD. Unset, it loads the current main level again.</summary>
    public WayOut? Retry { get; init; }

    public WayOut Home { get; init; } = new("Home", () => assets.Flow.Loader.LoadHome(delayed: true));

    /// <summary>What a rewarded card buys after many moves. Unset, the level cannot be skipped.</summary>
    public Action? Skip { get; init; }

    /// <summary>The skip is there from the start, and takes no card.</summary>
    public bool SkipIsFree { get; init; }

    /// <summary>Takes the place of the ball of yarn on the win panel.</summary>
    public SceneObject? Showcase { get; init; }

    /// <summary>Stands above the win card, beside the coins, and is activated with it.</summary>
    public SceneObject? WinAside { get; init; }

    /// <summary>Further rows for the lose panel.</summary>
    public IEnumerable<SceneObject> LoseExtras { get; init; } = [];

    internal GameAssets Assets => assets;
    internal PuzzleLevel Level => level;

    public IEnumerable<SceneObject> Build()
    {
        SceneObject won = Stage().Named("Win panel").Hidden(), lost = Stage().Named("Lose panel").Hidden();
        var menu = new GameMenu
        {
            levelSystem = assets.Flow.Levels,
            gameStateEvents = assets.Flow.GameState,
            winPanel = won,
            gameOverPanel = lost,
            winPanelOpenDelay = Tuning.WinPanelDelay,
            failPanelOpenDelay = Tuning.LosePanelDelay,
        };
        level.Rules.Finish.OnRopeStartMergeCollide.Add(_ =>
            menu.winPanelOpenDelay = Tuning.WinPanelDelay + (ComboPicture.IsComing(assets.Puzzle) ? ComboPicture.Seconds : 0));
        var (next, retry) = (Next ?? new("Next", menu.LoadNextLevel), Retry ?? new("Try again", menu.RestartLevel));
        var collected = new CollectablesChannel();
        var shop = ShopScreen.Popup(assets, ToolBand.SmallButton, out var shopButton);
        SceneObject hud = Hud(retry, shopButton), topBar = TopBar.Build(assets).Its(out UiCanvas counters);
        var golden = GoldenRopePanel.Build(assets, level.Rules, Terms, collected, out var goldenCard);
        var win = WinPanel.Build(this, menu, next, collected, covered: (Action)hud.Deactivate + counters.SceneObject.Deactivate,
            behind: goldenCard);
        return
        [
            hud,
            topBar,
            Screen("Results", ResultOrder, win, LosePanel.Build(this, lost, retry)).With(menu),
            new LastChance(assets, level).Build(Terms),
            golden,
            AdBreak.Build(assets, level.Rules),
            shop,
            new("Escape") { new EscapeStep { take = PutDown, rank = 1 }, new EscapeStep { take = Leave } },
        ];
    }

    // Escape first lets go of a pin or the scissors, and only then leaves, as the house button does.
    bool PutDown()
    {
        var scissors = level.Rules.Scissors;
        if (!scissors.cuts.IsArmed) return level.Board.PutDownPin();
        scissors.Toggle();
        return true;
    }

    bool Leave()
    {
        Home.Go();
        return true;
    }

    SceneObject Hud(WayOut retry, SceneObject shopButton)
    {
        // A restart between the win and its panel would pay for the same level twice.
        var controls = new CanvasGroup();
        var status = StatusRow.Build(assets.Puzzle, Header, out var clockIcon);
        return Screen("Hud", HudOrder, status, ToolBand.Build(this, retry, shopButton)).With(
            controls,
            new CountdownHold { time = level.Rules.Time, clockIcon = clockIcon },
            new GameStateEventsListener
            {
                gameStateEvents = assets.Flow.GameState,
                OnGameFinishedEvent = { () => controls.Interactable = false },
            });
    }
}
