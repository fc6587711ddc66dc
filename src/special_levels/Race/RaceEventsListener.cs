/*
 * Repeats the events of the shared RaceEvents asset as its own, so that scene objects can attach
 * to this component instead of the asset. It subscribes on each enable, and what is raised while
 * it is disabled is not replayed later.
 */
namespace Velmora.RaceSystem;

/// <summary>Passes the race's events on to its scene.</summary>
public sealed class RaceEventsListener : Component
{
    public required RaceSystem raceSystem;
    public readonly SceneEvent OnOfferRace = new(), OnStartRace = new();
    public readonly SceneEvent OnRaceStarted = new(), OnRaceOngoing = new(), OnRaceFinished = new();

    protected override void AtEnable()
    {
        var events = raceSystem.RaceEvents;
        WhileEnabled(events.OnOfferRace, OnOfferRace.Raise);
        WhileEnabled(events.OnStartRace, OnStartRace.Raise);
        WhileEnabled(events.OnRaceStarted, OnRaceStarted.Raise);
        WhileEnabled(events.OnRaceOngoing, OnRaceOngoing.Raise);
        WhileEnabled(events.OnRaceFinished, OnRaceFinished.Raise);
    }
}
