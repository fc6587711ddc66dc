/*
 * Named presets, emphasis, constant vibrations and clips all arrive at HandleHapticTrigger as an
 * action. It runs the action if the platform has haptics and CanTriggerHaptic agrees, and then
 * notes the time. That one time is shared by all kinds, so a light impact can hold back a clip
 * that follows too closely.
 */
using PersistentSO;

namespace Velmora.Vibrations;

public record struct HapticChannelData(bool Active)
{
    public bool Active = Active;
}

/// <summary>The saved haptics setting, and the only way to play a haptic, so that the setting and a minimum gap always hold.</summary>
public sealed class HapticChannel : PersistentVariable<HapticChannelData>
{
    /// <summary>Applies everywhere but on Android.</summary>
    public bool iosInterval;

    public float iosRequestInterval = 0.1f;
    public bool androidInterval = true;
    public float androidRequestInterval = 0.5f;

    float _lastRequestTime;

    public void SetActive(bool active)
    {
        if (Value.Active != active) Value = new(active);
    }

    public void PlaySelection() => PlayPreset(HapticPreset.Selection);
    public void PlaySuccess() => PlayPreset(HapticPreset.Success);
    public void PlayWarning() => PlayPreset(HapticPreset.Warning);
    public void PlayFailure() => PlayPreset(HapticPreset.Failure);
    public void PlayLightImpact() => PlayPreset(HapticPreset.LightImpact);
    public void PlayMediumImpact() => PlayPreset(HapticPreset.MediumImpact);
    public void PlayHeavyImpact() => PlayPreset(HapticPreset.HeavyImpact);
    public void PlayRigidImpact() => PlayPreset(HapticPreset.RigidImpact);
    public void PlaySoftImpact() => PlayPreset(HapticPreset.SoftImpact);

    public void PlayPreset(HapticPreset preset) => HandleHapticTrigger(haptics => haptics.PlayPreset(preset));

    public void PlayEmphasis(float amplitude, float frequency) =>
        HandleHapticTrigger(haptics => haptics.PlayEmphasis(amplitude, frequency));

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        PlayWithFallback(haptics => haptics.PlayConstant(amplitude, frequency, duration));

    public void PlayClip(HapticClip clip) => PlayWithFallback(haptics => haptics.PlayClip(clip));

    public bool CanTriggerHaptic()
    {
        bool android = World.Platform.Device.Kind == DeviceKind.Android;
        var (limited, gap) = android ? (androidInterval, androidRequestInterval) : (iosInterval, iosRequestInterval);
        // The gap must be exceeded, not just reached: with 0.5 seconds on Android and a last play
        // at 10, a request at 10.3 is refused and one at 10.6 passes. The absolute difference also
        // lets requests through when the clock stands well before the stored time.
        return Value.Active && (!limited || gap < Math.Abs(World.Time.Now - _lastRequestTime));
    }

    /// <summary>A request that comes too soon is dropped, not put off.</summary>
    public void HandleHapticTrigger(Action<IHaptics> play)
    {
        if (World.Platform.Haptics is not { } haptics || !CanTriggerHaptic()) return;
        play(haptics);
        // Dropped requests do not get here, so a stream of them cannot keep putting back the next
        // play.
        _lastRequestTime = World.Time.Now;
    }

    void PlayWithFallback(Action<IHaptics> play) => HandleHapticTrigger(haptics =>
    {
        // Set before the action runs, for constants and clips; presets and emphasis leave it as it
        // stands.
        haptics.Fallback = HapticPreset.LightImpact;
        play(haptics);
    });
}
