namespace Velmora.Skeinwork;

/// <summary>Keeps its object bobbing, so that its volume never counts as at rest.</summary>
public sealed class MovingCollider : Component
{
    Tween? rise;

    protected override void AtStart() => Bob();
    protected override void AtDisable() => rise?.Kill();

    void Bob()
    {
        Transform.Position = Transform.Position with { Y = -0.1f };
        rise = Transform.TweenLocalY(0, 0.2f).On(TweenClock.Physics).WhenCompleted(Bob);
    }
}
