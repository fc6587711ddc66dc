/*
 * Draws one numbered stop of the level path. The level, active and focused setters store their
 * value and redraw from the fields, and the last two then raise an event. The path setters write
 * straight to their scene objects, so Redraw neither knows nor changes what they set.
 */
namespace Velmora.HomeMenu;

/// <summary>One stop on the level path, with the stretches of path above and below it, each plain and lit.</summary>
public sealed class LevelItem : Component
{
    public required Label levelText, passiveLevelText;
    public required SceneObject lockIcon, focusIcon, topPath, topPathActive, bottomPath, bottomPathActive;
    public int level = 1;
    public bool isActive, isFocused;
    public readonly SceneEvent OnActivated = new(), OnDeactivated = new(), OnFocused = new(), OnUnfocused = new();

    /// <summary>
    /// Shows the values the fields already hold, without raising an event.
    /// </summary>
    protected override void AtStart() => Redraw();

    public void SetLevel(int number)
    {
        level = number;
        Redraw();
    }

    public void SetActiveState(bool active)
    {
        // Stored and drawn before the event, so listeners find the stop up to date. Setting the
        // same state again raises the event again.
        isActive = active;
        Redraw();
        (active ? OnActivated : OnDeactivated).Raise();
    }

    public void SetFocusedState(bool focused)
    {
        isFocused = focused;
        Redraw();
        (focused ? OnFocused : OnUnfocused).Raise();
    }

    public void SetTopPathState(bool shown) => topPath.Active = shown;
    public void SetBottomPathState(bool shown) => bottomPath.Active = shown;
    public void SetTopPathActiveState(bool shown) => topPathActive.Active = shown;
    public void SetBottomPathActiveState(bool shown) => bottomPathActive.Active = shown;

    void Redraw()
    {
        // Both labels get the number, and isActive picks the one that shows; the lock goes with
        // the passive one.
        levelText.Text = passiveLevelText.Text = $"{level}";
        levelText.SceneObject.Active = isActive;
        passiveLevelText.SceneObject.Active = lockIcon.Active = !isActive;
        focusIcon.Active = isFocused;
    }
}
