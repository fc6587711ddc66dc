namespace Skeinwork.Engine;

/// <summary>Values that can be changed without a new build. Each read gives the fallback when there is no value of that kind.</summary>
public interface IRemoteConfig
{
    /// <summary>None when nothing was ever received.</summary>
    RemoteConfigAnswer? LastAnswer { get; }

    string GetText(string key, string fallback);
    int GetInteger(string key, int fallback);
    float GetReal(string key, float fallback);
    bool GetFlag(string key, bool fallback);
}

/// <summary>Parallel lists, with every value as text.</summary>
public sealed record RemoteConfigAnswer(IReadOnlyList<string> Keys, IReadOnlyList<string> Values);
