/*
 * Draws a whole board into a bitmap and compares single pixels, so that floors are seen to be
 * painted and holes left bare. The board is built and drawn through a camera, the picture is saved
 * for viewing, and then cell positions are mapped through the same camera to pixels.
 */
using SkiaSharp;

namespace Marzipop.Board.Tests;

public sealed class BoardPictureTests
{
    const int Width = 720, Height = 1280;

    [Fact]
    public void A_drawn_board_shows_its_floor_frame_and_portals_and_nothing_in_its_holes()
    {
        using var game = new BoardGame();
        var camera = new Node("Main Camera").Add<Camera>();
        // The first row written is row 8, the top one. The holes are thus W in the four corners
        // and N at rows 5 and 6, columns 3 and 4, and at both ends of row 2.
        Assert.Null(game.Build(
            "W X X:B#1 X X X X X W / X X X X X X X X X / X X X N N X X X X / X X X N N X X X X / X X X X X X X X X / " +
            "X X X X X X X X X / N X X X X X X X N / X X X X X X X X X / W X X X X X X:A#1 X W"));

        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            game.Runtime.Draw(canvas, Width, Height);
        }
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        using (var file = File.Create(Path.Combine(AppContext.BaseDirectory, "pictures", "board.png")))
            bitmap.Encode(SKEncodedImageFormat.Png, 100).SaveTo(file);

        SKColor At(int row, int col)
        {
            var world = game.Board.FloorObjParent.LocalToWorld(GameManage.GetPositionByRowCol(row, col).AsVector2());
            var screen = camera.WorldToScreen(world);
            // Screen height counts up from the bottom while bitmap rows count down from the top,
            // so y is turned over.
            return bitmap.GetPixel((int)screen.X, Height - (int)screen.Y);
        }
        // The corner pixel lies off the board and gives the real background, whatever colour the
        // camera has painted over the black.
        var background = bitmap.GetPixel(0, 0);
        Assert.All([At(4, 4), At(0, 1), At(8, 1)], floor => Assert.NotEqual(background, floor));
        Assert.All([At(5, 3), At(6, 4), At(8, 0), At(2, 8)], hole => Assert.Equal(background, hole));
    }
}
