namespace Velmora.Leveling;

/// <summary>Something in a scene that has a level of its own.</summary>
public interface ILevelingValue
{
    int Level { get; }

    /// <summary>Carries the new level; the other two carry the size of the step.</summary>
    SceneEvent<int> OnLevelChanged { get; }

    SceneEvent<int> OnLevelIncreased { get; }
    SceneEvent<int> OnLevelDecreased { get; }

    void SetLevel(int newLevel);
    void IncreaseLevel(int amount);
    void DecreaseLevel(int amount);
}
