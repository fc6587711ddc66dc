namespace Skeinwork.Content;

/// <summary>The two faces of a tab.</summary>
public sealed class TabLook : Component
{
    public required SceneObject idle, chosen;

    public void Select() => SetSelected(true);
    public void Deselect() => SetSelected(false);
    public void SetSelected(bool selected) => (chosen.Active, idle.Active) = (selected, !selected);
}
