namespace Velmora.Skeinwork;

/// <summary>Shows one set of objects in place of another.</summary>
public sealed class ActivateDeactivateSceneObject : Component
{
    public SceneObject[] sceneObjectToDeactivate = [], sceneObjectToActivate = [];

    public void ActivateSceneObjects()
    {
        foreach (var shown in sceneObjectToActivate) shown.Activate();
        foreach (var hidden in sceneObjectToDeactivate) hidden.Deactivate();
    }
}

/// <summary>Hides those of its objects that are showing, and shows the others.</summary>
public sealed class SceneObjectActivationFlip : Component
{
    public required SceneObject[] sceneObjectToFlip;

    public void FlipFlopActivation()
    {
        foreach (var flipped in sceneObjectToFlip) flipped.Active = !flipped.Active;
    }
}
