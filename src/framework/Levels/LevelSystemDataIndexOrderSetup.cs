namespace VelmoraCore;

/// <summary>Gives the level system its scenes in another order, leaving the authored data as it is.</summary>
public sealed class LevelSystemDataIndexOrderSetup : Component
{
    public required LevelSystem levelSystem;
    public required LevelSystemData originalData;

    protected override void AtCreation() => WhileAlive(World.Quitting, Restore);

    /// <param name="orders">Places in the authored list, counted from 0.</param>
    public void Setup(IEnumerable<int> orders)
    {
        Restore();
        var authored = originalData.Levels;
        List<int> places = [.. orders.Where(place => place >= 0 && place < authored.Count)];
        if (levelSystem.IsRecyclingLevels)
            foreach (var excepted in originalData.ExceptedLevelsOnRecycle)
                places.Remove(authored.FindIndex(level => level.LevelScene == excepted.LevelScene));

        levelSystem.UpdateLevelSystemData(originalData.WithLevels(places.ConvertAll(place => authored[place])));
    }

    void Restore() => levelSystem.UpdateLevelSystemData(originalData);
}
