/*
 * Relays saved values to scene events, so that listeners hear the current value at start and every
 * value reported by OnChanged while the component is enabled. Both syncers send the two cases
 * through one method, Report or FloatIsChanged, so listeners can't tell the first report from a
 * later change.
 */
using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Reports a saved switch at start, and whenever it is set.</summary>
public sealed class PersistentBoolSyncer : Component
{
    public required PersistentBoolVariable boolToSyncTo;
    public readonly SceneEvent<bool> OnBoolIsChanged = new();
    public readonly SceneEvent OnBoolIsTrue = new(), OnBoolIsFalse = new();

    protected override void AtEnable() => WhileEnabled(boolToSyncTo.OnChanged, Report);
    protected override void AtStart() => Report(boolToSyncTo.Value);

    void Report(bool value)
    {
        OnBoolIsChanged.Raise(value);
        (value ? OnBoolIsTrue : OnBoolIsFalse).Raise();
    }
}

/// <summary>Reports a saved number at start, and whenever it is set.</summary>
public sealed class PersistentFloatSyncer : Component
{
    public required PersistentFloatVariable floatToSyncTo;
    public readonly SceneEvent<float> OnStart = new(), OnFloatIsChanged = new();

    public void FloatIsChanged(float value) => OnFloatIsChanged.Raise(value);

    protected override void AtEnable() => WhileEnabled(floatToSyncTo.OnChanged, FloatIsChanged);

    protected override void AtStart()
    {
        FloatIsChanged(floatToSyncTo.Value);
        // Only the float syncer marks the start, and it does so after OnFloatIsChanged has carried
        // the same value.
        OnStart.Raise(floatToSyncTo.Value);
    }
}
