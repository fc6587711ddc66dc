/*
 * Stands in for the device's haptics and lists each call in order; constant and clip entries
 * record the Fallback in force at that moment, not their arguments.
 */
namespace Skeinwork.Tests.UiTests;

sealed class RecordingHaptics : IHaptics
{
    public List<string> Played { get; } = [];
    public HapticPreset Fallback { get; set; }

    public void PlayPreset(HapticPreset preset) => Played.Add($"{preset}");
    public void PlayConstant(float amplitude, float frequency, float duration) => Played.Add($"constant:{Fallback}");
    public void PlayEmphasis(float amplitude, float frequency) => Played.Add("emphasis");
    public void PlayClip(HapticClip clip) => Played.Add($"clip:{Fallback}");
}
