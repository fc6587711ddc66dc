using System.Text.Json.Serialization;

namespace PersistentSO;

/// <summary>Makes every saved value a JSON object, a bare number included.</summary>
public struct VariableWrapper<T>(T value) : IVariableWrapper
{
    [JsonRequired] public T Value = value;

    readonly object IVariableWrapper.Untyped => Value!;
}

interface IVariableWrapper
{
    object Untyped { get; }
}
