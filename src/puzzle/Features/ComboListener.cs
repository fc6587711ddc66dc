/*
 * Each merge event adds one to a tally and restarts a countdown, which the frame loop runs down
 * before it raises the total and clears the tally. Disabling the component ends its listening.
 */
namespace Velmora.Skeinwork;

/// <summary>Tallies a run of merges, and announces the total after a pause in them.</summary>
public sealed class ComboListener : Component
{
    public required SharedEvent OnMergeCompleted;
    public required SharedEvent<int> OnComboExectued;
    public float comboResetDuration = 0.5f;

    float comboRemainingTime;
    int comboAmount;

    protected override void AtEnable() => WhileEnabled(OnMergeCompleted.Raised, Count);

    protected override void EachFrame()
    {
        // The report comes on the frame after the timer drops below zero. With 0.5 seconds, merges
        // at 0 and 0.4 are reported together as 2, shortly after 0.9.
        if (comboRemainingTime >= 0) comboRemainingTime -= World.Time.Delta;
        else if (comboAmount > 0) Report();
    }

    void Report()
    {
        OnComboExectued.Raise(comboAmount);
        comboAmount = 0;
    }

    void Count() => (comboRemainingTime, comboAmount) = (comboResetDuration, comboAmount + 1);
}
