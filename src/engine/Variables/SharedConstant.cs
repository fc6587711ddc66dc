namespace Skeinwork.Engine;

/// <summary>A fixed value that is authored once and referred to from many places.</summary>
public sealed class SharedConstant<T>(T value) : DataAsset
{
    public T Value => value;
}
