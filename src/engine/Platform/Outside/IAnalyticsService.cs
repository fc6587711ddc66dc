namespace Skeinwork.Engine;

/// <summary>Records what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>The device and the install, as of the start of this run.</summary>
    DeviceRecord Device { get; }

    /// <param name="parameters">Each value is an int, a double or a string.</param>
    void SendEvent(string name, int level, IReadOnlyDictionary<string, object>? parameters = null);

    void SendTransaction(string type, int level, long amount, long finalAmount, string source);

    void ShowPrivacyView();
}

public interface ISecondAnalyticsService
{
    void Send(string name);
    void Send(string name, string parameter, int value);
}
