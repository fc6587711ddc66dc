/*
 * Plays nothing itself: both lookups in _clips end in TriggerAudioClipEvent, which raises the clip
 * to subscribers and can also be called with one from outside the list.
 */
using VelmoraCore.Extensions;

namespace Velmora.Sounds;

/// <summary>Picks one of its clips for whoever plays it.</summary>
public sealed class AudioClipChooser : Component
{
    public required List<AudioClip> _clips;
    public readonly SceneEvent<AudioClip> OnChooseClip = new();

    public void TriggerChooseRandomEvent() => TriggerAudioClipEvent(_clips.GetRandom());
    public void TriggerChooseByIndexEvent(int index) => TriggerAudioClipEvent(_clips.AtWrapped(index));
    public void TriggerAudioClipEvent(AudioClip clip) => OnChooseClip.Raise(clip);
}
