namespace Velmora.Leveling;

/// <summary>Sets the level of everything active on or below its object.</summary>
public sealed class ChildrenLevelingsSetter : Component
{
    public void SetLevelings(int level)
    {
        foreach (var leveling in SceneObject.FindAllBelow<ILevelingValue>()) leveling.SetLevel(level);
    }
}
