using VelmoraCore;

namespace Velmora.UI;

/// <summary>The level number, with a bar that glides after a shared ratio.</summary>
public sealed class ProgressionPanel : Component
{
    public required ValueReference<float> progressionRatio;
    public required LevelSystem levelSystem;
    public required Label levelText;
    public required ProgressBar progressBar;
    public float fillSpeed = 20;

    protected override void AtStart() => levelText.Text = $"{levelSystem.CurrentLevelNumber}";

    protected override void EachFrame() =>
        progressBar.SetProgress(Maths.Blend(progressBar.Progress, progressionRatio.Value, World.Time.Delta * fillSpeed));
}
