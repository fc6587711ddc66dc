namespace Velmora.Skeinwork;

/// <summary>A hand that wanders over the screen, as if thinking, and darts to each press.</summary>
public sealed class IdleHandController : BasePressingHandController
{
    const float DartSeconds = 0.2f;

    /// <summary>Where it may wander, in shares of the screen.</summary>
    public float minXLimitIdle, maxXLimitIdle = 1, minYLimitIdle, maxYLimitIdle = 1;

    /// <summary>A leg of the wandering takes from half to a little over twice this many seconds.</summary>
    public float speedIdle = 2;

    Tween? moving;
    Vector3 randomTargetPosition;

    protected override void AtEnable() => Wander();

    protected override void AtDisable()
    {
        base.AtDisable();
        moving?.Kill();
    }

    protected override void Press()
    {
        moving?.Kill();
        moving = handTransform.TweenPosition(Pointer, DartSeconds).WhenCompleted(Arrive);
    }

    // It presses only once it is there.
    void Arrive()
    {
        inputIsDown = true;
        ScaleTo(clickMinScale);
    }

    protected override void Release()
    {
        ScaleTo(1);
        Wander();
    }

    void Wander()
    {
        moving?.Kill();
        World.Log.Message("setting new target position");
        var random = World.Random;
        var share = new Vector2(random.NextFloat(minXLimitIdle, maxXLimitIdle), random.NextFloat(minYLimitIdle, maxYLimitIdle));
        randomTargetPosition = new(share * World.ScreenSize, 0);
        float seconds = random.NextFloat(speedIdle * 0.5f, speedIdle * 2 + 0.5f);
        moving = handTransform.TweenPosition(randomTargetPosition, seconds).Eased(Ease.Linear).WhenCompleted(Wander);
    }
}
