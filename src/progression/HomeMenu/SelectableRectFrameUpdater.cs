/*
 * Animates the height of a tab's frame between two values, one tween at a time.
 */
namespace Velmora.HomeMenu;

/// <summary>Raises a tab's frame while it is the selected one.</summary>
public sealed class SelectableRectFrameUpdater : Component
{
    public required AnchoredRect rect;
    public float selectedHeight = 225, deselectedHeight = 150, duration = 0.2f;

    Tween? tween;

    public void OnSelected() => Resize(selectedHeight);
    public void OnDeselected() => Resize(deselectedHeight);

    void Resize(float height)
    {
        tween?.Kill();
        // The target copies the present width and replaces only Y, so the tween leaves the width
        // where it stood at the call.
        tween = Tween.Of(() => rect.ExtraSize, size => rect.ExtraSize = size, rect.ExtraSize with { Y = height }, duration).TiedTo(this);
    }
}
