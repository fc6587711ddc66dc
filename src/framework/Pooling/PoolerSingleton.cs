using VelmoraCore.Utils;

namespace Velmora.Pooling;

/// <summary>Fills the listed pools before anything that might spawn from them comes to life.</summary>
public sealed class PoolerSingleton : Singleton<PoolerSingleton>
{
    public List<ObjectPoolerBehaviour> poolers = [];

    public override int ExecutionOrder => -100000000;

    protected override void OnInstanceCreated() => poolers.ForEach(pooler => pooler.Initialize(force: true));

    public void DespawnAll() => poolers.ForEach(pooler => pooler.DespawnAll());
}
