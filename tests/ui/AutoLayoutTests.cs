/*
 * Checks where grid and line layouts place their active children, and how a board built on a grid
 * changes size. Each test passes a configured layout to Arrange, which puts it in a scene with its
 * items and runs frames so that it can place them. Places then reads the local positions in the
 * order of ActiveItems, which leaves inactive spares out.
 */
using Velmora.AutoLayout;

namespace Skeinwork.Tests.UiTests;

public sealed class AutoLayoutTests : KitTest
{
    /// <summary>
    /// Children fill rows from the lowest up, but indexes count from the top row down. With five
    /// items in three columns, children 3 and 4 are the top row and get indexes 0 and 1. Child 2
    /// gets index 4, so row 4 / 3 = 1 and column 4 % 3 = 1, though it stands at x = 2. The inactive
    /// spare gives -1.
    /// </summary>
    [Fact]
    public void A_grid_fills_from_the_bottom_and_counts_from_the_top()
    {
        var grid = Arrange(new TransformAutoGridLayout { plane = GridPlane.XZ, columns = 3 }, active: 5, spare: 1);
        var items = grid.Transform.Children;
        Assert.Equal([new(0, 0, -1), new(1, 0, -1), new(2, 0, -1), new(0, 0, 0), new Vector3(1, 0, 0)], Places(grid));
        Assert.Equal([2, 3, 4, 0, 1, -1], items.Select(grid.GetItemIndex));
        Assert.Equal((1, 1), (grid.GetItemRow(items[2]), grid.GetItemColumn(items[2])));
        Assert.Same(items[1], grid.GetItem(1, 0));
    }

    /// <summary>
    /// Nine items in three columns with spacing (2, 3) span 4 by 6, so MiddleCenter starts at -2
    /// and -3, half of each.
    /// </summary>
    [Theory]
    [InlineData(GridPlane.XY, GridAlignment.LowerRight, -4, 0, 0)]
    [InlineData(GridPlane.XZ, GridAlignment.MiddleCenter, -2, 0, -3)]
    [InlineData(GridPlane.YZ, GridAlignment.UpperCenter, 0, -2, -6)]
    public void Plane_and_alignment_decide_where_the_first_item_lies(GridPlane plane, GridAlignment alignment, float x, float y, float z)
    {
        var grid = Arrange(new TransformAutoGridLayout { plane = plane, childAlignment = alignment, columns = 3, spacing = new(2, 3) }, 9);
        Near(new(x, y, z), Places(grid)[0]);
    }

    [Fact]
    public void A_board_grows_and_shrinks_by_whole_rows_and_columns_with_its_marker()
    {
        var grid = Arrange(new TransformAutoGridLayout
        {
            plane = GridPlane.XZ,
            childAlignment = GridAlignment.LowerLeft,
            columns = 2,
        }, 6, 20);
        var board = game.Add(new TransformAutoGridLayoutItemsModifier { gridLayout = grid });
        var marker = game.Add(new TransformAutoGridLayoutAttacher { gridLayout = grid, target = Spot(), offset = Vector3.UnitY }).target;

        // Two more each way turn 2 by 3 into 4 by 5. The marker sits midway along x = 0..3, at the
        // last row z = 4, raised by its offset.
        board.IncreaseRowsAndColumns(2);
        Assert.Equal((4, 5, 20), (grid.Columns, grid.Rows, grid.ActiveItems.Count));
        Near(new(1.5f, 1, 4), marker.Position);

        // The negative amount changes nothing, so 5 - 3 = 2 rows remain, and columns stop at 1.
        board.DecreaseRowsAndColumns(-1);
        board.DecreaseRowsAndColumns(3);
        board.DecreaseColumns();
        Assert.Equal((1, 2), (grid.Columns, grid.Rows));

        // The children set the limit: 6 + 20 items in one column make 26 rows.
        board.IncreaseRows(100);
        Assert.Equal(26, grid.Rows);
    }

    [Fact]
    public void A_column_count_below_one_is_taken_as_one()
    {
        var grid = Arrange(new TransformAutoGridLayout { columns = 0 }, 3);
        Assert.Equal(3, grid.Rows);
        // No frame runs after this, so the call itself has to place the items again.
        grid.SetColumns(-2);
        Assert.Equal([-2, -1, 0], Places(grid).Select(place => place.Y));
    }

    /// <summary>
    /// The step is 1 + 0.5 = 1.5, and reversed puts the first item on the right. Two remaining
    /// items stand half a step either side of the centre.
    /// </summary>
    [Fact]
    public void A_line_closes_up_when_an_item_goes()
    {
        var line = Arrange(
            new TransformAutoLinearLayout
            {
                anchor = TransformAutoLinearLayoutAnchor.Center,
                itemWidth = 1,
                spacing = 0.5f,
                reversed = true,
                autoUpdate = true,
            }, 3);
        Assert.Equal([1.5f, 0, -1.5f], Places(line).Select(place => place.X));
        line.ActiveItems[0].SceneObject.Deactivate();
        game.RunFrames();
        Assert.Equal([0.75f, -0.75f], Places(line).Select(place => place.X));
    }

    T Arrange<T>(T layout, int active, int spare = 0) where T : TransformAutoLayout
    {
        game.Add(new SceneObject("Layout")
        {
            layout,
            Enumerable.Range(0, active + spare).Select(i => new SceneObject("Item", active: i < active)),
        });
        game.RunFrames();
        return layout;
    }

    static List<Vector3> Places(TransformAutoLayout layout) => layout.ActiveItems.ConvertAll(item => item.LocalPosition);
}
