using Velmora.Randomness;
using VelmoraCore.Extensions;

namespace Velmora.Utils;

/// <summary>Colours that are hard to tell apart.</summary>
public readonly record struct NearColorData(List<Color> Colors);

/// <summary>Sets of look-alike colours, for levels that are meant to be harder to read.</summary>
public sealed class NearColorsListData : DataAsset
{
    public required List<NearColorData> ColorListData { get; set; }

    /// <summary>The index wraps round.</summary>
    public List<Color> GetColorData(int index) => ColorListData.AtWrapped(index).Colors;

    /// <summary>Counts from 1.</summary>
    public List<Color> GetColorDataByOrder(int order) => GetColorData(order - 1);

    public List<Color> GetRandomColorData() => GetRandomColorData(new SubtractiveRandom());

    public List<Color> GetRandomColorData(SubtractiveRandom random) => ColorListData.GetRandom(random).Colors;

    public List<Color> GetRandomColors(SubtractiveRandom random) => GetRandomColorData(random);
}
