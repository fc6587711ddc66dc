namespace Skeinwork.Engine;

/// <summary>The properties and keywords that the scene's shaders understand.</summary>
public static class MaterialNames
{
    public const string Color = "_Color";
    public const string MainMap = "_MainMap";

    /// <summary>Added to the lit colour, times the emission map, while the emission keyword is on.</summary>
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";
    public const string EmissionKeyword = "_EMISSION";

    /// <summary>A normal map; ropes only.</summary>
    public const string BumpMap = "_BumpMap";

    /// <summary>In world units.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>Laid by its alpha over a dark shade of the body colour, so an unset outline follows the tint.</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>Strength of the glint, from 0 to 1.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>A picture laid over the body that the tint leaves alone: an emblem, a stripe.</summary>
    public const string DecalMap = "_DecalMap";

    /// <summary>The halo that a rope casts on the ground.</summary>
    public const string GlowColor = "_GlowColor";

    /// <summary>How much of what lies behind a lit solid shows through it, from 0 for none to 1; its outline stays whole.</summary>
    public const string SeeThrough = "_SeeThrough";

    /// <summary>How far a rope's edge dips between its plies, as a share of its radius.</summary>
    public const string Scallop = "_Scallop";
}
