namespace Velmora.RaceSystem;

/// <summary>Accepts a race for the offer popup. It announces nothing: the next read of the status does.</summary>
public sealed class RaceOfferPopupController : Component
{
    public required RaceSystem raceSystem;
    public required RaceProgressBarController raceProgressBarController;

    /// <summary>The bars set themselves up when the popup first opens, so there is nothing to prepare.</summary>
    public void OnShow() { }

    public async void OnApprove() => await raceSystem.RaceService.PostNewRaceAccepted();
}
