namespace Velmora.Skeinwork;

/// <summary>Does without outlines on the graphics chips that crash on drawing them.</summary>
public sealed class ToonShadeCrashFix : Component
{
    public override int ExecutionOrder => -1_000_000;

    protected override void AtCreation()
    {
        var pipeline = World.Shared<RenderPipeline>();
        string device = pipeline.DeviceName.ToLowerInvariant();
        World.Log.Message("Graphics Device Name: " + device);

        // Drivers spell the name as "powervr" and as "power vr".
        if (!device.Contains("power")) return;
        if (pipeline.Features.Find(feature => feature.PassNames.Contains(RenderPipeline.OutlinePass)) is not { } outlines) return;
        outlines.Active = false;
        World.Log.Message("ToonShade render objects pass removed from renderer data.");
    }
}
