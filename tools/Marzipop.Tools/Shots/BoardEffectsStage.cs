using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// Pages of the board's effects, each a strip of frames at growing ages over a patch of dark board: every effect
/// is started once per frame, so late that it has reached that frame's age when the picture is taken.
/// </summary>
static partial class BoardEffectsStage
{
    public const string SceneName = "BoardEffects";

    /// <summary>The ages of the frames of a strip, in seconds; slow effects double them.</summary>
    static readonly float[] Ages = [0.04f, 0.1f, 0.2f, 0.34f, 0.55f];

    const int PerPage = 8, FramePixels = 128, Gap = 10, RowPixels = 152;

    /// <summary>When the picture is taken, so that the oldest frame of a slow effect has started.</summary>
    const float ShotAt = 1.5f;

    /// <summary>The cell the effects play at: the middle of a 9 × 9 board.</summary>
    const int Row = 4, Col = 4;

    public static IEnumerable<Shot> Pages() =>
        Enumerable.Range(0, (Entries.Length + PerPage - 1) / PerPage)
            .Select(page => new Shot($"{SceneName}{page + 1}", () => Build(page), Frames: (int)(ShotAt * 60) + 1));

    /// <summary>One frame of a strip: the board patch that effects are placed on, and its two pieces.</summary>
    sealed record Frame(Node Content, CandyObj Piece, CandyObj Partner);

    /// <summary>An effect of the catalogue: its name, how far the frame zooms out, whether it is slow, and how it is played.</summary>
    sealed record Entry(string Name, Action<EffectManage, Frame> Play, float Zoom = 0.5f, bool Slow = false, int Colour = 0, string? Picture = null);

    static void Build(int page)
    {
        var templates = Templates.Current;
        if (templates.Find(EffectPaths.CandyRemove) is null)
            BoardTemplates.Register(templates);
        var canvas = Ui.Canvas();
        new Node("Board").Add<GameManage>();
        var effects = new Node("Effects").Add<EffectManage>();
        var driver = new Node("Strip").Add<Driver>();
        var screen = Runtime.Current.Screen.Size;
        var entries = Entries.Skip(page * PerPage).Take(PerPage).ToArray();
        var stripWidth = Ages.Length * FramePixels + (Ages.Length - 1) * Gap;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var top = screen.Y / 2 - 40 - i * RowPixels;
            Ui.Text(canvas, "Label", entry.Name, Styles.Plain(Styles.Small) with { Color = new SKColor(0xf4, 0xe6, 0xff) }, new(stripWidth, 24), new(0, top - 12));
            for (var k = 0; k < Ages.Length; k++)
            {
                var x = -stripWidth / 2f + FramePixels / 2f + k * (FramePixels + Gap);
                var frame = MakeFrame(entry, new(x / 100, (top - 28 - FramePixels / 2f) / 100));
                var age = Ages[k] * (entry.Slow ? 2 : 1);
                driver.At(ShotAt - age, () =>
                {
                    effects.ParticleParent = frame.Content;
                    entry.Play(effects, frame);
                });
            }
        }
    }

    static Frame MakeFrame(Entry entry, Vector2 at)
    {
        var size = FramePixels / 100f;
        var clip = new Node("Frame") { LocalPosition = new(at, 0) };
        clip.Add<ClipShape>().Path = SKPath.ParseSvgPathData($"M{-size / 2},{-size / 2} h{size} v{size} h{-size}Z");
        var zoom = new Node("Zoom", clip);
        zoom.SetScale(entry.Zoom);
        var content = new Node("Content", zoom) { LocalPosition = -GameManage.GetPositionByRowCol(Row, Col) };
        var reach = (int)MathF.Ceiling(size / entry.Zoom / GameManage.CellSize / 2);
        for (var r = Row - reach; r <= Row + reach; r++)
            for (var c = Col - reach; c <= Col + reach; c++)
            {
                var floor = new Node("Floor", content) { LocalPosition = GameManage.GetPositionByRowCol(r, c) };
                var tile = floor.Add<SpriteRenderer>();
                tile.Path = (r + c) % 2 == 0 ? "GameScene/GameObj/Board/floor" : "GameScene/GameObj/Board/floor_alt";
            }
        var piece = Piece(content, Row, Col, entry.Colour, entry.Picture);
        var partner = Piece(content, Row + 1, Col + 2, (entry.Colour + 2) % 6, null);
        return new(content, piece, partner);
    }

    static CandyObj Piece(Node parent, int row, int col, int colour, string? picture)
    {
        var node = new Node("Piece", parent) { LocalPosition = GameManage.GetPositionByRowCol(row, col) };
        var piece = node.Add<CandyObj>();
        piece.row = row;
        piece.col = col;
        piece.candyType = colour;
        var render = new Node("Render", node);
        piece.candySprite = render.Add<SpriteRenderer>();
        piece.candySprite.Path = picture ?? "GameScene/GameObj/Element/Candy/candy_" + CandyColours.Names[colour];
        piece.candySprite.SortingOrder = Candy.BodyOrder;
        var skill = new Node("SkillRender", render);
        piece.candySkillSprite = skill.Add<SpriteRenderer>();
        piece.candySkillSprite.SortingOrder = Candy.SkillOrder;
        piece.fxParent = new Node("fx", node);
        return piece;
    }

    /// <summary>Runs each strip's calls at their times.</summary>
    sealed class Driver : Component
    {
        readonly List<(double At, Action Call)> calls = [];

        public void At(double time, Action call) => calls.Add((time, call));

        protected override void Update()
        {
            var now = Runtime.Time.Time;
            for (var i = calls.Count - 1; i >= 0; i--)
                if (calls[i].At <= now)
                {
                    var call = calls[i].Call;
                    calls.RemoveAt(i);
                    call();
                }
        }
    }
}
