namespace Velmora.Skeinwork;

/// <summary>Destroys its object once the last child has gone.</summary>
public sealed class AutoKillWhenNoChildren : Component
{
    protected override void AtCreation() => WhileAlive(Transform.ChildrenChanged, () =>
    {
        if (Transform.Children.Count == 0) SceneObject.Destroy();
    });
}
