using SDL;
using static SDL.SDL3;

namespace Skeinwork.Desktop;

/// <summary>Plays clips on the default sound device. Without one it is silent.</summary>
sealed unsafe class Speaker : IAudio, IDisposable
{
    const int VoiceCount = 12;

    readonly SDL_AudioStream*[] voices = new SDL_AudioStream*[VoiceCount];
    readonly SDL_AudioDeviceID device;

    public Speaker()
    {
        // Without a sound card only a sound server can play, and the other drivers complain at length about being asked.
        if (OperatingSystem.IsLinux() && !HasSoundCard) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0) return;

        var mono = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        for (int i = 0; i < VoiceCount; i++)
        {
            voices[i] = SDL_CreateAudioStream(&mono, &mono);
            SDL_BindAudioStream(device, voices[i]);
        }
    }

    public bool HasDevice => device != 0;

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (device != 0) SDL_SetAudioDeviceGain(device, field);
        }
    } = 1;

    static bool HasSoundCard => Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any();

    public void Play(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (device == 0 || Volume == 0) return;

        var voice = LeastBusyVoice();
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, Math.Max(volume, 0));
        SDL_SetAudioStreamFrequencyRatio(voice, Math.Clamp(pitch, 0.25f, 4));
        fixed (float* samples = clip.Samples) SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        // Shutting SDL down as a whole has already closed the device and its streams.
        if (device == 0 || SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0) return;
        foreach (var voice in voices) SDL_DestroyAudioStream(voice);
        SDL_CloseAudioDevice(device);
    }

    /// <summary>A silent one if there is one, otherwise the one nearest its end.</summary>
    SDL_AudioStream* LeastBusyVoice()
    {
        var best = voices[0];
        foreach (var voice in voices)
        {
            if (SDL_GetAudioStreamQueued(voice) < SDL_GetAudioStreamQueued(best)) best = voice;
        }
        return best;
    }
}
