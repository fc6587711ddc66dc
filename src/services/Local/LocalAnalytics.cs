/*
 * Turns the calls of both analytics interfaces into JSON entries and hands them to the journal,
 * which decides whether they are written. The first key tells the kinds apart: "event",
 * "transaction" or "milestone". Device describes the machine, the session and the install for
 * reports, and shares the install record with Open. Whichever of the two runs first on a new
 * install draws its id.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skeinwork.LocalServices;

/// <summary>Both analytics services, writing to the player's own disk and nowhere else.</summary>
public sealed class LocalAnalytics : DataAsset, IAnalyticsService, ISecondAnalyticsService
{
    public required EventJournal journal;
    public required PersistentInstallRecord install;
    public required string bundle;

    /// <summary>
    /// Taken once when this object is made, so it can serve as the session id for as long as the
    /// object lives.
    /// </summary>
    readonly long startedAt = World.Platform.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The game draws the view.</summary>
    public SceneEvent PrivacyViewRequested { get; } = new();

    public DeviceRecord Device
    {
        get
        {
            var (facts, clock, installed) = (World.Platform.Device, World.Platform.Clock, Install);
            var version = typeof(LocalAnalytics).Assembly.GetName().Version!;
            return new()
            {
                platform = facts.Kind.ToString(),
                bundle = bundle,
                lang = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                app_version = version.ToString(3),
                build_number = $"{version.Revision}",
                device_cpu_arch = facts.Processor,
                os_version = facts.SystemVersion,
                device_model = facts.Model,
                create_date = clock.GetUtcNow().ToUnixTimeMilliseconds(),
                session_id = startedAt,
                real_session_id = startedAt,
                real_time_since_start_up = World.Time.RealNow,
                first_install_time = installed.Time,
                install_time = installed.Time,
                timezone_offset = clock.GetLocalNow().ToString("zzz", CultureInfo.InvariantCulture),
                user_id = installed.Id,
                client_id = installed.Id,
                consent_status = journal.recording.Value ? "granted" : "denied",
            };
        }
    }

    /// <summary>
    /// An empty id means that none has been drawn yet. The new record is stored and returned in one
    /// step, so later reads find the same id. Its time is the start of the session, not the moment
    /// of this call.
    /// </summary>
    InstallRecord Install =>
        install.Value.Id == "" ? install.Value = new() { Id = Guid.NewGuid().ToString(), Time = startedAt } : install.Value;

    /// <summary>Dates the install, if this is its first run.</summary>
    public void Open() => _ = Install;

    /// <summary>
    /// The parameters key is left out for null but kept as {} for an empty dictionary, which
    /// happens when OmbrelEventSendDestinationIntegration filters out every argument.
    /// </summary>
    public void SendEvent(string name, int level, IReadOnlyDictionary<string, object>? parameters = null)
    {
        JsonObject entry = new() { ["event"] = name, ["level"] = level };
        if (parameters is not null) entry["parameters"] = JsonSerializer.SerializeToNode(parameters);
        journal.Add(entry);
    }

    public void SendTransaction(string type, int level, long amount, long finalAmount, string source) =>
        journal.Add(new()
        {
            ["transaction"] = type,
            ["level"] = level,
            ["amount"] = amount,
            ["final_amount"] = finalAmount,
            ["source"] = source,
        });

    public void ShowPrivacyView() => PrivacyViewRequested.Raise();

    public void Send(string name) => journal.Add(new() { ["milestone"] = name });

    public void Send(string name, string parameter, int value) =>
        journal.Add(new() { ["milestone"] = name, ["parameters"] = new JsonObject { [parameter] = value } });
}
