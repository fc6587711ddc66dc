/*
 * Checks where layout puts objects: anchors in windows of different shapes, columns, rows and
 * grids. Expected numbers follow from sizes, padding and spacing, with children placed relative to
 * the centre of their container. Some results are read straight after adding the screen; later
 * changes are followed by RunFrames so that layout can catch up.
 */
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Tests.EngineTests;

public sealed class LayoutTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The screen is laid out for 1080 by 1920 and scaled by the smaller ratio. At 2000 by 960 that
    /// is 0.5, so the corner lies at 2000 - 100 × 0.5 = 1950 and 960 - 50 × 0.5 = 935.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 935)]
    [InlineData(2000, 960, 1950, 935)]
    [InlineData(1080, 3000, 980, 2950)]
    public void An_anchored_object_keeps_to_its_corner_of_any_window(float width, float height, float x, float y)
    {
        var corner = Gap(10).At(Anchor.TopRight, -100, -50);
        world.Add(Screen("Screen", 0, corner));
        world.World.ScreenSize = new(width, height);
        world.RunFrames();

        Assert.Equal(new(x, y, 0), corner.Transform.Position);
        // The anchored offset stays in layout units, whatever the window's scale does to the
        // position.
        Assert.Equal(new(-100, -50), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_a_new_parent_leaves_it_in_place()
    {
        SceneObject coin = Gap(10).At(Anchor.BottomLeft), purse = Gap(200).At(300, 300);
        world.Add(Screen("Screen", 0, coin, purse));

        // The anchor is the bottom left corner, so position and anchored offset have the same
        // numbers here.
        coin.Transform.Position = new(70, 90, 0);
        world.RunFrames();
        Assert.Equal(new(70, 90), coin.Rect.AnchoredPosition);

        // The purse has a different origin, so the anchored offset must be worked out anew to keep
        // the coin in place.
        coin.Transform.MoveUnder(purse.Transform);
        world.RunFrames();
        Assert.Equal(new(70, 90, 0), coin.Transform.Position);
    }

    [Fact]
    public void A_column_hugs_its_active_children_at_once_and_keeps_their_offsets()
    {
        SceneObject first = Gap(100), second = Gap(40).At(7, 0), column = Column(10, first, Gap(500).Hidden(), second).Padded(20);
        world.Add(Screen("Screen", 0, column));
        // The width is 100 + 2 × 20 and the height 100 + 10 + 40 + 2 × 20. The hidden gap adds
        // neither its size nor a second spacing, and no frame has run yet.
        Assert.Equal(new(140, 190), column.Rect.Size);
        Assert.Equal((new(0, 25, 0), new(7, -55, 0)), (first.Transform.LocalPosition, second.Transform.LocalPosition));

        // Left alone, the second child is centred vertically but keeps its own sideways offset of
        // 7.
        first.Active = false;
        world.RunFrames();
        Assert.Equal(new(7, 0, 0), second.Transform.LocalPosition);
    }

    [Fact]
    public void Stretching_children_share_what_is_left_and_text_in_them_wraps_to_it()
    {
        SceneObject text = Paragraph("a few words that need more than one line"), filler = Group("Filler");
        var row = Row(10, Gap(80), text, filler).Width(700);
        world.Add(Screen("Screen", 0, row));

        // After the gap of 80 and two spacings of 10, 600 of the 700 is left for two children.
        Assert.Equal((300, 300), (text.Rect.Size.X, filler.Rect.Size.X));
        Assert.True(text.Get<Label>().Block.Lines.Count() > 2);
        // The wrapped text is the tallest child, so the row can only take its height after the
        // text's width is settled.
        Assert.Equal(text.Rect.Size.Y, row.Rect.Size.Y);
    }

    [Fact]
    public void A_grid_fills_in_reading_order()
    {
        SceneObject[] cells = [Gap(1), Gap(1), Gap(1)];
        world.Add(Screen("Screen", 0, Grid(2, new(100, 50), 10, cells)));
        // Centres are 110 apart across and 60 down. The third cell starts the second row at the
        // left instead of being centred in it.
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Select(cell => cell.Transform.LocalPosition.XY()));
    }
}
