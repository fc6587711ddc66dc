/*
 * Paints a rope and its glow through the colour setter, and remembers the colour it had before the
 * last update. Once the rope has a pin shared by several ropes, it subscribes to that pin's colour
 * and copies its changes. The pin is looked for at start and again when a connection is added. The
 * subscription lasts until another pin replaces it or the rope is destroyed, so disabling does not
 * end it.
 */
using Velmora.ColorUtils;
using VelmoraCore.Extensions;

namespace Velmora.Skeinwork;

/// <summary>A rope's colour and the glow that goes with it. A rope that shares a pin follows a pin's colour.</summary>
public sealed class RopeColorizer : Component
{
    public required MeshRendererColorSetter colorSetter;
    public required RopeConnection ropeConnection;

    bool hasPreviousColor;
    PinEntity? pin;
    Subscription? following;

    public Color Color => colorSetter.Color;
    public Color PreviousColor { get; private set; }
    public SceneEvent<Color> OnColorUpdated => colorSetter.OnColorUpdated;

    public void UpdateColor(Color color)
    {
        (PreviousColor, hasPreviousColor) = (Color, true);
        Paint(color);
    }

    public void ReapplyColor() => Paint(Color);

    public void UpdateToWhiteColor() => UpdateColor(Color.White);

    public void RestorePreviousColor()
    {
        // Restoring does not record the colour it replaces, so a second call paints the same
        // colour again.
        if (hasPreviousColor) Paint(PreviousColor);
    }

    public void UpdatePin(PinEntity? followed)
    {
        // A refused pin leaves the one already followed, and its subscription, in place.
        if (followed is null || followed == pin || !ropeConnection.HasPinWithMultipleRopes) return;
        pin = followed;
        following?.Dispose();
        following = followed.PinColorizer.OnColorUpdated.Subscribe(_ => SyncColorWithPin());
        SyncColorWithPin();
    }

    /// <summary>Gold neither spreads through a shared pin nor is painted over from one.</summary>
    public void SyncColorWithPin()
    {
        if (pin is null || IsGolden(ropeConnection.RopeEntity) || IsGolden(pin.PinConnection.FirstConnectedRope)) return;
        UpdateColor(pin.PinColorizer.Color);
    }

    protected override void AtEnable() => WhileEnabled(ropeConnection.OnConnectionAdded, UpdatePin);
    protected override void AtStart() => UpdatePin(ropeConnection.EndPin ?? ropeConnection.StartPin);
    protected override void AtDestruction() => following?.Dispose();

    static bool IsGolden(RopeEntity? rope) => rope is { GoldenObjectVisualizer.Active: true };

    void Paint(Color color)
    {
        colorSetter.UpdateMaterialColor(color);
        colorSetter.UpdateMaterialEmissionColor(color.Value(0.2f).Saturated(0.7f).HueShift(-0.07f));
    }
}
