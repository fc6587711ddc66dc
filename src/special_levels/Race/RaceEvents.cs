/*
 * Lets the race's components signal each other through one shared asset. RaceController raises the
 * status events and answers OnStartRace by accepting a race, then raising OnRaceStarted;
 * RaceEventsListener repeats them to its scene.
 */
namespace Velmora.RaceSystem;

/// <summary>Announces how the race stands. <see cref="OnStartRace"/> alone is a request.</summary>
public sealed class RaceEvents : DataAsset
{
    public readonly SceneEvent OnOfferRace = new(), OnStartRace = new();
    public readonly SceneEvent OnRaceStarted = new(), OnRaceOngoing = new(), OnRaceFinished = new();

    public void TriggerOfferRace() => OnOfferRace.Raise();
    public void TriggerStartRace() => OnStartRace.Raise();
    public void TriggerRaceStarted() => OnRaceStarted.Raise();
    public void TriggerRaceOngoing() => OnRaceOngoing.Raise();
    public void TriggerRaceFinished() => OnRaceFinished.Raise();
}
