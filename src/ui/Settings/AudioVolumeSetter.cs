namespace Velmora.Audio;

/// <summary>Keeps the global volume in step with the saved sound setting.</summary>
public sealed class AudioVolumeSetter : Component
{
    public required AudioChannel audioChannel;

    protected override void AtCreation() => Apply(audioChannel.Value);
    protected override void AtEnable() => WhileEnabled(audioChannel.OnChanged, Apply);

    public void UpdateSoundVolume(float volume) => audioChannel.Value = audioChannel.Value with { Volume = volume };

    void Apply(AudioChannelData sound) => World.Audio.Volume = sound.Active ? Maths.Clamp01(sound.Volume) : 0;
}
