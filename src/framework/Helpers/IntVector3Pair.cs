namespace Velmora.Utils;

/// <summary>A number and a place that travel together in one shared variable.</summary>
public record struct IntVector3Pair(int IntValue, Vector3 Vector3Value);
