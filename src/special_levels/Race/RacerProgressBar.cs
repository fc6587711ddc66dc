/*
 * Shows one racer's points as a share of the goal, as they stood when Initialize was called.
 */
namespace Velmora.RaceSystem;

/// <summary>How far one racer has come.</summary>
public sealed class RacerProgressBar : Component
{
    public required Slider progressSlider;
    public readonly SceneEvent<RacerData> OnInitialized = new();

    public string RacerId { get; private set; } = "";

    public void Initialize(RacerData racer, int winCondition)
    {
        RacerId = racer.Id;
        // The cast avoids integer division: 7 points of 20 give 0.35, not 0.
        progressSlider.Value = (float)racer.Completion / winCondition;
        OnInitialized.Raise(racer);
    }
}
