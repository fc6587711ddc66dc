/*
 * Routes each change through SetPitch, which holds the result within pitchMinMax. X must not
 * exceed Y, or Math.Clamp throws. ResetPitch lands on the nearest bound if the range leaves out 1.
 */
namespace Velmora.Sounds;

/// <summary>Moves a source's pitch about within a range.</summary>
public sealed class AudioSourcePitchScaler : Component
{
    public required AudioSource audioSource;
    public Vector2 pitchMinMax = new(1, 1.3f);

    public void SetPitch(float pitch) => audioSource.pitch = Math.Clamp(pitch, pitchMinMax.X, pitchMinMax.Y);
    public void IncreasePitch(float amount) => SetPitch(audioSource.pitch + amount);
    public void DecreasePitch(float amount) => SetPitch(audioSource.pitch - amount);
    public void ResetPitch() => SetPitch(1);
    public void SetRandomPitch() => SetPitch(World.Random.NextFloat(pitchMinMax.X, pitchMinMax.Y));
}
