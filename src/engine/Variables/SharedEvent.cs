namespace Skeinwork.Engine;

/// <summary>An event kept in a data asset, so that sender and receivers need not know each other.</summary>
public sealed class SharedEvent : DataAsset
{
    public SceneEvent Raised { get; } = new();

    public void Raise() => Raised.Raise();
}

/// <inheritdoc cref="SharedEvent"/>
public sealed class SharedEvent<T> : DataAsset
{
    public SceneEvent<T> Raised { get; } = new();

    public void Raise(T value) => Raised.Raise(value);
}
