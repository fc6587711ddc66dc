namespace Skeinwork.Engine;

/// <summary>The rounds in which a scene is drawn, first to last.</summary>
public enum DrawLayer
{
    /// <summary>Flat things that seldom change, one over the other: table, board, slots. Kept as a picture between changes.</summary>
    Ground,

    /// <summary>Flat things that come and go on the ground, under everything that stands on it.</summary>
    Marks,

    /// <summary>Things that hide one another by depth.</summary>
    Standing,

    /// <summary>Shown over the whole scene, wherever they are.</summary>
    Top,
}

/// <summary>Anything that shows in the scene while it is enabled.</summary>
public abstract class Visual(DrawLayer layer) : Component
{
    public DrawLayer DrawLayer { get; set; } = layer;

    /// <summary>Within a layer, a higher order is drawn later; equals are drawn in the order in which they were enabled.</summary>
    public int DrawOrder { get; set; }

    protected override void AtEnable() => World.Shared<RenderPipeline>().EnabledVisuals.Add(this);
    protected override void AtDisable() => World.Shared<RenderPipeline>().EnabledVisuals.Remove(this);
}
