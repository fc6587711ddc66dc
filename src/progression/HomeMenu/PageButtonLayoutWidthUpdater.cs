/*
 * Animates a tab's preferred size to selectedWidth on selection and to 0 on deselection. The
 * running tween is killed first, or two would write the size at once.
 */
namespace Velmora.HomeMenu;

/// <summary>Widens a tab while it is the selected one.</summary>
public sealed class PageButtonLayoutWidthUpdater : Component
{
    public required LayoutShare layoutElement;
    public float selectedWidth = 25, animDuration = 0.2f;

    Tween? animTween;

    public void OnSelected() => Resize(selectedWidth);
    public void OnDeselected() => Resize(0);

    void Resize(float width)
    {
        animTween?.Kill();
        animTween = Tween.Of(() => layoutElement.PreferredSize, size => layoutElement.PreferredSize = size, new(width, 0), animDuration)
            .TiedTo(this);
    }
}
