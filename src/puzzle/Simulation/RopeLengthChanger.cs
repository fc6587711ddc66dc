namespace Velmora.Skeinwork;

/// <summary>Records a length for a rope's cursor. Nothing acts on it.</summary>
public sealed class RopeLengthChanger : Component
{
    public required RopeLengthCursor cursor;
    public float length;
}

/// <summary>Marks a rope as one whose length may be changed. Nothing acts on it.</summary>
public sealed class RopeLengthHandler : Component;
