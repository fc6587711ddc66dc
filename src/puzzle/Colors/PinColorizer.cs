using Velmora.ColorUtils;

namespace Velmora.Skeinwork;

/// <summary>Gives a pin the colour of its first rope.</summary>
public sealed class PinColorizer : Component
{
    const string NoSetter = "PinColorizer: colorSetter is null";

    public MeshRendererColorSetter? colorSetter;
    public required Transform pinModelParent;
    public required PinConnection pinConnection;

    /// <summary>The pin's own event, not its setter's, so that listeners outlast a change of model.</summary>
    public readonly SceneEvent<Color> OnColorUpdated = new();

    RopeEntity? rope;
    Subscription? following;

    public Color Color => colorSetter?.Color ?? Color.White;

    public void UpdateRope()
    {
        if (pinConnection.FirstConnectedRope is not { } first || first == rope) return;
        rope = first;
        following?.Dispose();
        following = first.RopeColorizer.OnColorUpdated.Subscribe(_ => SyncColorWithRope());
        SyncColorWithRope();
    }

    public void SetColorSetter(MeshRendererColorSetter setter)
    {
        colorSetter = setter;
        SyncColorWithRope();
    }

    public void SyncColorWithRope()
    {
        if (rope is null) return;
        if (colorSetter is not { IsAlive: true }) FindSetter();

        // Leaving an equal colour alone is what ends the round from rope to pin to rope.
        var wanted = rope.RopeColorizer.Color;
        var (r, g, b, a) = wanted - Color;
        if (colorSetter is null || new Vector4(r, g, b, a).LengthSquared() < 1e-10f) return;
        colorSetter.UpdateMaterialColor(wanted);
        OnColorUpdated.Raise(wanted);
    }

    protected override void AtEnable() => WhileEnabled(pinConnection.OnConnectionUpdated, UpdateRope);
    protected override void AtStart() => UpdateRope();
    protected override void AtDestruction() => following?.Dispose();

    void FindSetter()
    {
        World.Log.Error(NoSetter);
        World.Services.SecondAnalytics?.Send(NoSetter);
        colorSetter = pinModelParent.SceneObject.FindBelow<MeshRendererColorSetter>();
    }
}
