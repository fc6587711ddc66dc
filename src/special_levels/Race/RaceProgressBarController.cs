using VelmoraCore.Extensions;

namespace Velmora.RaceSystem;

/// <summary>Fills a container with a bar for each racer.</summary>
public sealed class RaceProgressBarController : Component
{
    public required RaceSystem raceSystem;
    public required Template<RacerProgressBar> progressBarTemplate;
    public required Transform progressBarContainer;

    /// <summary>Replaces the bars that are there.</summary>
    public async void Setup()
    {
        var (settings, racers) = (await raceSystem.RaceService.GetRaceSettings(), await raceSystem.RaceService.GetRacersOrdered());
        if (!IsAlive) return;
        progressBarContainer.ClearChildren(immediate: true);
        foreach (var racer in racers) progressBarTemplate.Spawn(progressBarContainer).Initialize(racer, settings.WinCondition);
    }

    /// <summary>Bars stay as they were set up; call <see cref="Setup"/> to show later standings.</summary>
    public void OnRaceOngoing() { }

    protected override void AtCreation() => Setup();
}
