namespace Skeinwork.Engine;

/// <summary>A component that works on its object's rectangle, and gives the object one if it has none.</summary>
public abstract class UiComponent : Component
{
    public AnchoredRect Rect => field ??= SceneObject.Rect;
}
