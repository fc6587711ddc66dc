namespace Skeinwork.Engine;

/// <summary>An extra round of drawing that can be switched off for the rest of the run.</summary>
public sealed class RenderFeature(params string[] passNames)
{
    public IReadOnlyList<string> PassNames => passNames;
    public bool Active { get; set; } = true;
}

/// <summary>What a world has to draw, and how. The window only reads it.</summary>
public sealed class RenderPipeline
{
    public const string OutlinePass = "Outline";

    /// <summary>The graphics device's name, set by the host before the game starts.</summary>
    public string DeviceName { get; set; } = "";

    public List<RenderFeature> Features { get; } = [new(OutlinePass)];

    /// <summary>The enabled visuals, oldest first.</summary>
    public IReadOnlyList<Visual> Visuals => EnabledVisuals;

    internal List<Visual> EnabledVisuals { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    public bool Draws(string passName)
    {
        foreach (var feature in Features)
            if (feature.Active && feature.PassNames.Contains(passName)) return true;
        return false;
    }
}
