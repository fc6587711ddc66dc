namespace Velmora.Draggables;

/// <summary>Makes the object a child of its destination and slides it there in a straight line.</summary>
public sealed class ToLocalZeroTransferer : ObjectTransferer
{
    public float duration = 0.4f;
    public Ease customEase;

    /// <summary>Works the duration out from the distance and <see cref="speed"/>.</summary>
    public bool useStaticSpeed;
    public float speed = 15;

    public override Tween Transfer(Transform target, Transform destination, Action? transferredCallback = null)
    {
        if (useStaticSpeed) duration = Vector3.Distance(target.Position, destination.Position) / speed;
        target.MoveUnder(destination);
        return new TweenSequence()
            .Then(target.TweenLocalPosition(Vector3.Zero, duration).Eased(customEase))
            .Alongside(target.TweenLocalRotation(Quaternion.Identity, duration).Eased(customEase))
            .For(target)
            .WhenCompleted(() => transferredCallback?.Invoke());
    }
}
