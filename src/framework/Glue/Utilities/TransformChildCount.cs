namespace VelmoraCore.Utils;

/// <summary>Tells how many direct children its object has each time one comes or goes.</summary>
public sealed class TransformChildCount : Component
{
    public readonly SceneEvent<int> OnChildCountChanged = new();

    protected override void AtCreation() =>
        WhileAlive(Transform.ChildrenChanged, () => OnChildCountChanged.Raise(Transform.Children.Count));
}
