using System.Globalization;
using Marzipop.Game.Theme;

namespace Marzipop.Tools.Shots;

/// <summary>
/// The big illustrations as the screens will show them: the home page, its patisserie in front of the farm, with its
/// moving parts in place, the other four pages' backdrops, and the gallery's pictures and their locked looks as a
/// contact sheet.
/// </summary>
static class SceneryStage
{
    public const string SceneName = "Scenery";
    const int Pictures = 22;

    public static IEnumerable<Shot> Pages() =>
    [
        new(SceneName + "Home", Home, Frames: 2),
        .. new[] { "shop", "lives", "team", "leaderboard" }.Select(page =>
            new Shot(SceneName + "Page" + char.ToUpperInvariant(page[0]) + page[1..], () => Backdrop("LevelScene/Page/" + page), Frames: 2)),
        new(SceneName + "Gallery", () => Gallery("GameScene/BG/picture_"), Frames: 2),
        new(SceneName + "GalleryLocked", () => Gallery("GameScene/BG/bg_"), Frames: 2),
        new(SceneName + "Map", Map, Frames: 2),
    ];

    static Node Backdrop(string path)
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        Ui.Picture(screen, "Backdrop", path);
        return screen;
    }

    /// <summary>The farm's map at its smallest zoom with the patisserie in front, then the parts that move, where the home page puts them.</summary>
    static void Home()
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        var size = Runtime.Current.Screen.Size;
        var map = Ui.Box(screen, "Map", new(1440, 2160));
        map.SetScale(MathF.Max(size.Y / 2160, size.X / 1440));
        foreach (var depth in (string[])["far", "ground", "near"])
            Ui.Picture(map, depth, "NongChang/Map/" + depth);
        Ui.Picture(screen, "Patisserie", "LevelScene/Home/patisserie");
        Ui.Picture(screen, "Flag", "LevelScene/Home/flag", at: new(30, 260));
        Ui.Picture(screen, "Smoke", "LevelScene/Home/smoke", at: new(104, 236));
        Ui.Picture(screen, "Smoke2", "LevelScene/Home/smoke", size: new(48, 39), at: new(118, 286));
        var bird = Ui.Picture(screen, "Bird", "LevelScene/Home/bird_body", at: new(-160, 480)).Node;
        Ui.Picture(bird, "Wing", "LevelScene/Home/bird_wing", at: new(-4, 4));
    }

    /// <summary>The level map's slices stacked as the map stacks them, twice, so that every join shows.</summary>
    static void Map()
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        const float scale = 0.38f, w = 720 * scale, h = 1100 * scale;
        int[][] columns = [[1, 2, 3], [3, 1, 2]];
        for (var c = 0; c < columns.Length; c++)
            for (var i = 0; i < 3; i++)
            {
                var n = columns[c][i].ToString(CultureInfo.InvariantCulture);
                Ui.Picture(screen, "Slice" + n, "LevelScene/Map/Bg_Clip" + n, new(w, h), new((c - 0.5f) * (w + 20), (i - 1) * h));
            }
    }

    /// <summary>Every picture of the gallery, five to a row.</summary>
    static void Gallery(string prefix)
    {
        var screen = Ui.Fill(Ui.Canvas(), "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        const float cellW = 144, cellH = 250;
        for (var i = 0; i < Pictures; i++)
        {
            var at = new Vector2((i % 5 - 2) * cellW, (2 - i / 5) * cellH);
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Ui.Picture(screen, "Picture" + n, prefix + n, new(130, 231), at);
        }
    }
}
