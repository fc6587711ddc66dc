namespace VelmoraCore;

/// <summary>One entry of the level list. Two entries with the same scene are the same level.</summary>
public sealed class LevelData
{
    public required SceneField levelScene;

    public SceneField LevelScene => levelScene;

    public static implicit operator string(LevelData level) => level.levelScene;
}
