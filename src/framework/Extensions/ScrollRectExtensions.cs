namespace VelmoraCore.Extensions;

public static class ScrollRectExtensions
{
    /// <summary>The local position at which the content shows this child of its own in the middle of the view.</summary>
    public static Vector2 GetChildLocalPosition(this ScrollView view, Transform child)
    {
        view.World.Ui.UpdateLayout();
        return -child.LocalPosition.XY();
    }

    public static void SnapToChild(this ScrollView view, Transform child) =>
        view.Content.Transform.LocalPosition = new(view.GetChildLocalPosition(child), 0);
}
