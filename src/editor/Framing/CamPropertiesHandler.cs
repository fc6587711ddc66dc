/*
 * Sends each slider's moves to the matching setter of the channel, and puts the slider to 0 when
 * the channel reports a reset. The sliders take their places from the saved values, at creation
 * and again at the start. Tie makes the three links of one slider, which hold only while this
 * component is enabled.
 */
namespace Velmora.Skeinwork;

/// <summary>Ties four sliders to the camera's offsets.</summary>
public sealed class CamPropertiesHandler : Component
{
    public required SliderValueDisplayer camXSliderDisplayer, camYSliderDisplayer, camZSliderDisplayer, camFOVSliderDisplayer;
    public required CamPropertiesChannel camPropertiesChannel;

    // Quietly, or a slider that cannot reach 0 would store its nearest end in its place.
    public void ResetXSlider() => camXSliderDisplayer.SetSliderValueWithoutNotify(0);
    public void ResetYSlider() => camYSliderDisplayer.SetSliderValueWithoutNotify(0);
    public void ResetZSlider() => camZSliderDisplayer.SetSliderValueWithoutNotify(0);
    public void ResetFOVSlider() => camFOVSliderDisplayer.SetSliderValueWithoutNotify(0);

    protected override void AtCreation() => ShowStoredValues();
    protected override void AtStart() => ShowStoredValues();

    protected override void AtEnable()
    {
        Tie(camXSliderDisplayer, camPropertiesChannel.SetCamXValue, camPropertiesChannel.OnResetCamX, ResetXSlider);
        Tie(camYSliderDisplayer, camPropertiesChannel.SetCamYValue, camPropertiesChannel.OnResetCamY, ResetYSlider);
        Tie(camZSliderDisplayer, camPropertiesChannel.SetCamZValue, camPropertiesChannel.OnResetCamZ, ResetZSlider);
        Tie(camFOVSliderDisplayer, camPropertiesChannel.SetCamFOVValue, camPropertiesChannel.OnResetCamFOV, ResetFOVSlider);
    }

    void Tie(SliderValueDisplayer displayer, Action<float> set, SceneEvent wasReset, Action resetSlider)
    {
        // The event carries the slider's position, which the displayer turns into the value that
        // the channel takes.
        WhileEnabled(displayer.Slider.Changed, position => set(displayer.GetCurrentValue(position)));
        WhileEnabled(wasReset, resetSlider);
        // Without this link the slider would stay where it was after a full reset, though its
        // offset had become 0.
        WhileEnabled(camPropertiesChannel.OnResetEverything, resetSlider);
    }

    /// <summary>
    /// Reads what is saved, since the channel's current values are 0 until something sets or loads
    /// them.
    /// </summary>
    void ShowStoredValues()
    {
        camXSliderDisplayer.SetSliderValue(camPropertiesChannel.CamXPersistentValue);
        camYSliderDisplayer.SetSliderValue(camPropertiesChannel.CamYPersistentValue);
        camZSliderDisplayer.SetSliderValue(camPropertiesChannel.CamZPersistentValue);
        camFOVSliderDisplayer.SetSliderValue(camPropertiesChannel.CamFOVPersistentValue);
    }
}
