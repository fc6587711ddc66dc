/*
 * Checks pooling and the factories built on it. The shared delegate spawns through the
 * ObjectPoolerBehaviour that carries it, so a test first calls Open, or lets a PoolerSingleton
 * fill the pool, and only then spawns. Tests that need a certain behaviour at full capacity set it
 * on the pool item before opening. Factories either go through that pool or build from a template,
 * and the tests compare how the instances are placed, reused and disposed of.
 */
using Velmora.Factory;
using Velmora.Pooling;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class PoolTests : IDisposable
{
    readonly TestWorld test = new();
    /// <summary>
    /// Size and capacity are both 2, so a third spawn without a return meets the limit.
    /// </summary>
    readonly ObjectPoolerScriptableDelegate pool = new() { poolItem = new() { template = Spark, initialSize = 2, maxCapacity = 2 } };

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(PoolItemMaxCapacityBehaviourType.Overgrow, 3)]
    [InlineData(PoolItemMaxCapacityBehaviourType.DespawnOldest, 2)]
    public void A_full_pool_grows_or_takes_back_its_oldest(PoolItemMaxCapacityBehaviourType behaviour, int instances)
    {
        pool.poolItem.maxCapacityBehaviour = behaviour;
        var home = Open();
        var (first, second, third) = (pool.Spawn()!, pool.Spawn()!, pool.Spawn()!);
        // An instance count of 2 also means that the third spawn must be the first instance again.
        // With 3, a new one was made.
        Assert.Equal((instances, instances == 2), (home.Transform.Children.Count, first == third));
        Assert.All([first, second, third], instance => Assert.True(instance.IsActiveInScene));
    }

    [Fact]
    public void An_instance_returned_twice_is_handed_out_once()
    {
        // Had the second return been filed as well, the same instance would turn up twice among
        // the next three spawns. After its return it no longer counts as an object from the pool.
        Open();
        var instance = pool.Spawn<PooledObjectBehaviour>()!;
        instance.Despawn();
        instance.Despawn();
        Assert.False(instance.SceneObject.Active || pool.IsObjectFromPool(instance.SceneObject));
        Assert.Distinct([pool.Spawn(), pool.Spawn(), pool.Spawn()]);
    }

    [Fact]
    public void Instances_destroyed_by_others_are_never_handed_out()
    {
        pool.poolItem.maxCapacityBehaviour = PoolItemMaxCapacityBehaviourType.DespawnOldest;
        var home = Open();
        // One instance is now out and one idle, and both are children of the pooler, so clearing
        // the children destroys both. DespawnAll and the later spawns must pass over the dead
        // ones, even when the pool would take back its oldest.
        pool.Spawn();
        VelmoraCore.Extensions.TransformExtensions.ClearChildren(home.Transform, immediate: true);
        pool.DespawnAll();
        var (first, second) = (pool.Spawn()!, pool.Spawn()!);
        Assert.True(first.IsAlive && second.IsAlive && first != second);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_factory_places_an_instance_and_later_disposes_of_it(bool pooled)
    {
        Open();
        var factory = new SceneObjectFactory { usePooler = pooled, pooler = pool, template = Spark };
        var parent = test.Add(new SceneObject("Parent", new(5, 0, 0))).Transform;
        // The position is meant in world space: under a parent at x 5 the instance still ends up
        // at x 1. The scale is local.
        var made = factory.Create(new(1, 2, 3), scale: new(0.5f), parent: parent)!;
        Assert.Equal((new(1, 2, 3), new(0.5f), parent), (made.Transform.Position, made.Transform.LocalScale, made.Transform.Parent));

        // The delay is 1.5 seconds, so the instance is still active after 1.4 and gone after 1.6.
        // A pooled one is only switched off and stays alive, while one made from the template is
        // destroyed.
        factory.DestroyInstance(made, 1.5f);
        test.Run(1.4f);
        Assert.True(made.IsActiveInScene);
        test.Run(0.2f);
        Assert.Equal((false, pooled), (made.IsActiveInScene, made.IsAlive));
    }

    [Fact]
    public void A_delegate_whose_pool_has_gone_reports_it()
    {
        test.Tolerate("Object Pooler Not initialized!");
        // Destroying the pooler's object leaves the delegate without a pool. Spawn then logs an
        // error and returns null instead of throwing.
        Open().SceneObject.DestroyNow();
        Assert.Null(pool.Spawn());
        Assert.True(test.Logged(LogKind.Error, "Object Pooler Not initialized!"));
    }

    [Fact]
    public void Listed_pools_are_filled_first_whatever_their_own_flags()
    {
        // This pooler would not fill itself, so the capacity of 2 found below can only come from
        // the singleton that lists it.
        var idle = new ObjectPoolerBehaviour { hasScriptableDelegate = true, scriptableDelegate = pool, autoInitialize = false };
        var pools = new PoolerSingleton { poolers = [idle] };
        test.Add(new SceneObject("Pools") { idle, pools });
        var instance = pool.Spawn<PooledObjectBehaviour>()!;
        Assert.Equal(2, instance.Pooler!.CurrentCapacity);
        pools.DespawnAll();
        Assert.False(instance.SceneObject.Active);
    }

    [Fact]
    public void A_choosing_factory_takes_the_lowest_level_or_any_member()
    {
        var (small, large) = (Making("Small"), Making("Large"));
        // Level 5 is listed before 2 to show that Create goes by the lowest level and not by list
        // order. Asking for level 3 gives null, as there is no fallback to a neighbouring level.
        var byLevel = new LevelObjectsFactory { factoriesByLevel = [new(5, large), new(2, small)] };
        Assert.Equal(("Small", large, null), (MadeBy(byLevel), byLevel.GetFactoryForLevel(5), byLevel.GetFactoryForLevel(3)));

        var any = new RandomSceneObjectFactory { factories = [small, large] };
        // Twenty draws make a missing name very unlikely: with even odds, about 1 in 524,288.
        Assert.Equal(["Large", "Small"], Enumerable.Range(0, 20).Select(_ => MadeBy(any)).Distinct().Order());

        static SceneObjectFactory Making(string name) => new() { template = () => new(name) { new PooledObjectBehaviour() } };
        static string MadeBy(BaseSceneObjectFactory factory) => factory.Create<PooledObjectBehaviour>()!.Name;
    }

    /// <summary>
    /// Static because the field initialiser of the pool refers to it, which C# does not allow for
    /// an instance method.
    /// </summary>
    static SceneObject Spark() => new("Spark") { new PooledObjectBehaviour() };

    /// <summary>
    /// Returns the pooler because its transform is the parent of the instances, which some tests
    /// count or clear.
    /// </summary>
    ObjectPoolerBehaviour Open() => test.Add(new ObjectPoolerBehaviour { hasScriptableDelegate = true, scriptableDelegate = pool });
}
