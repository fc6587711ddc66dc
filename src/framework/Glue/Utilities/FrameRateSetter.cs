namespace VelmoraCore.Utils;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class FrameRateSetter : Component
{
    public int targetFrameRate = 60;
    public bool setOnCreation = true;

    protected override void AtCreation()
    {
        if (setOnCreation) SetFrameRate();
    }

    public void SetFrameRate() => SetFrameRate(targetFrameRate);
    public void SetFrameRate(int framesPerSecond) => World.Time.TargetFrameRate = framesPerSecond;
}

/// <summary>Records the frame rate that a scene is meant to be tried at. It does nothing by itself.</summary>
public sealed class FrameRateTester : Component
{
    public int frameRate = 60;
}
