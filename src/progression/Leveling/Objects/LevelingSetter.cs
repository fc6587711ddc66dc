namespace Velmora.Leveling;

/// <summary>Gives the first levelled thing on or below its object a fixed level.</summary>
public sealed class LevelingSetter : Component
{
    public int level;

    ILevelingValue? levelingValue;

    public int Level => level;

    protected override void AtCreation() => SetLevel();

    /// <summary>Again, because a target that came to life later has since set its own initial level.</summary>
    protected override void AtStart() => SetLevel();

    public void SetLevel()
    {
        levelingValue = SceneObject.FindBelow<ILevelingValue>();
        levelingValue?.SetLevel(level);
    }
}
