namespace Velmora.RemoteConfig;

/// <summary>The variables that remote configuration may set, each under its own name.</summary>
public sealed class VelmoraRemoteConfigData : DataAsset
{
    public List<SharedVariable> variables = [];

    public List<SharedVariable> Variables => variables;
}
