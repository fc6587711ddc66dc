/*
 * Chooses and fills the shader program for a surface. Use turns the surface's textures into a bit
 * set, looks up the program for that set and those stages, compiles it on first need, then sets
 * its uniforms and binds its textures. Programs and textures are kept between calls and released
 * by Dispose.
 */
using Silk.NET.OpenGL;
using Texture = Skeinwork.Engine.Texture;

namespace Skeinwork.Desktop;

/// <summary>
/// Picks the program for a surface and hands it the surface's values. There is a variant for each set of textures in use,
/// because a software renderer pays in full for sampling even a blank one.
/// </summary>
sealed class SurfaceBinder(GL gl) : IDisposable
{
    /// <summary>
    /// Has to match the number of entries in Maps and of maps listed in Use.
    /// </summary>
    public const int TextureUnits = 4;

    /// <summary>
    /// The order is shared: an entry's index is its texture unit, its bit in the variant key and
    /// its place in the list that Use builds.
    /// </summary>
    static readonly (string Switch, string Sampler, string Placement)[] Maps =
    [
        ("MAIN", "mainMap", "mainPlacement"), ("BUMP", "bumpMap", "bumpPlacement"),
        ("DECAL", "decalMap", "decalPlacement"), ("GLOW", "glowMap", "glowPlacement"),
    ];

    readonly Dictionary<(Stages Stages, int Maps), GpuProgram> variants = [];
    readonly GpuCache<Texture, GpuTexture> textures =
        new(texture => new(gl, texture.Image, TextureWrapMode.Repeat, TextureMinFilter.LinearMipmapNearest));

    public GpuProgram Use(Stages stages, in Surface surface, in Lens lens)
    {
        ReadOnlySpan<Map> maps = [surface.Main, surface.Bump, surface.Decal, surface.Glow];
        int used = 0;
        // A surface with a main map and a decal gives 1 | 4 = 5, which Compile turns back into
        // MAIN and DECAL.
        for (int unit = 0; unit < TextureUnits; unit++) used |= maps[unit].Texture is null ? 0 : 1 << unit;
        if (!variants.TryGetValue((stages, used), out var program)) variants[(stages, used)] = program = Compile(stages, used);

        program.Use(lens);
        program.Set("tint", surface.Color);
        program.Set("emission", surface.Emission);
        program.Set("gloss", surface.Gloss);
        program.Set("outlineColor", surface.Outline);
        for (int unit = 0; unit < TextureUnits; unit++)
        {
            // Skipped units keep whatever was bound before, which does no harm as this variant has
            // no code that samples them.
            if (maps[unit].Texture is not { } texture) continue;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            textures[texture].Bind();
            program.Set(Maps[unit].Sampler, unit);
            program.Set(Maps[unit].Placement, maps[unit].Placement);
        }
        return program;
    }

    public void LendTextures(Action draw) => textures.Lend(draw);

    public void Dispose()
    {
        foreach (var program in variants.Values) program.Dispose();
        textures.Dispose();
    }

    /// <summary>
    /// The switches go before the fragment source because its #ifdef blocks see only what was
    /// defined above them. Each needs its own line, as a directive ends with the line.
    /// </summary>
    GpuProgram Compile(Stages stages, int used) => new(gl, stages.Vertex,
        string.Concat(Maps.Where((_, unit) => (used >> unit & 1) != 0).Select(map => $"#define {map.Switch}\n")) + stages.Fragment);
}

/// <summary>The GLSL of one kind of surface.</summary>
sealed class Stages(string vertex, string fragment)
{
    public string Vertex => vertex;
    public string Fragment => fragment;
}
