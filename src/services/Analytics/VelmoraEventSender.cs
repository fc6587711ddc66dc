/*
 * Logs each event and then raises it for whoever listens; VelmoraEventManager, while enabled, adds
 * the level number and hands it to a destination.
 */
using System.Text.Json;

namespace Velmora.Analytics;

/// <summary>Where game code hands in its analytics events.</summary>
public sealed class VelmoraEventSender : DataAsset
{
    public readonly SceneEvent<string, IReadOnlyDictionary<string, object?>?> OnSendEvent = new();

    public void SendEvent(string eventType, IReadOnlyDictionary<string, object?>? args = null)
    {
        // Without arguments the logged text ends in "args: null".
        World.Log.Message($"Sending event type: {eventType} args: {JsonSerializer.Serialize(args)}");
        OnSendEvent.Raise(eventType, args);
    }

    public void SendEvent(string eventType, string argument, object value) =>
        SendEvent(eventType, new Dictionary<string, object?> { [argument] = value });
}
