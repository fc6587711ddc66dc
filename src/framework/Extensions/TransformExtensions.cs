namespace VelmoraCore.Extensions;

public static class TransformExtensions
{
    /// <summary>Destroys every child, either now or as the frame ends.</summary>
    public static void ClearChildren(this Transform parent, bool immediate = false)
    {
        foreach (var child in parent.Children.ToArray())
        {
            if (immediate) child.SceneObject.DestroyNow();
            else child.SceneObject.Destroy();
        }
    }
}
