namespace Skeinwork.Content;

/// <summary>The physics layers of a board.</summary>
public static class PuzzleLayers
{
    /// <summary>The volumes that keep a rope from being free: other ropes', and clamps'.</summary>
    public const int Touch = 8;

    /// <summary>These are only there for the pointer's rays.</summary>
    public const int Pin = 9, Slot = 10, Surface = 11, Rope = 12, Clamp = 13, Key = 14, Felt = 15;

    internal static void Separate(PhysicsWorld physics)
    {
        foreach (int layer in (int[])[Pin, Slot, Surface, Rope, Clamp, Key, Felt]) physics.Layers.Isolate(layer);
    }
}
