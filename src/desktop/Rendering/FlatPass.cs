using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>Draws sprites and figures, each run with the same picture in one go.</summary>
sealed class FlatPass : IDisposable
{
    const int LargestSprite = 2048, TexelsPerUnit = 2;

    const string VertexStage = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerPlace;
        layout(location = 2) in vec4 cornerTint;
        layout(location = 3) in vec4 cornerBox;
        layout(location = 4) in vec3 cornerEdge;
        uniform mat4 view, projection;
        out vec2 place;
        flat out vec4 tint, box;
        flat out vec3 edge;
        void main() {
            place = cornerPlace;
            tint = vec4(cornerTint.rgb, 1.0) * clamp(cornerTint.a, 0.0, 1.0);
            box = cornerBox;
            edge = cornerEdge;
            gl_Position = projection * (view * vec4(position, 1.0));
        }
        """;

    const string SpriteStage = """
        in vec2 place;
        flat in vec4 tint, box;
        uniform sampler2D sprite;
        out vec4 color;
        void main() { color = tint * texture(sprite, 0.5 + vec2(0.5, -0.5) * place / box.xy, -0.5); }
        """;

    // box: half width, half height, corner radius, band thickness. edge: softness, first angle, sweep.
    const string FigureStage = """
        in vec2 place;
        flat in vec4 tint, box;
        flat in vec3 edge;
        out vec4 color;
        void main() {
            float corner = min(box.z, min(box.x, box.y));
            vec2 q = abs(place) - box.xy + corner;
            float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - corner;
            if (box.w > 0.0) d = max(d, -d - box.w);
            if (edge.z < 6.2831) {
                float middle = edge.y + 0.5 * edge.z;
                vec2 along = vec2(cos(middle), sin(middle));
                vec2 p = vec2(dot(place, along), abs(dot(place, vec2(-along.y, along.x))));
                d = max(d, p.y * cos(0.5 * edge.z) - p.x * sin(0.5 * edge.z));
            }
            float fade = 0.5 * max(edge.x, 1.1 * length(fwidth(place)));
            color = tint * (1.0 - smoothstep(-fade, fade, d));
        }
        """;

    readonly GL gl;
    readonly GpuProgram sprites, figures;
    readonly GpuMesh quads;
    readonly GpuCache<Picture, GpuTexture> textures;
    readonly List<Corner> corners = [];

    public FlatPass(GL gl)
    {
        (this.gl, quads, textures) = (gl, new(gl, 3, 2, 4, 4, 3), new(Upload));
        (sprites, figures) = (new(gl, VertexStage, SpriteStage), new(gl, VertexStage, FigureStage));
    }

    public void Draw(ReadOnlySpan<Flat> flats, in Lens lens)
    {
        if (flats.IsEmpty) return;

        corners.Clear();
        foreach (ref readonly var flat in flats) AddCorners(flat, lens);
        quads.SetVertices<Corner>(CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        if (quads.IndexCount < flats.Length * 6) quads.SetIndices(QuadIndices(flats.Length * 2));

        gl.ActiveTexture(TextureUnit.Texture0);
        for (int first = 0, end = 1; first < flats.Length; first = end++)
        {
            var sprite = flats[first].Sprite;
            while (end < flats.Length && flats[end].Sprite == sprite) end++;
            (sprite is null ? figures : sprites).Use(lens);
            if (sprite is not null) textures[sprite].Bind();
            quads.Draw((end - first) * 6, first * 6);
        }
    }

    public void Dispose()
    {
        sprites.Dispose();
        figures.Dispose();
        quads.Dispose();
        textures.Dispose();
    }

    static int[] QuadIndices(int count) => [.. from quad in Enumerable.Range(0, count) from i in new[] { 0, 1, 2, 1, 3, 2 } select 4 * quad + i];

    void AddCorners(in Flat flat, in Lens lens)
    {
        // A figure's quad has room for its fading edge.
        var figure = flat.Figure;
        float room = flat.Sprite is null ? figure.Softness / 2 + lens.PixelAt(flat.Centre) / Math.Max(flat.Right.Length(), 0.05f) : 0;
        for (int i = 0; i < 4; i++)
        {
            var place = (figure.Half + new Vector2(room)) * new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1);
            var position = flat.Centre + flat.Right * place.X + flat.Up * place.Y;
            corners.Add(new(position, place, flat.Color, new(figure.Half, figure.Corner, figure.Thickness), new(figure.Softness, figure.From, figure.Sweep)));
        }
    }

    GpuTexture Upload(Picture picture)
    {
        float scale = Math.Min(TexelsPerUnit * picture.Sharpness, LargestSprite / Math.Max(picture.Size.X, picture.Size.Y));
        var pixels = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        using var image = picture.Rasterize((int)pixels.X, (int)pixels.Y);
        return new(gl, image, TextureWrapMode.ClampToEdge, TextureMinFilter.LinearMipmapLinear);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Place, Color Tint, Vector4 Box, Vector3 Edge);
}
