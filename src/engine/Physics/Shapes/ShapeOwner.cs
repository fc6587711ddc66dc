namespace Skeinwork.Engine;

/// <summary>An object with enabled shapes, and what the current physics step knows about it.</summary>
sealed class ShapeOwner(SceneObject sceneObject)
{
    public SceneObject SceneObject => sceneObject;
    public List<CollisionShape> Shapes { get; } = [];
    public List<Component> Listeners { get; } = [];
    public PhysicsBody? Body { get; private set; }

    /// <summary>A contact is only worth finding when this holds for one of its two sides.</summary>
    public bool CaresForContacts => Listeners.Count > 0 || Body is not null;

    public void Refresh(bool anyBodies)
    {
        Body = anyBodies && sceneObject.FindAbove<PhysicsBody>() is { IsRunning: true } body ? body : null;
        Listeners.Clear();
        for (var i = 0; i < sceneObject.Components.Count; i++)
            if (sceneObject.Components[i] is not CollisionShape and (ITriggerListener or ISolidContactListener) and var listener)
                Listeners.Add(listener);
    }
}
