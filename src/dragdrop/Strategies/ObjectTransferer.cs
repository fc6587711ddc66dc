namespace Velmora.Draggables;

/// <summary>Animates an object into its holder.</summary>
public abstract class ObjectTransferer : DataAsset
{
    /// <summary>The tween must be targeted at <paramref name="target"/>, so that grabbing the object on its way stops it.</summary>
    public abstract Tween Transfer(Transform target, Transform destination, Action? transferredCallback = null);

    public Tween Transfer(Component target, Component destination, Action? transferredCallback = null) =>
        Transfer(target.Transform, destination.Transform, transferredCallback);

    public Tween Transfer(SceneObject target, SceneObject destination, Action? transferredCallback = null) =>
        Transfer(target.Transform, destination.Transform, transferredCallback);
}
