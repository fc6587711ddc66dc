namespace Skeinwork.Content;

/// <summary>Keeps a key hanging down the screen and swaying a little, whichever way its rope runs.</summary>
sealed class KeyDangle : Component
{
    const float Hang = -14, Sway = 8, SwaysPerSecond = 0.5f;

    protected override void LateInFrame() => Transform.Angles = new(0, 0, Hang + Sway * float.SinPi(2 * SwaysPerSecond * World.Time.Now));
}
