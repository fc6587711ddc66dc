namespace Velmora.Inputs;

/// <summary>Passes taps and releases on to its scene.</summary>
public class InputDataListener : Component
{
    public required PlayerInputData inputData;
    public readonly SceneEvent OnTapped = new(), OnTappedRaw = new(), OnReleased = new();

    protected override void AtEnable()
    {
        WhileEnabled(inputData.OnTapped, OnTappedCallback);
        WhileEnabled(inputData.OnTappedRaw, OnTappedRawCallback);
        WhileEnabled(inputData.OnReleased, OnReleasedCallback);
    }

    protected virtual void OnTappedCallback() => OnTapped.Raise();

    protected virtual void OnTappedRawCallback() => OnTappedRaw.Raise();

    protected virtual void OnReleasedCallback() => OnReleased.Raise();
}
