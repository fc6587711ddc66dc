/*
 * Checks which changes to a material or texture stay private, which colour a renderer shows, and
 * what the texture decoder accepts. The material tests read colours back through ShownColor. The
 * texture tests send generated pictures through PNG bytes and back, so they need no image on disk.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class MaterialTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Changes_to_a_renderers_own_material_never_reach_a_shared_one()
    {
        var shared = new Material(Shader.Toon) { Color = Blue };
        var renderer = new MeshRenderer { SharedMaterial = shared };
        renderer.OwnMaterial.Color = Red;
        renderer.OwnMaterial.MainSlot.Tiling = new(3);
        renderer.OwnMaterial.Keywords.Add(MaterialNames.EmissionKeyword);
        Assert.Equal(Red, renderer.ShownColor(MaterialNames.Color));

        // Assigning the shared material drops the renderer's own copy, so the next OwnMaterial
        // starts again from blue.
        renderer.SharedMaterial = shared;
        Assert.Equal(Blue, renderer.OwnMaterial.Color);
        renderer.OwnMaterial.MainSlot.Tiling = new(4);
        Assert.Equal((Blue, Vector2.One, 0), (shared.Color, shared.MainSlot.Tiling, shared.Keywords.Count));
    }

    [Fact]
    public void An_override_outlasts_a_change_of_material()
    {
        var renderer = new MeshRenderer();
        renderer.Overrides.Set(MaterialNames.Color, Red);
        renderer.SharedMaterial = new(Shader.Unlit) { Color = Blue };
        Assert.Equal((Red, Blue), (renderer.ShownColor(MaterialNames.Color), renderer.SharedMaterial.Color));
    }

    [Fact]
    public void A_texture_survives_encoding_and_its_copy_survives_its_destruction()
    {
        var decoded = Texture.Decode(Texture.Generate(3, 2, (_, v) => v < 0.5f ? Red : Color.Clear).ToPng())!;
        Texture copy = decoded.Copy(), opaque = decoded.Copy(opaque: true);
        // The source goes before the copies are read, so a copy that merely shared its pixels
        // would fail here.
        decoded.Destroy();
        Assert.Equal((3, 2, Red, 0f), (copy.Width, copy.Height, copy.PixelAt(2, 0), copy.PixelAt(2, 1).a));
        Assert.Equal(Color.Black, opaque.PixelAt(2, 1));
    }

    [Fact]
    public void An_outsized_picture_is_scaled_to_what_a_driver_takes()
    {
        var texture = Texture.Decode(Texture.Generate(8192, 4, (_, _) => Red).ToPng())!;
        // Both sides are halved, which keeps the proportions of 2048 to 1.
        Assert.Equal((4096, 2), (texture.Width, texture.Height));
    }

    /// <summary>
    /// Decode has to return null for these rows, as an exception would fail the test too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("6E6F20706963747572652068657265")]
    [InlineData("89504E470D0A1A0A0000000D4948")]
    public void Bytes_that_are_no_picture_decode_to_nothing(string hex) => Assert.Null(Texture.Decode(Convert.FromHexString(hex)));
}
