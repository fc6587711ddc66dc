/*
 * Reads every pose into a list, shuffles that list, then writes it back over the transforms in
 * their own order.
 */
using Velmora.Randomness;
using VelmoraCore.Extensions;

namespace Velmora.TransformUtils;

/// <summary>Deals out the places, turns and sizes of some transforms among them afresh.</summary>
public sealed class RandomTransformsSwapper : Component
{
    public bool autoSwapOnCreation;
    public required List<Transform> transforms;

    protected override void AtCreation()
    {
        if (autoSwapOnCreation) SwapTransformsRandomly();
    }

    public void SwapTransformsRandomly()
    {
        // The poses are copied out before the first write, because reading them during the loop
        // would pick up places already overwritten.
        var poses = transforms.ConvertAll(each => (each.Position, each.Rotation, each.LocalScale)).Shuffle(new SubtractiveRandom());
        foreach (var (each, pose) in transforms.Zip(poses)) (each.Position, each.Rotation, each.LocalScale) = pose;
    }
}
