namespace Velmora.UI;

/// <summary>Press feedback that many elements share.</summary>
public sealed class AnimatedRaycastTargetSettingsData : DataAsset
{
    public FloatAnimationSettings downSettings = new(0.85f, 0.2f), exitSettings = new(1, 0.2f), clickPunchSettings = new(0.1f, 0.2f);
}
