/*
 * Checks where GridLayout and StackLayout put their children, and the size a stack takes from
 * them. Positions are centres relative to the parent's centre, with y upwards, so the expected
 * numbers follow from box size, padding, spacing and cell size. Layout runs either as a frame is
 * stepped or at once through Relayout.
 */
namespace Marzipop.Engine.Tests;

public class LayoutTests
{
    /// <summary>Where a child's centre is, relative to its parent's centre.</summary>
    static Vector2 Centre(Node child)
    {
        // The rectangle is relative to the node's own position, so adding its midpoint gives the
        // centre wherever the pivot lies.
        var (min, max) = child.Rect!.Local;
        return new Vector2(child.LocalPosition.X, child.LocalPosition.Y) + (min + max) / 2;
    }

    /// <summary>
    /// The children start at 30 by 30, so finding them at 100 by 100 shows that the grid resized
    /// them.
    /// </summary>
    static GridLayout Grid(Node screen, int children)
    {
        var box = Screen.Box(screen, "Grid", new(400, 400), hits: false);
        var grid = box.Add<GridLayout>();
        grid.CellSize = new(100, 100);
        grid.Spacing = new(10, 10);
        grid.Padding = Insets.All(5);
        for (var i = 0; i < children; i++)
            Screen.Box(box, $"Cell{i}", new(30, 30));
        return grid;
    }

    /// <summary>
    /// The first centre is half the box less padding and half a cell: 200 - 5 - 50 = 145. Cells
    /// repeat every 110, so the seventh, in the third row, is at 145 - 220 = -75. From the right,
    /// the first column is at -145 + 220 = 75. Centred, the block of 320 puts its outer cells at
    /// 110 either side.
    /// </summary>
    [Theory]
    // The first and the seventh of seven children in three columns, from each corner, and in three rows.
    [InlineData(Corner.TopLeft, GridConstraint.Columns, Axis.Horizontal, Alignment.TopLeft, -145, 145, -145, -75)]
    [InlineData(Corner.TopRight, GridConstraint.Columns, Axis.Horizontal, Alignment.TopLeft, 75, 145, 75, -75)]
    [InlineData(Corner.BottomLeft, GridConstraint.Columns, Axis.Horizontal, Alignment.TopLeft, -145, -75, -145, 145)]
    [InlineData(Corner.TopLeft, GridConstraint.Columns, Axis.Horizontal, Alignment.Centre, -110, 110, -110, -110)]
    [InlineData(Corner.TopLeft, GridConstraint.Rows, Axis.Vertical, Alignment.TopLeft, -145, 145, 75, 145)]
    public void Seven_children_fill_three_columns_from_the_start_corner(Corner corner, GridConstraint constraint, Axis axis, Alignment alignment, float firstX, float firstY, float lastX, float lastY)
    {
        using var game = new Game();
        var grid = Grid(Screen.Make(), 7);
        grid.StartCorner = corner;
        grid.Constraint = constraint;
        grid.ConstraintCount = 3;
        grid.StartAxis = axis;
        grid.Alignment = alignment;
        grid.Relayout();
        Assert.Equal(new Vector2(100, 100), grid.Node.GetChild(0).Rect!.Size);
        Assert.Equal(new Vector2(firstX, firstY), Centre(grid.Node.GetChild(0)));
        Assert.Equal(new Vector2(lastX, lastY), Centre(grid.Node.GetChild(6)));
    }

    [Fact]
    public void A_flexible_grid_takes_as_many_columns_as_fit_and_closes_up_when_a_child_hides()
    {
        using var game = new Game();
        var grid = Grid(Screen.Make(), 7);
        game.Frames();
        // Padding leaves 390 of width: three columns need 320 and four would need 430. Seven
        // children then take three rows.
        Assert.Equal((3, 3), grid.Shape(7));
        grid.Node.GetChild(1).Hide();
        game.Frames();
        // The third child moves into the second column, at -145 + 110 = -35.
        Assert.Equal(new Vector2(-35, 145), Centre(grid.Node.GetChild(2)));
    }

    [Fact]
    public void A_stack_lines_children_up_with_spacing_and_padding_fits_its_size_and_follows_a_label_that_fits_its_text()
    {
        using var game = new Game();
        var box = Screen.Box(Screen.Make(), "Column", new(300, 10), hits: false);
        var stack = box.Add<StackLayout>();
        stack.Spacing = 10;
        // The second value is the top inset and the fourth the bottom one, as the sums below rely
        // on.
        stack.Padding = new(20, 30, 20, 40);
        stack.Alignment = Alignment.Top;
        stack.FitToContent = true;
        Screen.Box(box, "A", new(100, 50));
        var label = Screen.Box(box, "B", new(10, 10), hits: false).Add<Label>();
        label.Style = new TextStyle { Size = 40, Wrap = false };
        label.FitToText = true;
        label.Text = "Hello";
        Screen.Box(box, "C", new(200, 60));
        game.Frames();

        var labelSize = label.Node.Rect!.Size;
        Assert.InRange(labelSize.X, 60, 160);
        Assert.Equal(48, labelSize.Y, 0);
        // With a label 48 high this is 248, replacing the height of 10 the box began with.
        Assert.Equal(30 + 50 + 10 + labelSize.Y + 10 + 60 + 40, box.Rect!.Height, 2);
        var top = box.Rect.Height / 2;
        // With top at 124, the first centre is 124 - 30 - 25 = 69, and the last works out at -54.
        Assert.Equal(new Vector2(0, top - 30 - 25), Centre(box.GetChild(0)));
        Assert.Equal(top - 30 - 50 - 10 - labelSize.Y - 10 - 30, Centre(box.GetChild(2)).Y, 2);

        label.Text = "Hello, candy world";
        game.Frames();
        Assert.True(label.Node.Rect.Width > labelSize.X);
        box.GetChild(0).Hide();
        stack.Relayout();
        // A hidden child takes its spacing with it as well: 30 + 48 + 10 + 60 + 40 = 188.
        Assert.Equal(30 + labelSize.Y + 10 + 60 + 40, box.Rect.Height, 2);
    }
}
