namespace VelmoraCore.Utils;

/// <summary>An event, and the game time to wait after it.</summary>
public sealed class SequenceStep
{
    public float Duration;
    public readonly SceneEvent OnStep = new();
}

/// <summary>Runs through timed steps. Each play is a run of its own, which ends early if the object is deactivated.</summary>
public sealed class Sequencer : Component
{
    public bool playWhenEnabled = true;
    public readonly SceneEvent OnPlay = new(), OnStart = new(), OnFinish = new();
    public List<SequenceStep> steps = [];

    protected override void AtEnable()
    {
        if (playWhenEnabled) Play();
    }

    public void Play()
    {
        OnPlay.Raise();
        RunRoutine(Steps());
    }

    IEnumerable<Wait> Steps()
    {
        OnStart.Raise();
        foreach (var step in steps)
        {
            step.OnStep.Raise();
            yield return Wait.Seconds(step.Duration);
        }
        OnFinish.Raise();
    }
}
