namespace Skeinwork.Content;

/// <summary>Gives a pin's model some weight: it looms when lifted, leans into its motion, and lands with a squash and a knock.</summary>
sealed class PinPoise : Component
{
    const float Loom = 0.16f, DegreesPerSpeed = 1.3f, MostLean = 20, LeanRate = 16, SquashSeconds = 0.28f;

    Vector3 lastPosition, lean;
    float squashLeft;

    protected override void AtStart() => lastPosition = Transform.Position;

    protected override void LateInFrame()
    {
        var (position, seconds) = (Transform.Position, World.Time.Delta);
        if (seconds <= 0 || (position == lastPosition && lean == Vector3.Zero && squashLeft <= 0)) return;
        if (lastPosition.Y > 0.001f && position.Y <= 0.001f) Land();

        var wanted = (Vector3.Cross(Vector3.UnitY, position - lastPosition) * (DegreesPerSpeed / seconds)).AtMost(MostLean);
        lean = Maths.Approach(lean, wanted, 0.01f + Vector3.Distance(lean, wanted) * Maths.Clamp01(LeanRate * seconds));
        (lastPosition, squashLeft) = (position, Math.Max(0, squashLeft - seconds));

        float left = squashLeft / SquashSeconds, squash = 0.2f * left * float.SinPi(2 * (1 - left));
        Transform.LocalAngles = lean;
        Transform.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash) * (1 + Loom * Maths.Clamp01(position.Y));
    }

    void Land()
    {
        squashLeft = SquashSeconds;
        Sounds.Settle.Play();
    }
}
