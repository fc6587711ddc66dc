namespace Skeinwork.Ropes;

/// <summary>One of a rope's two ends.</summary>
public enum RopeEnd
{
    Start,
    End,
}
