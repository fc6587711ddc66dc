using PersistentSO;
using Velmora.Inputs;
using Velmora.Offers;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public OfferAssets Offers => field ??= new(this);
}

/// <summary>
/// Makes the offers' schedules, remembers which offers the player has met on the current level, and keeps the way from one level
/// to the next down to one popup at most.
/// </summary>
public sealed class OfferAssets(GameAssets assets)
{
    readonly PersistentStringListVariable met = new() { guid = SavedIds.OffersMet };

    // Counts the levels of every kind that the player has left, however, and notes on which of those counts a popup came.
    readonly PersistentIntVariable levelsLeft = new() { guid = SavedIds.LevelsLeft };
    readonly PersistentIntVariable gapTaken = new() { guid = SavedIds.GapTaken, initialValue = -1 };

    string OnThisLevel => $"{assets.Flow.Levels.CurrentLevelNumber} ";

    /// <summary>A schedule whose offer is no longer due on a level once it has been shown there.</summary>
    /// <param name="remote">The text that may replace the record. Its name is also the offer's name in the saved list.</param>
    public OfferPopUpLevelSettingsDataService Schedule(
        SharedVariable<string> remote, int firstLevel, int interval, params IEnumerable<Condition> conditions) => new()
        {
            Name = remote.Name,
            initialData = new(enable: true, firstLevel, interval),
            plainDataProvider = new OfferPopUpLevelSettingsRemoteConfigProvider { remoteConfigStringVariable = remote },
            levelSystem = assets.Flow.Levels,
            popupAvailableConditions = [Condition.From(() => !met.Contains(OnThisLevel + remote.Name)), .. conditions],
        };

    /// <summary>
    /// Nothing that the player did not ask for has come up since they last left a level. A visit home is part of the way to the
    /// next level, and a level played again begins a new way: one popup at most between two levels.
    /// </summary>
    public bool GapIsFree => gapTaken.Value != levelsLeft.Value;

    internal void TakeGap() => gapTaken.Value = levelsLeft.Value;

    /// <summary>
    /// The player has laid a hand on the board of the level on show. From then until they leave it, nothing that belongs between
    /// levels comes up: it waits for the way to the next one.
    /// </summary>
    public bool LevelInPlay { get; private set; }

    /// <summary>Raised as the level on show goes into play.</summary>
    internal SceneEvent PlayBegun { get; } = new();

    /// <summary>An offer that was due as a level began but that the player went past by playing at once. It comes next.</summary>
    internal OfferPopUpLevelSettingsDataService? Owed { get; set; }

    /// <summary>An object for every level's scene, that marks the level as left when the scene goes, and as played once it is.</summary>
    internal SceneObject Departure() => new("Departure")
    {
        new Departure { leave = () => levelsLeft.Value++ },
        new PlayWatch { flow = assets.Flow, puzzle = assets.Puzzle, offers = this },
    };

    internal void BeginPlay(bool inPlay)
    {
        if (inPlay == LevelInPlay) return;
        LevelInPlay = inPlay;
        if (inPlay) PlayBegun.Raise();
    }

    internal void MarkMet(OfferPopUpLevelSettingsDataService schedule) =>
        met.SetValue(met.Value.Where(entry => entry.StartsWith(OnThisLevel, StringComparison.Ordinal)).Append(OnThisLevel + schedule.Name));
}

sealed class Departure : Component
{
    public required Action leave;

    protected override void AtDestruction() => leave();
}

/// <summary>
/// Puts the level in play at the first press on its board, the first move, or a press begun under the loading screen and still
/// held, and out of play when its scene goes. A press under the loading screen moves nothing, but the player is at the board.
/// </summary>
sealed class PlayWatch : Component
{
    public required FlowAssets flow;
    public required PuzzleAssets puzzle;
    public required OfferAssets offers;

    bool pressedUnderCover;

    protected override void AtCreation() => offers.BeginPlay(false);

    protected override void AtEnable() => WhileEnabled(flow.Input.OnTapped, () => offers.BeginPlay(true));

    protected override void EachFrame()
    {
        pressedUnderCover = flow.Input.Holding && (pressedUnderCover || flow.Input.TappedRaw && flow.IsCovered.Value);
        if (puzzle.IsMoveUnderWay || pressedUnderCover) offers.BeginPlay(true);
    }

    protected override void AtDestruction() => offers.BeginPlay(false);
}
