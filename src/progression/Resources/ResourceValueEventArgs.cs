namespace Velmora.ResourceSystem;

/// <summary>One transaction: how much, why, and perhaps where it happened.</summary>
public sealed class ResourceValueEventArgs(float value, string info = "", Vector3? position = null, bool isCanvasPosition = false)
{
    /// <summary>Positive, whichever way the transaction goes.</summary>
    public float Value { get; set; } = value;

    public string Info { get; set; } = info;
    public Vector3? Position { get; set; } = position;

    /// <summary>Whether <see cref="Position"/> is on the screen rather than in the world.</summary>
    public bool IsCanvasPosition { get; set; } = isCanvasPosition;
}
