namespace Skeinwork.Engine;

/// <summary>A way of turning a material's properties into colour.</summary>
public class Shader(string name)
{
    /// <summary>Banded light, a glint and an outline.</summary>
    public static readonly Shader Toon = new("Toon");

    /// <summary>Texture times colour, blended by its alpha.</summary>
    public static readonly Shader Unlit = new("Unlit");

    public string Name => name;
}
