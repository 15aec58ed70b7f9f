using Marzipop.Board;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Props;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public sealed class BoosterTests
{
    // No line of three anywhere, so nothing moves until a booster hits; one swap at the bottom would make one.
    const string Board = "A B C D A / B C D A B / C D A B C / D A B C D / A A B A C";

    [Theory]
    [InlineData(PropBooster.Hammer, 2, 1, "2,1")]
    [InlineData(PropBooster.Brush, 2, 1, "0,1 1,1 2,1 3,1 4,1")]
    [InlineData(PropBooster.Glove, 2, 1, "2,0 2,1 2,2 2,3 2,4")]
    public void An_armed_booster_released_on_a_piece_removes_what_it_hits_and_spends_one(int id, int row, int col, string hit)
    {
        using var game = new LevelGame(Board);
        UserData.Instance.AddUserPropByID(id, 3);
        game.Bar.Refresh();
        var button = game.Bar.Button(id)!;
        Assert.Equal("3", button.Num.Text);
        Assert.False(button.Add.ActiveSelf);
        var before = Pieces(game.Board);

        game.Tap(button.Node);
        Assert.True(game.Bar.selectProp && button.Selected);
        Assert.Equal(GameSceneProp.ArmedOrder, button.Canvas.SortingOrder);
        Assert.True(game.Bar.propMask.ActiveSelf && game.Bar.propTip.ActiveSelf);
        game.TapCell(row, col);
        // The hammer strikes after its swing; a beam marks its line at once.
        game.Seconds(id == PropBooster.Hammer ? 1.32f : 0.05f);

        var gone = hit.Split(' ').Select(c => c.Split(',').Select(int.Parse).ToArray()).ToHashSet(new CellComparer());
        foreach (var (r, c) in GameManage.Cells())
            Assert.True(before[r, c]!.GetIsNone() != gone.Contains([r, c]), $"cell {r},{c}");
        game.Settle();
        Assert.True(game.Board.CheckNone(false), "the board did not come to rest");
        Assert.Equal(2, UserData.Instance.GetUserPropByID(id));
        Assert.Equal("2", button.Num.Text);
        Assert.False(game.Bar.selectProp || button.Selected || game.Bar.inUseProp4 || game.Bar.inUseProp5);
        Assert.Equal(GameSceneProp.RestOrder, button.Canvas.SortingOrder);
        Assert.False(game.Bar.propMask.ActiveSelf || game.Bar.propTip.ActiveSelf);
        Assert.Equal(1, game.Scene.dicUsePropCount[PropBooster.Of(id).Counted]);
    }

    // The effects are pictures in the world about a cell wide: none may reach three cells off its piece or its line,
    // as a size given in a picture's pixels would, drawing it over the whole screen.
    [Theory]
    [InlineData(PropBooster.Hammer)]
    [InlineData(PropBooster.Brush)]
    [InlineData(PropBooster.Glove)]
    public void A_booster_s_effect_stays_on_its_piece_or_its_line(int id)
    {
        using var game = UsedOnce(id, 2, 1);
        var far = 3 * GameManage.CellSize;
        var rigs = new List<Rig>();
        var seen = 0;
        for (var step = 1; step <= 6; step++)
        {
            game.Seconds(0.25f);
            rigs.Clear();
            game.Board.FXObjParent.GetInChildren(rigs);
            seen += rigs.Count;
            foreach (var rig in rigs)
                foreach (var point in new Vector2[] { new(far, far), new(-far, far), new(far, -far), new(-far, -far) })
                    Assert.False(rig.Contains(point), $"{rig.Node.Name} reaches {point} after {step * 0.25f} s");
        }
        Assert.True(seen > 0, "no effect was seen");
    }

    // Each booster's tip text fits its box, and the box stands on the tooltip's card, not on its pointer below.
    [Fact]
    public void Every_booster_s_tip_text_fits_on_the_tooltip_s_card()
    {
        using var game = new LevelGame(Board);
        var bar = game.Bar;
        var tip = OnScreen(bar.propTip);
        // Here y runs up: the card is the tip less its pointer at the bottom.
        var card = (Min: tip.Min + new Vector2(0, GameSceneProp.TipPointer * (tip.Max.Y - tip.Min.Y) / bar.propTip.Rect!.Height), tip.Max);
        foreach (var booster in PropBooster.All)
        {
            bar.ShowPorpTip(booster.Id);
            Assert.False(bar.propTipText.Overflows, $"booster {booster.Id}: \"{bar.propTipText.Text}\" overflows its box");
            foreach (var label in new[] { bar.propTipText, bar.propTipTitle })
            {
                var (lo, hi) = OnScreen(label.Node);
                Assert.True(lo.X >= card.Min.X && lo.Y >= card.Min.Y && hi.X <= card.Max.X && hi.Y <= card.Max.Y,
                    $"booster {booster.Id}: {label.Node.Name} spans {lo}..{hi}, off the card {card.Min}..{card.Max}");
            }
        }
    }

    /// <summary>A level in which one booster of the kind given has just been armed and released on a cell.</summary>
    static LevelGame UsedOnce(int id, int row, int col)
    {
        var game = new LevelGame(Board);
        UserData.Instance.AddUserPropByID(id, 1);
        game.Bar.Refresh();
        game.Tap(game.Bar.Button(id)!.Node);
        game.TapCell(row, col);
        return game;
    }

    /// <summary>A node's rectangle on the screen, its lower left and upper right corners.</summary>
    static (Vector2 Min, Vector2 Max) OnScreen(Node node)
    {
        var (min, max) = node.Rect!.Local;
        var toScreen = ScreenSpace.ToScreen(node);
        var (a, b) = (Vector2.Transform(min, toScreen), Vector2.Transform(max, toScreen));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // A sweep's tool and streak run from the first cell of the line to the last: one cell past it is off the board.
    [Theory]
    [InlineData(PropBooster.Brush)]
    [InlineData(PropBooster.Glove)]
    public void A_sweep_stops_at_the_board_s_far_edge(int id)
    {
        using var game = UsedOnce(id, 2, 1);
        var column = id == PropBooster.Brush;
        var cells = column ? DataManage.GribHeight : DataManage.GribWidth;
        var beyond = column ? new Vector2(0, -cells * GameManage.CellSize) : new Vector2(cells * GameManage.CellSize, 0);
        var last = beyond * (cells - 1) / cells;
        var sweeps = new List<Rig>();
        var reachedLast = false;
        for (var step = 1; step <= 7; step++)
        {
            game.Seconds(0.2f);
            sweeps.Clear();
            game.Board.FXObjParent.GetInChildren(sweeps);
            foreach (var sweep in sweeps.Where(r => r.Node.Name.Contains(column ? "prop5FXObj_1" : "prop5FXObj_2", StringComparison.Ordinal)))
            {
                Assert.False(sweep.Contains(beyond), $"{sweep.Node.Name} runs past the edge after {step * 0.2f} s");
                reachedLast |= sweep.Contains(last);
            }
        }
        Assert.True(reachedLast, "the sweep never reached the line's last cell");
    }

    [Fact]
    public void Tapping_the_armed_hammer_again_disarms_it_and_a_release_then_swaps_as_usual()
    {
        using var game = new LevelGame(Board);
        UserData.Instance.AddUserPropByID(PropBooster.Hammer, 1);
        game.Bar.Refresh();
        var hammer = game.Bar.Prop4;
        game.Tap(hammer.Node);
        Assert.False(hammer.NumObj.ActiveSelf);
        game.Tap(hammer.Node);
        Assert.False(game.Bar.selectProp);
        Assert.True(hammer.NumObj.ActiveSelf);
        var piece = game.Board.GetCandy(2, 1)!;
        game.TapCell(2, 1);
        game.Seconds(1.5f);
        Assert.True(piece.GetIsNone());
        Assert.Equal(1, UserData.Instance.GetUserPropByID(PropBooster.Hammer));
    }

    // Levels passed, then the booster: locked below its unlock, free on the level right after it.
    [Theory]
    [InlineData(6, PropBooster.Hammer, true, false)]
    [InlineData(7, PropBooster.Hammer, false, true)]
    [InlineData(12, PropBooster.Brush, false, true)]
    [InlineData(13, PropBooster.Brush, false, false)]
    [InlineData(16, PropBooster.Glove, true, false)]
    [InlineData(17, PropBooster.Glove, false, true)]
    [InlineData(18, PropBooster.Glove, false, false)]
    public void A_booster_unlocks_after_its_levels_and_is_free_on_the_next(int passed, int id, bool locked, bool free)
    {
        using var game = new LevelGame(Board, passed);
        var button = game.Bar.Button(id)!;
        Assert.Equal(locked, button.Lock.ActiveSelf);
        Assert.Equal(!locked, button.UnLock.ActiveSelf);
        Assert.Equal(free, button.UnLock2.ActiveSelf);
        Assert.Equal(!free, button.Add.ActiveSelf);
        if (locked)
        {
            // A locked booster's tap ends on its lock, even with some in stock.
            UserData.Instance.AddUserPropByID(id, 2);
            game.Bar.Refresh();
            game.Tap(button.Node);
            Assert.False(button.Selected);
            Assert.False(game.Bar.selectProp);
        }
        if (!free)
            return;
        // With no stock the free level still arms it, and a use takes nothing.
        game.Tap(button.Node);
        Assert.True(button.Selected);
        game.TapCell(2, 2);
        game.Settle();
        Assert.Equal(0, UserData.Instance.GetUserPropByID(id));
        Assert.Equal(1, game.Scene.dicUsePropCount[PropBooster.Of(id).Counted]);
    }

    [Fact]
    public void A_beam_times_its_hits_from_the_far_end_and_then_outward()
    {
        using var game = new LevelGame("A B C / B C A / C A B / A B C / B C A");
        var column = GameSceneProp.BeamCells(game.Board, 4, 1, PropBooster.Column);
        // The top cell of a five-row column goes at 0.36 s, the pieces below at 0.48, 0.60, ...
        Assert.Equal([(4, 1, 0.36f), (3, 1, 0.48f), (2, 1, 0.60f), (1, 1, 0.72f), (0, 1, 0.84f)], column.Select(c => (c.row, c.col, MathF.Round(c.delay, 2))));
        var row = GameSceneProp.BeamCells(game.Board, 2, 1, PropBooster.Row);
        Assert.Equal([(2, 1, 0.48f), (2, 0, 0.36f), (2, 2, 0.48f)], row.Select(c => (c.row, c.col, MathF.Round(c.delay, 2))));
    }

    [Fact]
    public void The_hammer_on_a_colour_bomb_fires_it_with_a_neighbour_s_colour()
    {
        using var game = new LevelGame("A B C D / B G D A / C D A B");
        UserData.Instance.AddUserPropByID(PropBooster.Hammer, 1);
        var bomb = game.Board.GetCandy(1, 1)!;
        Assert.Equal(SkillType.SkillC, bomb.nowSkillType);
        var neighbours = new[] { game.Board.GetCandy(1, 0)!, game.Board.GetCandy(1, 2)!, game.Board.GetCandy(0, 1)!, game.Board.GetCandy(2, 1)! };
        game.Tap(game.Bar.Prop4.Node);
        game.TapCell(1, 1);
        game.Seconds(1.32f);
        // The bomb fires with one neighbour's colour: every piece of that colour goes with it.
        Assert.False(bomb.GetIsNone());
        game.Seconds(0.3f);
        var fired = neighbours.Where(n => !n.GetIsNone()).Select(n => n.candyType).Distinct().ToArray();
        Assert.Single(fired);
        game.Settle();
        Assert.Equal(0, UserData.Instance.GetUserPropByID(PropBooster.Hammer));
    }

    static Candy?[,] Pieces(GameManage board)
    {
        var pieces = new Candy?[DataManage.GribHeight, DataManage.GribWidth];
        foreach (var (r, c) in GameManage.Cells())
            pieces[r, c] = board.GetCandy(r, c);
        return pieces;
    }

    sealed class CellComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? a, int[]? b) => a!.SequenceEqual(b!);
        public int GetHashCode(int[] cell) => cell[0] * 100 + cell[1];
    }
}
