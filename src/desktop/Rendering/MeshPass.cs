/*
 * Draws solid meshes in two ways that share one vertex stage and one upload per mesh. Draw shades
 * a single mesh with the lit or unlit program that the binder supplies, while DrawOutlines runs
 * through a list and draws the inside of each mesh, pushed outward along its normals, in a flat
 * colour. Both end in Submit, which sets the winding and the model matrix. Both switch culling off
 * when they finish, but the culled side and the front-face winding stay as last set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>A mesh as it is to be drawn in this frame.</summary>
readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Model, Surface Surface);

/// <summary>Draws meshes, and their outlines as the far side of a swollen copy.</summary>
sealed class MeshPass(GL gl, SurfaceBinder binder) : IDisposable
{
    /// <summary>
    /// The swell is added after the model matrix, along a unit normal, so it is in world units
    /// whatever the model's scale. The 1e-6 floor leaves a zero normal at zero instead of dividing
    /// by zero.
    /// </summary>
    const string VertexStage = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 vertexColor;
        uniform mat4 model, view, projection;
        uniform float swell;
        out vec3 viewNormal;
        out vec2 texel;
        out vec4 shade;
        void main() {
            vec3 worldNormal = mat3(model) * normal;
            worldNormal /= max(length(worldNormal), 1e-6);
            viewNormal = mat3(view) * worldNormal;
            texel = uv;
            shade = vertexColor;
            gl_Position = projection * (view * (model * vec4(position, 1.0) + vec4(worldNormal * swell, 0.0)));
        }
        """;

    /// <summary>
    /// The rim holds its full 0.8 while n.z is below 0.375 of its change per pixel, and is gone at
    /// 1.875. The 1e-4 floor keeps flat faces, where n.z does not change, free of it.
    /// </summary>
    static readonly Stages Toon = new(VertexStage, SurfaceGlsl.Fragment + """
        in vec3 viewNormal;
        in vec2 texel;
        in vec4 shade;
        uniform float outlined;
        void main() {
            vec3 n = normalize(viewNormal);

            // The last pixel before the surface turns away melts into the outline, which hides the steps of its edge.
            float rim = outlined * 0.8 * clamp(1.25 - n.z / max(fwidth(n.z) * 1.5, 1e-4), 0.0, 1.0);
            color = vec4(mix(toon(albedo(shade, texel).rgb, n, texel), outlineColor.rgb, rim), 1.0);
        }
        """);

    static readonly Stages Unlit = new(VertexStage, SurfaceGlsl.Fragment + """
        in vec2 texel;
        in vec4 shade;
        void main() { color = albedo(shade, texel); }
        """);

    readonly GpuProgram hull = new(gl, VertexStage, """
        uniform vec4 outlineColor;
        out vec4 color;
        void main() { color = outlineColor; }
        """);

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh =>
    {
        // These sizes must match locations 0 to 3 in VertexStage.
        var copy = new GpuMesh(gl, 3, 3, 2, 4);
        copy.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        copy.SetIndices(mesh.Indices);
        return copy;
    });

    public void Draw(in PlacedMesh placed, in Lens lens)
    {
        var program = binder.Use(placed.Surface.Lit ? Toon : Unlit, placed.Surface, lens);
        program.Set("outlined", placed.Surface.OutlineWidth > 0 ? 1f : 0f);
        // Unlit surfaces skip culling, so they show from both sides.
        if (placed.Surface.Lit) gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        Submit(program, placed);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws every outline, wider than asked by a number of pixels and with the given cover.</summary>
    public void DrawOutlines(List<PlacedMesh> solids, in Lens lens, float extraPixels = 0, float cover = 1)
    {
        hull.Use(lens);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(solids))
        {
            // A surface without an outline gets none here, even when extra pixels are asked for.
            if (placed.Surface.OutlineWidth == 0) continue;

            // The line thins with an object that shrinks away, but does not thicken with one that grows.
            float scale = Math.Min(1, placed.Model.X.Length());
            // A width of 0.04 becomes 0.02 at scale 0.5 but stays 0.04 at scale 2. The extra
            // pixels are measured at the model's origin, so one size serves the whole mesh.
            hull.Set("swell", placed.Surface.OutlineWidth * scale + extraPixels * lens.PixelAt(placed.Model.Translation));
            hull.Set("outlineColor", placed.Surface.Outline * cover);
            Submit(hull, placed);
        }
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        hull.Dispose();
        meshes.Dispose();
    }

    void Submit(GpuProgram program, in PlacedMesh placed)
    {
        // A mirrored model reverses its triangles' winding, and without this swap both passes
        // would cull the wrong side.
        gl.FrontFace(placed.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("model", placed.Model);
        var mesh = meshes[placed.Mesh];
        mesh.Draw(mesh.IndexCount);
    }
}
