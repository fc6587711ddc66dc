using VelmoraCore;

namespace Velmora.HomeMenu;

/// <summary>Numbers the stops of the level path around the current level, and lights the path up to it.</summary>
public sealed class LevelList : Component
{
    /// <summary>From the bottom up.</summary>
    public required List<LevelItem> levelItems;

    public required LevelSystem levelSystem;

    /// <summary>The stop that stands for the current level. Level 1 sits one lower.</summary>
    public int levelStartIndex = 2;

    protected override void AtStart() => SetupItems();

    public void SetupItems()
    {
        int current = levelSystem.CurrentLevelNumber, lowest = current + (current < 2 ? 1 : 0) - levelStartIndex;
        for (int i = 0; i < levelItems.Count; i++)
        {
            var (item, level) = (levelItems[i], lowest + i);
            item.SetLevel(level);
            if (level <= 0) item.SceneObject.Deactivate();
            item.SetActiveState(level <= current);
            item.SetBottomPathActiveState(level <= current);
            item.SetTopPathActiveState(level < current);
            item.SetFocusedState(level == current);
            if (i == 0 || level == 1) item.SetBottomPathState(false);
            if (i > 0 && i == levelItems.Count - 1) item.SetTopPathState(false);
        }
    }
}
