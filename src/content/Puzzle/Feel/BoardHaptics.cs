/*
 * Ties pin moves, rope merges, the win and the loss to vibrations on one haptics channel, single
 * pulses going straight to it and merges through a controller that plays for a set time.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>What a level feels like in the hand, on a device that can vibrate.</summary>
static class BoardHaptics
{
    const float MergeSeconds = 0.15f;

    public static SceneObject Build(GameAssets assets)
    {
        var (haptics, puzzle, state) = (assets.Settings.Haptics, assets.Puzzle, assets.Flow.GameState);
        var purr = new HapticsController { hapticChannel = haptics };
        // The controller shares an object with the bindings, so it goes when the merge binding
        // that calls it goes.
        return new("Haptics")
        {
            purr,
            Binding.On(puzzle.PinInputs.OnMoveStarted, _ => haptics.PlaySelection()),
            Binding.On(puzzle.PinInputs.OnMoveCompleted, _ => haptics.PlayLightImpact()),
            Binding.On(puzzle.RopeMerged.Raised, () => purr.PlayContinuousHaptic(MergeSeconds)),
            Binding.On(state.OnWin, haptics.PlaySuccess),
            Binding.On(state.OnGameOver, haptics.PlayFailure),
        };
    }
}
