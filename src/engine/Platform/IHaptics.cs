namespace Skeinwork.Engine;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>A vibration whose strength, from 0 to 1, passes evenly through the amplitudes.</summary>
public sealed record HapticClip(float Duration, IReadOnlyList<float> Amplitudes);

public interface IHaptics
{
    /// <summary>Played in place of a constant haptic or a clip by a device that knows only presets.</summary>
    HapticPreset Fallback { get; set; }

    void PlayPreset(HapticPreset preset);
    void PlayConstant(float amplitude, float frequency, float duration);
    void PlayEmphasis(float amplitude, float frequency);
    void PlayClip(HapticClip clip);
}
