using VelmoraCore.Extensions;

namespace Velmora.Factory;

/// <summary>Leaves the making to one of several factories.</summary>
public abstract class BaseChoosingFactory : BaseSceneObjectFactory
{
    public override TComponent? Create<TComponent>(
        Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null) where TComponent : class =>
        Choose().Create<TComponent>(position, rotation, scale, parent);

    protected abstract SceneObjectFactory Choose();
}

public sealed record LevelFactoryData(int level, SceneObjectFactory factory);

/// <summary>A factory for each level of a thing. Unless a level is asked for, it makes the lowest.</summary>
public sealed class LevelObjectsFactory : BaseChoosingFactory
{
    public required List<LevelFactoryData> factoriesByLevel;

    public SceneObjectFactory? GetFactoryForLevel(int level) => factoriesByLevel.Find(entry => entry.level == level)?.factory;

    protected override SceneObjectFactory Choose() => factoriesByLevel.OrderBy(entry => entry.level).First().factory;
}

/// <summary>Picks a factory at random for each object.</summary>
public sealed class RandomSceneObjectFactory : BaseChoosingFactory
{
    public required List<SceneObjectFactory> factories;

    public SceneObjectFactory GetRandomFactory() => factories.GetRandom();

    protected override SceneObjectFactory Choose() => GetRandomFactory();
}
