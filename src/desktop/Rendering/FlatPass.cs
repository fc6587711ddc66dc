/*
 * Batches flats into quads and draws them in the given order. Draw turns each flat into corners,
 * closes a run wherever the sprite changes, uploads all corners at once and then issues one
 * indexed draw per run. Sprites sample a texture made by Upload; figures have none, and their
 * fragment stage fades across the edge by its distance from a rounded box, cut to a band or
 * sector.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>Draws sprites and figures, each run with the same picture in one go.</summary>
sealed class FlatPass : IDisposable
{
    const int LargestSprite = 2048, TexelsPerUnit = 2;

    /// <summary>
    /// The tint leaves here premultiplied: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
    /// </summary>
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

    /// <summary>
    /// The vertical flip puts the texture's first row at the quad's upper edge; the bias of -0.5
    /// favours a larger, crisper mipmap level.
    /// </summary>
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
    readonly List<(Picture? Sprite, int EndQuad)> runs = [];

    /// <summary>
    /// The attribute lengths follow Corner's fields and the shader's locations 0 to 4, so all three
    /// must change together.
    /// </summary>
    public FlatPass(GL gl)
    {
        (this.gl, quads, textures) = (gl, new(gl, 3, 2, 4, 4, 3), new(Upload));
        (sprites, figures) = (new(gl, VertexStage, SpriteStage), new(gl, VertexStage, FigureStage));
    }

    public void Draw(ReadOnlySpan<Flat> flats, in Lens lens)
    {
        if (flats.IsEmpty) return;

        corners.Clear();
        runs.Clear();
        for (int i = 0; i < flats.Length; i++)
        {
            AddQuads(flats[i], lens);
            // Only neighbours are joined, as sorting by picture would change what covers what:
            // sprites A, A, none, A make three runs.
            if (i == flats.Length - 1 || flats[i + 1].Sprite != flats[i].Sprite) runs.Add((flats[i].Sprite, corners.Count / 4));
        }
        quads.SetVertices<Corner>(CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        // The index pattern never varies, so it is rebuilt only when too short, and then for twice
        // the quads: 40 corners are 10 quads, and 20 get indices.
        if (quads.IndexCount < corners.Count / 4 * 6) quads.SetIndices(QuadIndices(corners.Count / 2));

        // The sampler uniform is never set, so it stays at 0, which is this unit.
        gl.ActiveTexture(TextureUnit.Texture0);
        int drawn = 0;
        foreach (var (sprite, end) in runs)
        {
            (sprite is null ? figures : sprites).Use(lens);
            if (sprite is not null) textures[sprite].Bind();
            quads.Draw((end - drawn) * 6, drawn * 6);
            drawn = end;
        }
    }

    public void Dispose()
    {
        sprites.Dispose();
        figures.Dispose();
        quads.Dispose();
        textures.Dispose();
    }

    static int[] QuadIndices(int count) =>
        [.. from quad in Enumerable.Range(0, count) from corner in new[] { 0, 1, 2, 1, 3, 2 } select 4 * quad + corner];

    void AddQuads(in Flat flat, in Lens lens)
    {
        // A figure needs room for its fading edge.
        var figure = flat.Figure;
        // Half the softness plus about a pixel, in the figure's own units. The floor of 0.05
        // prevents a division by zero when the scale is zero.
        float room = flat.Sprite is null ? figure.Softness / 2 + lens.PixelAt(flat.Centre) / Math.Max(flat.Right.Length(), 0.05f) : 0;
        var outer = figure.Half + new Vector2(room);
        // A rounded corner takes about 0.29 of its radius off the box, hence 0.3. A ring of radius
        // 10 and thickness 1 gets a hole of 6, room aside, whose corner at 8.5 stays within the
        // inner edge at 9.
        var hole = figure.Half - new Vector2(figure.Thickness + room + 0.3f * figure.Corner);
        if (figure.Thickness <= 0 || hole.X <= 0 || hole.Y <= 0)
        {
            AddQuad(flat, -outer, outer);
            return;
        }

        // A band is drawn as four strips, since its empty middle may be most of the screen.
        AddQuad(flat, -outer, new(hole.X, -hole.Y));
        // The strips follow one another around the hole without overlapping, since translucent
        // parts would otherwise be blended twice.
        AddQuad(flat, new(hole.X, -outer.Y), new(outer.X, hole.Y));
        AddQuad(flat, new(-hole.X, hole.Y), outer);
        AddQuad(flat, new(-outer.X, -hole.Y), new(-hole.X, outer.Y));
    }

    void AddQuad(in Flat flat, Vector2 min, Vector2 max)
    {
        var (half, corner, thickness, softness, from, sweep) = flat.Figure;
        for (int i = 0; i < 4; i++)
        {
            var place = new Vector2(i % 2 == 0 ? min.X : max.X, i < 2 ? min.Y : max.Y);
            var position = flat.Centre + flat.Right * place.X + flat.Up * place.Y;
            corners.Add(new(position, place, flat.Color, new(half, corner, thickness), new(softness, from, sweep)));
        }
    }

    GpuTexture Upload(Picture picture)
    {
        // The longer side is capped: at sharpness 1, a 1500 by 300 picture gets scale 1.365
        // instead of 2 and becomes 2048 by 410.
        float scale = Math.Min(TexelsPerUnit * picture.Sharpness, LargestSprite / Math.Max(picture.Size.X, picture.Size.Y));
        var pixels = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        using var image = picture.Rasterize((int)pixels.X, (int)pixels.Y);
        return new(gl, image, TextureWrapMode.ClampToEdge, TextureMinFilter.LinearMipmapLinear);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Place, Color Tint, Vector4 Box, Vector3 Edge);
}
