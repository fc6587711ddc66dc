namespace Velmora.DataServices;

/// <summary>Asks services for their records early, so that the rest of the scene finds them ready.</summary>
public sealed class DataServicesSetup : Component
{
    public List<BaseDataReadService> dataServices = [];
    public bool getOnCreation, getOnStart;

    public override int ExecutionOrder => -10000;

    protected override void AtCreation()
    {
        if (getOnCreation) Get();
    }

    protected override void AtStart()
    {
        if (getOnStart) Get();
    }

    public void Get()
    {
        foreach (var service in dataServices) service.GetSync();
    }
}
