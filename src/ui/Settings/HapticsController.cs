using Velmora.Vibrations;

namespace Velmora.Skeinwork;

/// <summary>Plays an even vibration for as long as an event asks.</summary>
public sealed class HapticsController : Component
{
    public required HapticChannel hapticChannel;
    public float continuousAmplitude = 0.5f;
    public float continuousFrequency = 0.5f;

    public void PlayContinuousHaptic(float duration) => hapticChannel.PlayConstant(continuousAmplitude, continuousFrequency, duration);
}
