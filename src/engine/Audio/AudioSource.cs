namespace Skeinwork.Engine;

/// <summary>Plays clips at its own volume and pitch.</summary>
public sealed class AudioSource : Component
{
    public float volume = 1;
    public float pitch = 1;

    public void PlayClip(AudioClip other) => World.Audio.Play(other, volume, pitch);
}
