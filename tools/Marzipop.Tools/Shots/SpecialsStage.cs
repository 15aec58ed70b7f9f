using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// One page per special and combination: it is fired on a small full board, and the board is photographed at
/// eight ages over the effect's life, laid out two by four with each frame's age under it.
/// </summary>
static partial class SpecialsStage
{
    public const string SceneName = "Specials";

    /// <summary>The board: seven by seven, the firing piece in the middle.</summary>
    const int Size = 7, Row = 3, Col = 3;

    /// <summary>When the special is fired: the board has been built and has come to rest.</summary>
    const float FireAt = 0.6f;

    const int FrameCount = 8, Columns = 2, FramePixels = 272, Gap = 10, LabelPixels = 28;

    /// <summary>How much of the floor around the board each photograph shows, in cells.</summary>
    const float Margin = 0.25f;

    public static IEnumerable<Shot> Pages() =>
        Entries.Select(entry => new Shot(SceneName + entry.Name, () => Build(entry), Frames: (int)MathF.Ceiling((FireAt + entry.Life) * 60) + 3));

    /// <summary>A special or combination: its page name, what lies around the firing cell, how long its effect lasts, and how it is set off.</summary>
    sealed record Entry(string Name, float Life, Action<CandyGameManage> Fire, Dictionary<(int Row, int Col), string>? Pieces = null);

    static void Build(Entry entry)
    {
        var (board, camera) = StagedBoard.Start(LevelFile(entry));
        new Node("Recorder").Add<Recorder>().Start(entry, board, camera);
    }

    /// <summary>A level of random candies, with the entry's own pieces where it names them.</summary>
    static string LevelFile(Entry entry) =>
        StagedLevel.Json(Size, Size, new(), "ABCDE",
            floor: (_, _) => "X",
            top: (_, _) => "N",
            obj: (j, c) => entry.Pieces?.GetValueOrDefault((Size - 1 - j, c)) ?? "@#@#0");

    /// <summary>Fires the entry, photographs the board at its ages, and lays the photographs out when the last is taken.</summary>
    sealed class Recorder : Component
    {
        Entry entry = null!;
        GameManage board = null!;
        Camera camera = null!;
        readonly List<(float Age, SKImage Picture)> frames = [];
        double firedAt = -1;
        SKRectI area;

        public void Start(Entry entry, GameManage board, Camera camera) => (this.entry, this.board, this.camera) = (entry, board, camera);

        protected override void Update()
        {
            var now = Runtime.Time.Time;
            if (firedAt < 0)
            {
                if (now < FireAt)
                    return;
                // Play begins, as when the ready banner goes: the board falls, sweeps and settles by itself.
                ((CandyGameManage)board).isInitGame = true;
                firedAt = now;
                // The board's square is taken before the camera shakes, so that the shakes show.
                area = Area();
                entry.Fire((CandyGameManage)board);
            }
            if (frames.Count == FrameCount)
                return;
            var age = (float)(now - firedAt);
            if (age + 0.001f < entry.Life * frames.Count / (FrameCount - 1))
                return;
            frames.Add((age, Photograph()));
            if (frames.Count == FrameCount)
                LayOut();
        }

        // The board's square of the screen, drawn as it is now.
        SKImage Photograph()
        {
            var screen = Runtime.Screen.Size;
            using var surface = SKSurface.Create(new SKImageInfo((int)screen.X, (int)screen.Y));
            surface.Canvas.Clear(new SKColor(0x1c, 0x14, 0x3c));
            Runtime.Draw(surface.Canvas, (int)screen.X, (int)screen.Y);
            return surface.Snapshot(area);
        }

        // The board with a little floor around it, in screen pixels from the top.
        SKRectI Area()
        {
            var reach = new Vector2(GameManage.CellSize * (0.5f + Margin));
            var low = Screen(GameManage.GetPositionByRowCol(0, 0).AsVector2() - reach);
            var high = Screen(GameManage.GetPositionByRowCol(Size - 1, Size - 1).AsVector2() + reach);
            var height = Runtime.Screen.Size.Y;
            return SKRectI.Create((int)low.X, (int)(height - high.Y), (int)(high.X - low.X), (int)(high.Y - low.Y));
        }

        Vector2 Screen(Vector2 local) => camera.WorldToScreen(board.CandyObjParent.LocalToWorld(local));

        void LayOut()
        {
            var canvas = Ui.Canvas("Strip", order: 100);
            var panel = Ui.Fill(canvas, "Panel");
            panel.Add<Image>().Color = new SKColor(0x1c, 0x14, 0x3c);
            Ui.Text(canvas, "Title", entry.Name, Styles.Plain(Styles.Small) with { Color = SKColors.White }, new(600, 30), new(0, Runtime.Screen.Size.Y / 2 - 22));
            var rows = FrameCount / Columns;
            for (var k = 0; k < frames.Count; k++)
            {
                var (row, col) = (k / Columns, k % Columns);
                var x = (col - (Columns - 1) / 2f) * (FramePixels + Gap);
                var y = ((rows - 1) / 2f - row) * (FramePixels + LabelPixels + Gap) - 6;
                var box = Ui.Box(canvas, "Frame", new(FramePixels, FramePixels), new(x, y));
                box.Add<Photograph>().Picture = frames[k].Picture;
                var label = frames[k].Age.ToString("0.00 s", System.Globalization.CultureInfo.InvariantCulture);
                Ui.Text(canvas, "Age", label, Styles.Plain(Styles.Small) with { Color = new SKColor(0xf4, 0xe6, 0xff) }, new(FramePixels, LabelPixels), new(x, y - FramePixels / 2f - LabelPixels / 2f));
            }
        }
    }

    /// <summary>A photograph of the board, fitted to its rectangle.</summary>
    sealed class Photograph : Graphic
    {
        public SKImage? Picture { get; set; }

        public override void Render(SKCanvas canvas, in RenderContext context)
        {
            if (Picture is not null)
                canvas.DrawImage(Picture, PageRect, new SKSamplingOptions(SKFilterMode.Linear));
        }

        protected override void OnDestroy() => Picture?.Dispose();
    }
}
