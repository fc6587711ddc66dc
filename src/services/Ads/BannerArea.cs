namespace Velmora.Ads;

/// <summary>Where the banner goes, and how many pixels high it is on this screen.</summary>
public sealed class BannerArea : Component
{
    public required AnchoredRect area;

    public int CalculateBannerHeightIos() => ToPixels(54);
    public float CalculateBannerHeightAndroid() => ToPixels(62);

    /// <summary>Banners are measured in 160ths of an inch.</summary>
    int ToPixels(float height) => Maths.RoundToEven(World.ScreenDensity / 160 * height);
}
