namespace Skeinwork.Engine;

public interface IAudio
{
    /// <summary>False on a machine with no sound device, where clips are played to nobody.</summary>
    bool HasDevice { get; }

    /// <summary>Of everything that plays, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Plays the clip once, over whatever else is playing. A pitch of 2 is an octave up.</summary>
    void Play(AudioClip clip, float volume = 1, float pitch = 1);
}
