namespace Velmora.Skeinwork;

/// <summary>Notes a frame rate, and later makes it the game's.</summary>
public sealed class FPSSetter : Component
{
    /// <summary>-1 leaves it to the platform.</summary>
    public int fpsToSetTo = -1;

    public void GetValue(float framesPerSecond) => fpsToSetTo = (int)framesPerSecond;
    public void SetFPS() => World.Time.TargetFrameRate = fpsToSetTo;
}
