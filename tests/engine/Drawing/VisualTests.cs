/*
 * Checks what the drawing components compute, without comparing rendered images: mesh winding, the
 * life of particles, inherited colour and the pieces of a rope. Tests that need a scene use the
 * world field, and xUnit builds a new instance of the class for each case, so no object carries
 * over.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class VisualTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Built_meshes_are_wound_the_way_that_their_normals_point()
    {
        var bar = Meshes.Sweep([new(0), new(0, 1, 0), new(1, 2, 0)], 0.1f);
        var mesh = Mesh.Join(Meshes.Box(Vector3.One), Meshes.Ball(1), bar);
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            // The cross product of the edges must not point against the first corner's normal. The
            // small negative bound lets a triangle without area pass, whose product is zero.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > -1e-6f);
        }
    }

    [Fact]
    public void A_particle_effect_reports_its_end_once_and_only_after_the_last_fleck()
    {
        var effect = world.Add(new ParticleEffect { burst = 3, perSecond = 10, duration = 1, life = 0.5f });
        List<int> flecksAtStop = [];
        effect.OnStopped.Subscribe(() => flecksAtStop.Add(effect.Flecks.Length));
        effect.Play();
        world.Run(1.1f);
        // Emission ends after 1 second, but flecks born shortly before live for half a second
        // more, so some remain at 1.1.
        Assert.Empty(flecksAtStop);
        world.Run(1);
        Assert.Equal([0], flecksAtStop);
    }

    [Fact]
    public void Shape_groups_multiply_down_the_tree()
    {
        var disc = new DiscShape { Color = new(1, 0, 0, 0.5f) };
        world.Add(new SceneObject("Outer") { Half(), new SceneObject("Inner") { Half(), disc } });
        Assert.Equal(new(1, 0, 0, 0.125f), disc.ShownColor);

        static ShapeGroup Half() => new() { Color = Color.White.WithAlpha(0.5f) };
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(15, 2)]
    [InlineData(0, 1)]
    public void A_rope_is_drawn_in_as_many_pieces_as_have_any_length(int? tearAt, int pieces)
    {
        world.Add(new RopeSimulation());
        var rope = world.Add(new RopeActor());
        var renderer = world.Add(new RopeRenderer { rope = rope });
        if (tearAt is { } element) rope.Tear(element);
        renderer.Rebuild();

        Assert.Equal(pieces, renderer.PieceCount);
        float drawn = Enumerable.Range(0, pieces).Sum(piece => renderer.Piece(piece)[^1].Distance);
        // A tear takes out one of 31 equal elements. Torn at 15, two pieces of 15 elements remain,
        // together 2.4 * 30 / 31 = 2.32 long; torn at 0, one side is empty and isn't counted.
        Assert.Equal(2.4f * (tearAt is null ? 31 : 30) / 31, drawn, 0.001f);
    }
}
