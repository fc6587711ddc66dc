/*
 * Reads the race status once as the scene starts, if the race is enabled, and raises the matching
 * event on the shared RaceEvents. It also answers the start request raised there.
 */
namespace Velmora.RaceSystem;

/// <summary>Announces the race's status as its scene starts, and starts a race on request.</summary>
public sealed class RaceController : Component
{
    public required RaceSystem raceSystem;

    RaceEvents Events => raceSystem.RaceEvents;

    public async void GetRaceStatus()
    {
        // RaceUnavailable matches no case and so raises nothing. With the local simulation this
        // read also moves the race on, so calling it again can give a different answer.
        switch ((await raceSystem.RaceService.GetRaceStatus()).Status)
        {
            case RaceStatus.RaceFinished: Events.TriggerRaceFinished(); break;
            case RaceStatus.RaceOngoing: Events.TriggerRaceOngoing(); break;
            case RaceStatus.NewRaceOffer: Events.TriggerOfferRace(); break;
        }
    }

    public async void StartRace()
    {
        // Awaited first, so the race is already accepted when listeners hear that it started.
        await raceSystem.RaceService.PostNewRaceAccepted();
        Events.TriggerRaceStarted();
    }

    protected override void AtEnable() => WhileEnabled(Events.OnStartRace, StartRace);

    protected override void AtStart()
    {
        if (raceSystem.RaceEnabled.Value) GetRaceStatus();
        else SceneObject.Deactivate();
    }
}
