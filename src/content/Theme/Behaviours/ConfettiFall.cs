namespace Skeinwork.Content;

/// <summary>
/// Lets the children tumble down the rectangle over and over, for as long as the player is about, and slows them to a rest while
/// they are away. It draws no random numbers, so it cannot sway the game's.
/// </summary>
public sealed class ConfettiFall : UiComponent
{
    const float Margin = 80;

    /// <summary>Seconds of full motion after it is shown or the player last did anything; at 0 it never rests.</summary>
    public float lasts = Widgets.AttentionSpan;

    Wakefulness wakefulness;
    Rect placedIn;

    /// <summary>Seconds of full motion so far: the pieces stand where this puts them.</summary>
    float now;

    protected override void AtEnable()
    {
        wakefulness.Wake(World.Time.RealNow, lasts);
        Place();
    }

    protected override void EachFrame()
    {
        bool moves = lasts <= 0 || wakefulness.Advance(World.Input, World.Time.RealNow, World.Time.RealDelta, lasts);
        if (!moves && Rect.Area == placedIn) return;
        now += World.Time.RealDelta * (lasts > 0 ? wakefulness.Strength : 1);
        Place();
    }

    void Place()
    {
        var area = placedIn = Rect.Area;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            // Multiples of irrational numbers spread evenly and never line up.
            float across = i * 0.618034f % 1, start = i * 0.414214f % 1, pace = i * 0.732051f % 1;
            float fallen = (start + now * (0.07f + 0.07f * pace)) % 1;
            float x = float.Lerp(area.Min.X, area.Max.X, across) + 36 * MathF.Sin(now * (1 + pace) + i);
            Transform.Children[i].LocalPosition = new(x, float.Lerp(area.Max.Y + Margin, area.Min.Y - Margin, fallen), 0);
            Transform.Children[i].LocalAngles = new(0, 0, 47 * i + now * 160 * (pace - 0.5f));
        }
    }
}
