namespace Skeinwork.Engine;

/// <summary>Keys that a record's field had in the past: still read, never written.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OlderKeysAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys => keys;
}
