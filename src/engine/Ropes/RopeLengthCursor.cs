namespace Skeinwork.Engine;

/// <summary>Pays a rope out or reels it in.</summary>
public sealed class RopeLengthCursor : Component
{
    public required RopeActor actor;

    /// <summary>Sets the rest length. An ease that overshoots below 0 gives 0.</summary>
    public void ChangeLength(float length) => actor.Rope.RestLength = MathF.Max(length, 0);
}
