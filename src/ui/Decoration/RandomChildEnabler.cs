/*
 * Draws one index when created, then sets each child active or inactive by comparing its place
 * with that index.
 */
namespace Velmora.TransformUtils;

/// <summary>Leaves one child active, chosen at random.</summary>
public sealed class RandomChildEnabler : Component
{
    protected override void AtCreation()
    {
        int chosen = World.Random.Next(0, Transform.Children.Count);
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.Active = i == chosen;
    }
}
