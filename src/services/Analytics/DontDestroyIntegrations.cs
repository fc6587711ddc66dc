using VelmoraCore.Utils;

namespace Velmora.Analytics;

/// <summary>Keeps the object that carries the service integrations alive, and single, for the whole run.</summary>
public sealed class DontDestroyIntegrations : Singleton<DontDestroyIntegrations>
{
    public override int ExecutionOrder => -999_999_999;
}

/// <summary>Marks the object from which custom events reach the analytics service. It has no behaviour.</summary>
public sealed class OmbrelCustomEventSender : Component;
