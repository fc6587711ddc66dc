namespace Velmora.Analytics;

public abstract class VelmoraEventSendDestination : DataAsset
{
    public abstract void SendEvent(string eventType, int level, IReadOnlyDictionary<string, object?>? args);
}

/// <summary>Sends to the analytics service, which takes only arguments that are an int, a double or a string.</summary>
public sealed class OmbrelEventSendDestinationIntegration : VelmoraEventSendDestination
{
    public override void SendEvent(string eventType, int level, IReadOnlyDictionary<string, object?>? args)
    {
        var parameters = args is { Count: > 0 }
            ? args.Where(arg => arg.Value is int or double or string).ToDictionary(arg => arg.Key, arg => arg.Value!)
            : null;
        World.Services.Analytics.SendEvent(eventType, level, parameters);
    }
}
