/*
 * Sets up what the effect tests share: a built board, an EffectManage on a node of its own, and a
 * way to make pieces without the normal fill. The constructor builds the board, adds the effects
 * and runs one frame before a test uses them. Disposing the fixture disposes the game, so tests
 * hold it in a using declaration.
 */
namespace Marzipop.Board.Tests;

/// <summary>A 9 × 9 board with the effect catalogue and pieces made by hand, as the pieces would be.</summary>
sealed class EffectsFixture : IDisposable
{
    public const string Board9 = "X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / " +
        "X X X X X X X X X / X X X X X X X X X / X X X X X X X X X / X X X X X X X X X";

    public EffectsFixture()
    {
        Game = new BoardGame();
        // Build returns null when it succeeds; anything else fails the test here.
        Assert.Null(Game.Build(Board9));
        Effects = new Node("Effects").Add<EffectManage>();
        Game.Frames(1);
    }

    public BoardGame Game { get; }

    public EffectManage Effects { get; }

    public Node Parent => Effects.ParticleParent!;

    public CandyObj Piece(int row, int col, int type = 0)
    {
        // The piece is placed by position and given its row and column, but nothing here enters it
        // in the board's grid.
        var node = new Node("Piece", Game.Board.CandyObjParent) { LocalPosition = GameManage.GetPositionByRowCol(row, col) };
        var piece = node.Add<CandyObj>();
        (piece.row, piece.col, piece.candyType) = (row, col, type);
        var render = new Node("Render", node);
        piece.candySprite = render.Add<SpriteRenderer>();
        // The red picture is used whatever the type, so the sprite does not tell a piece's colour;
        // candyType does.
        piece.candySprite.Path = "GameScene/GameObj/Element/Candy/candy_red";
        piece.candySkillSprite = new Node("SkillRender", render).Add<SpriteRenderer>();
        piece.fxParent = new Node("fx", node);
        return piece;
    }

    /// <summary>
    /// Time is turned into frames at 60 a second and rounded up, so a wait is not cut short: 0.32 s
    /// is 19.2 and runs 20 frames.
    /// </summary>
    public void Seconds(float seconds) => Game.Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>The live, active objects of a template under a node.</summary>
    public static int Shown(Node under, string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return under.Children.Count(c => c.Alive && c.ActiveInHierarchy && c.Name == name);
    }

    public void Dispose() => Game.Dispose();
}
