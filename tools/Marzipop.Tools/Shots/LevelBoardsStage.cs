using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Guide;
using Marzipop.Player;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The opening board of each hand-made level on the play screen, as the player first sees it before the intro and
/// the tutorial, and a contact sheet of them all, to look through the levels side by side.
/// </summary>
static partial class LevelBoardsStage
{
    public const string Prefix = "LevelBoard";

    const int SheetColumns = 6, ThumbWidth = 240, ThumbHeight = 300;

    /// <summary>The levels drawn by hand, in order, as the list beside the tools names them.</summary>
    static int[] HandDrawn() =>
    [
        .. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Levels", "HandDrawn.txt"))
            .Where(line => line.Trim().Length > 0)
            .Select(line => int.Parse(line.Trim(), CultureInfo.InvariantCulture))
            .Order(),
    ];

    // A level that opens with a tutorial has its first step shown on a page of its own.
    static bool HasTutorial(int level) =>
        File.Exists(Path.Combine(Assets.DefaultFolder, "Data", GuideFile.Folder, $"{GuideFile.Prefix}{level}.json"));

    public static IEnumerable<Shot> Pages()
    {
        var levels = HandDrawn();
        return
        [
            .. levels.Select(level => new Shot($"{Prefix}{level:D2}", () => Build(level), Frames: 40)),
            .. levels.Where(HasTutorial).Select(level => new Shot($"LevelGuide{level:D2}", () => Tutorial(level), Frames: 420)),
        ];
    }

    static void Tutorial(int level)
    {
        var user = UserData.Instance;
        user.SetUserLevel(level - 1);
        user.SetUserLife(UserData.MaxLife);
        GameSceneLayout.Build();
    }

    static void Build(int level)
    {
        var user = UserData.Instance;
        user.SetUserLevel(level - 1);
        user.SetUserLife(UserData.MaxLife);
        GameSceneLayout.Build();
        new Node("Opening").Add<Opening>();
    }

    /// <summary>Once the board is built the intro is stopped, so the board shows as it was laid.</summary>
    sealed class Opening : Component
    {
        bool stopped;

        protected override void Update()
        {
            if (stopped || GameScene.Instance is not { } scene || LevelManage.Instance.iLevelType == 0)
                return;
            stopped = true;
            scene.StopAllRoutines();
        }
    }

    /// <summary>Puts the pictures of the boards on one sheet, each cut to the board's part of the screen and numbered.</summary>
    public static string? WriteSheet(string folder, IReadOnlyList<string> pictures)
    {
        // In the order of the levels: the names carry the number after the prefix.
        static int Number(string picture) => int.Parse(Path.GetFileNameWithoutExtension(picture).Split('.')[0][Prefix.Length..], CultureInfo.InvariantCulture);
        var boards = pictures.Where(p => Path.GetFileName(p).StartsWith(Prefix, StringComparison.Ordinal) && !p.EndsWith(Prefix + "s.png", StringComparison.Ordinal))
            .OrderBy(Number).ToList();
        if (boards.Count == 0)
            return null;
        var rows = (boards.Count + SheetColumns - 1) / SheetColumns;
        var file = Path.Combine(folder, Prefix + "s.png");
        using var font = new SKFont(Typefaces.SemiBold, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 160) };
        ShotsVerb.Save(file, SheetColumns * ThumbWidth, rows * ThumbHeight, canvas =>
        {
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < boards.Count; i++)
            {
                using var picture = SKImage.FromEncodedData(boards[i]);
                // The board sits in the middle of the screen, below the top bar.
                var width = picture.Width;
                var height = width * ThumbHeight / ThumbWidth;
                var top = (picture.Height - height) / 2 + picture.Height / 40;
                var cell = SKRect.Create(i % SheetColumns * ThumbWidth, i / SheetColumns * ThumbHeight, ThumbWidth, ThumbHeight);
                canvas.DrawImage(picture, SKRect.Create(0, top, width, height), cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawRect(SKRect.Create(cell.Left, cell.Top, 44, 28), shade);
                canvas.DrawText(Number(boards[i]).ToString(CultureInfo.InvariantCulture), cell.Left + 6, cell.Top + 22, SKTextAlign.Left, font, ink);
            }
        });
        return file;
    }
}
