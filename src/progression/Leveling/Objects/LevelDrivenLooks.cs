/*
 * Matches an object's children, position or scale to the level of a LevelingBehaviour. The base
 * class calls Show at creation, if updateOnCreation is set, and through OnLevelChanged for each
 * level reported while enabled. Subclasses decide in Show what a level looks like.
 */
using VelmoraCore.Extensions;

namespace Velmora.Leveling;

/// <summary>Keeps something about its object in step with a level.</summary>
public abstract class BaseLevelDrivenLook : Component
{
    public required LevelingBehaviour leveling;
    public bool updateOnCreation = true;

    protected override void AtCreation()
    {
        if (updateOnCreation) Show(leveling.Level);
    }

    protected override void AtEnable() => WhileEnabled(leveling.OnLevelChanged, OnLevelChanged);

    protected abstract void Show(int level);

    protected virtual void OnLevelChanged(int level) => Show(level);

    /// <summary>The list repeats upwards; levels below 1 take its first entry.</summary>
    protected static Vector3 EntryFor(int level, List<Vector3> entries) => entries.AtWrapped(Math.Max(level - 1, 0));
}

/// <summary>Shows only the child whose number is the level.</summary>
public sealed class EnableChildrenByLeveling : BaseLevelDrivenLook
{
    protected override void Show(int level)
    {
        // Children count from 0 and levels from 1, so level 2 shows only the child at index 1.
        // Level 0, or a level above the number of children, hides them all.
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.Active = level == i + 1;
    }
}

/// <summary>Shows as many children as the level.</summary>
public sealed class EnableChildrenCountByLeveling : BaseLevelDrivenLook
{
    public readonly SceneEvent OnChildrenUpdated = new();

    protected override void Show(int level)
    {
        // Level 2 shows the children at index 0 and 1; a level above the number of children shows
        // them all.
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.Active = i < level;
    }

    protected override void OnLevelChanged(int level)
    {
        // Show comes first, so that listeners find the children already switched. The call made at
        // creation goes straight to Show and raises nothing.
        Show(level);
        OnChildrenUpdated.Raise();
    }
}

public sealed class SetLocalPositionByLeveling : BaseLevelDrivenLook
{
    public required List<Vector3> positions;

    /// <summary>
    /// With three positions, level 4 asks for index 3, which wraps round to the first.
    /// </summary>
    protected override void Show(int level) => Transform.LocalPosition = EntryFor(level, positions);
}

public sealed class SetLocalScaleByLeveling : BaseLevelDrivenLook
{
    public required List<Vector3> scales;

    protected override void Show(int level) => Transform.LocalScale = EntryFor(level, scales);
}
