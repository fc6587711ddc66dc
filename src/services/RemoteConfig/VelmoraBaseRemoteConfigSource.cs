namespace Velmora.RemoteConfig;

/// <summary>Remote values by key. Each read gives the default when there is no value.</summary>
public abstract class VelmoraBaseRemoteConfigSource : DataAsset
{
    public abstract string GetString(string key, string def);
    public abstract int GetInt(string key, int def);
    public abstract float GetFloat(string key, float def);
    public abstract bool GetBool(string key, bool def);
}

/// <summary>Reads from the remote-configuration service.</summary>
public sealed class OmbrelRemoteConfigSourceIntegration : VelmoraBaseRemoteConfigSource
{
    public IRemoteConfig RemoteConfig => World.Services.RemoteConfig;

    public override string GetString(string key, string def) => RemoteConfig.GetText(key, def);
    public override int GetInt(string key, int def) => RemoteConfig.GetInteger(key, def);
    public override float GetFloat(string key, float def) => RemoteConfig.GetReal(key, def);
    public override bool GetBool(string key, bool def) => RemoteConfig.GetFlag(key, def);
}
