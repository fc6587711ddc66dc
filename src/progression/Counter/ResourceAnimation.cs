/*
 * Punches a counter's icon and flies coins to or from the counter. Each flight spawns a coin under
 * the destination, draws a random swing point and duration, and tweens through that point to its
 * end. The amount overloads repeat the single flight, so onComplete runs once per coin, not once
 * per call.
 */
namespace Velmora.ResourceSystem;

/// <summary>How a counter's icon is punched and how its coins fly.</summary>
public sealed class ResourceAnimation : DataAsset
{
    const float MostCoins = 10;

    public required Template coinTemplate;
    public float punchScale = 0.3f, punchDuration = 0.3f;
    public Ease moveEase = Ease.InExpo, decreaseMoveEase = Ease.OutExpo;
    public Vector2 minMaxMoveDuration = new(0.6f, 1.2f), minMaxDecreaseMoveDuration = new(0.3f, 1.2f);
    public float minPointDistance = 3, maxPointDistance = 6;
    public float minRotateAngle = -60, maxRotateAngle = 60;
    public float minPointVariation = 2, maxPointVariation = 4;

    public void AnimateResourceImage(Transform icon)
    {
        // A punch cut short can leave the icon off scale, so the scale is restored before the next
        // one starts.
        icon.KillTweens();
        icon.LocalScale = Vector3.One;
        icon.TweenPunch(new(punchScale), punchDuration);
    }

    public void AnimateIncreaseCoinCurved(float amount, Vector3 screenPoint, Transform destination, Action? onComplete)
    {
        // A fraction rounds up and ten is the limit: 2.5 gives three coins, 25 gives ten. Zero or
        // less gives none, and onComplete then never runs.
        for (int flown = 0; flown < Math.Min(amount, MostCoins); flown++) AnimateIncreaseCoinCurved(screenPoint, destination, onComplete);
    }

    public void AnimateDecreaseCoinCurved(float amount, Vector3 screenPoint, Transform destination, Action? onComplete)
    {
        for (int flown = 0; flown < Math.Min(amount, MostCoins); flown++) AnimateDecreaseCoinCurved(screenPoint, destination, onComplete);
    }

    public void AnimateIncreaseCoinCurved(Vector3 screenPoint, Transform destination, Action? onComplete)
    {
        var coin = SpawnCoin(destination, screenPoint);
        // The coin is a child of the destination, so its negated local position points there and
        // local zero is the end.
        var (swing, seconds) = DrawSwing(-coin.LocalPosition, minMaxMoveDuration);
        Fly(coin, coin.TweenLocalPath([coin.LocalPosition + swing, Vector3.Zero], seconds).Eased(moveEase), onComplete);
    }

    public void AnimateDecreaseCoinCurved(Vector3 screenPoint, Transform destination, Action? onComplete)
    {
        var coin = SpawnCoin(destination, destination.Position);
        // Pointing away from screenPoint makes the coin back off first, then turn and fly there.
        var (swing, seconds) = DrawSwing(coin.Position - screenPoint, minMaxDecreaseMoveDuration);
        Fly(coin, coin.TweenPath([coin.Position + swing, screenPoint], seconds).Eased(decreaseMoveEase), onComplete);
    }

    Transform SpawnCoin(Transform parent, Vector3 position)
    {
        var coin = coinTemplate.Spawn(parent).Transform;
        (coin.Position, coin.Rotation) = (position, Quaternion.Identity);
        return coin;
    }

    /// <summary>The offset of the point that a coin swings through, and how long its flight takes.</summary>
    (Vector3 Offset, float Seconds) DrawSwing(Vector3 toward, Vector2 durations)
    {
        float distance = World.Random.NextFloat(minPointDistance, maxPointDistance);
        float angle = World.Random.NextFloat(minRotateAngle, maxRotateAngle);
        float seconds = World.Random.NextFloat(durations.X, durations.Y);
        float variation = World.Random.NextFloat(minPointVariation, maxPointVariation);
        var direction = toward.Unit();
        // At angle zero both parts add up along the direction: distance 4 and variation 2 put the
        // point 6 away.
        return (direction * distance + Rotations.FromAngles(new(0, 0, angle)).Turn(direction) * variation, seconds);
    }

    /// <summary>
    /// The callback runs before the coin is destroyed; when it is null, only the destruction
    /// remains.
    /// </summary>
    static void Fly(Transform coin, Tween flight, Action? onComplete) => flight.WhenCompleted(onComplete + coin.SceneObject.Destroy);
}
