namespace VelmoraCore.Extensions;

public static class TransformExtensions
{
    /// <summary>Destroys every child, at once or at the end of the frame.</summary>
    public static void ClearChildren(this Transform parent, bool immediate = false)
    {
        foreach (var child in parent.Children.ToArray())
        {
            if (immediate) child.SceneObject.DestroyNow();
            else child.SceneObject.Destroy();
        }
    }
}
