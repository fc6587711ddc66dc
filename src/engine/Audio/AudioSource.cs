namespace Skeinwork.Engine;

/// <summary>Plays clips at its own volume and pitch.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;

    public void Play()
    {
        if (clip is not null) PlayClip(clip);
    }

    public void PlayClip(AudioClip other) => World.Audio.Play(other, volume, pitch);
}
