using VelmoraCore.Extensions;

namespace Velmora.ColorUtils;

/// <summary>A palette. Indexes past its end go round again.</summary>
public sealed class ColorListData : DataAsset
{
    public required List<Color> colors;

    public List<Color> Colors => colors;

    public Color GetColor(int index) => colors.AtWrapped(index);

    /// <summary>Counted from 1.</summary>
    public Color GetColorByOrder(int order) => GetColor(order - 1);

    public Color GetRandomColor() => colors.GetRandom();
}
