namespace Skeinwork.Engine;

/// <summary>Reads what a world shows into a texture.</summary>
public sealed class ScreenCapture
{
    /// <summary>Set by whatever draws the world: answers the whole screen as it is now.</summary>
    public Func<Texture>? Source { get; set; }

    /// <summary>The given size from the screen's lower left corner. What nobody draws comes out clear.</summary>
    public static Texture Read(int width, int height)
    {
        var screen = World.Current.Shared<ScreenCapture>().Source?.Invoke();
        if (screen?.Width == width && screen.Height == height) return screen;

        return Texture.Paint(width, height, canvas =>
        {
            if (screen is not null) canvas.DrawImage(screen.Image, 0, height - screen.Height, SkiaSharp.SKSamplingOptions.Default);
        });
    }
}
