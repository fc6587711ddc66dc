/*
 * Hands one LevelingFloat to the float listeners below an object, at whichever of creation,
 * enabling and start is switched on, or when UpdateChildren is called. Each listener found then
 * follows that variable and reports its level and value at once.
 */
namespace Velmora.Leveling;

/// <summary>Points every <see cref="LevelingFloatListener"/> below it at one variable.</summary>
public sealed class ChildrenLevelingFloatListenerUpdater : Component
{
    public required LevelingFloat levelingFloat;
    public bool updateOnCreation, updateWhenEnabled, updateOnStart, includeInactive;

    protected override void AtCreation() { if (updateOnCreation) UpdateChildren(); }
    protected override void AtEnable() { if (updateWhenEnabled) UpdateChildren(); }
    protected override void AtStart() { if (updateOnStart) UpdateChildren(); }

    public void UpdateChildren()
    {
        foreach (var listener in SceneObject.FindAllBelow<LevelingFloatListener>(includeInactive))
            listener.UpdateData(levelingFloat, triggerEvent: true);
    }
}
