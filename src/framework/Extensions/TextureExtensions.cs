namespace VelmoraCore.Extensions;

public static class TextureExtensions
{
    /// <summary>The copy has no transparency.</summary>
    public static Texture CopyTexture(this Texture texture) => texture.Copy(opaque: true);
}

public static class ScreenshotTaker
{
    /// <summary>The lower left part of the screen, <paramref name="scale"/> times its size; the picture is cropped, not shrunk.</summary>
    public static Texture TakeScreenshot(float scale = 1)
    {
        var size = World.Current.ScreenSize * scale;
        return ScreenCapture.Read((int)size.X, (int)size.Y);
    }
}
