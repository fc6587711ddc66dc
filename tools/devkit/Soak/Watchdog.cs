/*
 * Checks a running game each time Check is called, and throws a HarnessException when something is
 * wrong. Broken numbers and negative savings fail at once through Forbid. States that may be
 * harmless for a moment go through Limit, which remembers when each began and fails only if it
 * lasts. Those slower checks run at most once in half a second.
 */
using Skeinwork.Harness;
using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Looks the game over in every frame, and throws at the first thing that is wrong or has gone on for too long.</summary>
sealed class Watchdog(TestGame game)
{
    const float Patience = 10, SlowCheckInterval = 0.5f;

    readonly Dictionary<string, float> since = [];
    float nextSlowCheck;

    float Now => game.World.Time.RealNow;

    public void Check()
    {
        var (pins, economy) = (game.Puzzle.Pins.Objects, game.Assets.Economy);
        Forbid("a number that is not finite", pins.Any(pin => !pin.Transform.Position.IsFinite()) || game.Ropes.Any(HasBrokenParticle));
        // Asking for not at least zero, rather than for below zero, also catches NaN, which fails
        // every comparison.
        Forbid("negative coins, hearts or cuts", !(economy.Coins.Value >= 0 && economy.Hearts.Value >= 0 && game.Puzzle.Cuts.Value >= 0));
        if (Now < nextSlowCheck) return;

        nextSlowCheck = Now + SlowCheckInterval;
        Limit("two pins in a slot", HasCrowdedSlot(), seconds: 3);
        Limit("a loading screen", game.Assets.Flow.IsCovered.Value, Patience * 3);
        // Hidden editor panels leave nothing to press on purpose, so they do not count.
        Limit("a screen with nothing to press", game.ControlsInReach().Count == 0 && !IsClearedForFilming(), Patience * 3);
        Limit("a cleared board that is not won", IsClearedButUndecided(), Patience);
    }

    static bool HasBrokenParticle(RopeEntity rope)
    {
        foreach (var position in rope.Rope.RenderedPositions)
        {
            if (!position.IsFinite()) return true;
        }
        return false;
    }

    static void Forbid(string what, bool found)
    {
        if (found) throw new HarnessException($"Found {what}.");
    }

    /// <summary>A merging pin lands on its partner for a moment, so only one that stays there counts.</summary>
    bool HasCrowdedSlot() => game.Puzzle.Pins.Objects
        .Where(pin => pin.SceneObject.IsActiveInScene && pin.Collider.Enabled && pin.Transform.Position.Y < 0.1f)
        .CountBy(pin => Vector2.Round(pin.Transform.Position.XZ() * 2)).Any(place => place.Value > 1);

    bool IsClearedForFilming() => game.World.Scenes.FindFirst<Content.Trial>() is { bench.PanelsHidden.Value: true };

    /// <summary>
    /// A held pointer, an open popup or a checker that is not running can each delay the win
    /// rightly, so any of them clears the time.
    /// </summary>
    bool IsClearedButUndecided() =>
        !game.World.Input.PointerHeld && game.World.Scenes.FindFirst<MapFinishChecker>() is { IsRunning: true }
        && game.Ropes.All(rope => rope.IsLeaving || !rope.TriggerChecker.IsTriggering)
        && game.World.Scenes.FindFirst<GameStateManager>() is { Finished: false } && !Content.Popup.AnyOpen;

    /// <summary>
    /// The text is the key, so each state needs its own. Two pins first seen together at 12 s pass
    /// at 15 s, where exactly 3 s have gone by, and fail at the next check. One check that finds
    /// nothing wrong forgets the start time.
    /// </summary>
    void Limit(string what, bool found, float seconds)
    {
        if (!found) since.Remove(what);
        else if (!since.TryAdd(what, Now)) Forbid($"{what} for {seconds} s", Now - since[what] > seconds);
    }
}
