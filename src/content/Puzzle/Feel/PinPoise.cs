namespace Skeinwork.Content;

/// <summary>
/// Gives a pin's model some weight: it looms when lifted, leans into its motion, and lands with a squash and a knock. The higher it
/// is carried, the more of the ropes and slot beneath it show through it, so that a pin in hand hides nothing that its move turns on;
/// its outline and emblem still say which pin it is.
/// </summary>
sealed class PinPoise : Component
{
    const float Loom = 0.16f, DegreesPerSpeed = 1.3f, MostLean = 20, LeanRate = 16, SquashSeconds = 0.28f;

    /// <summary>How much shows through a pin carried at full height.</summary>
    const float SeeThrough = 0.5f;

    Vector3 lastPosition, lean;
    float squashLeft, seenThrough;
    List<Renderer> renderers = [];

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
        ShowThrough(SeeThrough * Maths.Clamp01(position.Y / Tuning.CarryHeight));
    }

    // A skin brings a model of its own, so the renderers are looked up again once those known have gone.
    void ShowThrough(float share)
    {
        if (share == seenThrough && !renderers.Exists(renderer => !renderer.IsAlive)) return;
        if (renderers.Count == 0 || renderers.Exists(renderer => !renderer.IsAlive)) renderers = SceneObject.FindAllBelow<Renderer>();
        seenThrough = share;
        foreach (var renderer in renderers)
            if (share > 0) renderer.Overrides.Set(MaterialNames.SeeThrough, share);
            else renderer.Overrides.Unset(MaterialNames.SeeThrough);
    }

    void Land()
    {
        squashLeft = SquashSeconds;
        Sounds.Settle.Play();
    }
}
