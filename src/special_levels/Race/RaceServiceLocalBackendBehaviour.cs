/*
 * Maps the keys of the data services to the simulation: a Get for the status and a Post for an
 * accepted race. Other requests get a not-found reply. AddPlayerPoint bypasses the keys.
 */
using Velmora.DataServices;

namespace Velmora.RaceSystem;

/// <summary>Answers the race's requests from the simulation, as a server would.</summary>
public sealed class RaceServiceLocalBackendBehaviour : DataBackend
{
    public const string StatusKey = "race_status", AcceptedKey = "new_race_accepted";

    public required RaceServiceLocalBackendDatabase backendDatabase;

    /// <summary>
    /// Built on first use, since backendDatabase is not yet set when field initializers run.
    /// </summary>
    public RaceServiceLocalBackend Backend => field ??= new(backendDatabase);

    public override async Task<object?> Get(string key) => key == StatusKey ? await Backend.GetRaceStatus() : NotFound(key);

    public override Task<object?> Set(string key, object? data) => Task.FromResult<object?>(NotFound(key));

    public override async Task<object?> Post(string key, object? data) =>
        key == AcceptedKey ? await Backend.PostNewRaceAccepted() : NotFound(key);

    public async void AddPlayerPoint() => await Backend.AddPlayerPoint();

    /// <summary>
    /// The failure is returned as a string and not thrown.
    /// </summary>
    static string NotFound(string key) => "404|" + key;
}
