/*
 * Builds random level files for property tests with CsCheck. Any draws a size, a colour count and
 * five arrays of rolls from 0 to 99; Drawing turns them into six text layers, and Json wraps these
 * with the objective, scores and spawn weights. Nothing random happens after the draw, so one
 * Level gives the same file each time and a failing case can be replayed. Inside Drawing the order
 * counts: floor, portals, pieces with their layers, then baskets and collectibles, which overwrite
 * what was set before.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;

namespace Marzipop.Board.Tests;

/// <summary>
/// Random well-formed levels: holes of both kinds, portals, covers, under-layers, collectibles under ice, every
/// kind of piece and the specials, drawn from per-cell rolls so that a failing case shrinks to a small board.
/// </summary>
static class RandomLevels
{
    static readonly string[] Colours = ["A", "B", "C", "D", "E", "F"];

    static readonly string[] Obstacles =
    [
        "S1", "S2", "S3", "S4", "Z1", "Z2", "Z3", "Z4", "Y1", "Y2", "H", "YU1", "YU2", "YU3", "YU4", "YU5", "YU6",
        "MFG1", "MFG2", "MB", "MQ", "SJ1", "SJ2", "SJ3", "SJ4", "SJ5", "SJ6", "SJ7", "SJ8", "SJ9", "SJ10",
    ];

    static readonly string[] Jellies = ["A1", "A2", "A3", "A4"];
    /// <summary>
    /// Both one-letter families of covers are here, while the pieces coded J draw only from
    /// Jellies.
    /// </summary>
    static readonly string[] Covers = ["A1", "A2", "A3", "A4", "B1", "B2", "B3", "B4", "B5", "B"];
    static readonly string[] Unders = ["ICE1", "ICE2", "ICE3", "ICE4", "D"];

    /// <summary>A level's size, colour count, and one roll per cell and layer.</summary>
    public sealed record Level(int Width, int Height, int ColourCount, int[] Floor, int[] Piece, int[] Cover, int[] Under, int[] Extra)
    {
        /// <summary>
        /// Printed for a failing case: just the size, colour count and piece layer, so covers,
        /// floor and portals have to be read from the JSON.
        /// </summary>
        public override string ToString() => $"{Width}x{Height}, {ColourCount} colours: " + string.Join(" / ", Drawing().obj.Select(r => string.Join(' ', r)));

        /// <summary>The level file: layers by file row, the top row first.</summary>
        public string Json()
        {
            var (floor, obj, top, down, portal, collect) = Drawing();
            var spawns = Colours.Take(ColourCount).ToDictionary(c => c, _ => 100);
            var dropTargets = obj.SelectMany(r => r).Any(code => code.StartsWith("H#", StringComparison.Ordinal));
            // The property names become the JSON keys exactly as written, so their spelling is
            // part of the file format and must not be tidied.
            return JsonSerializer.Serialize(new
            {
                Objective = new { imove = 30, levelTpye = 1, target = new[] { new Dictionary<string, int> { ["A"] = 10 } } },
                iDownCollectIndex = dropTargets ? 1 : 0,
                levelMasteryScore1 = 100,
                levelMasteryScore2 = 200,
                levelMasteryScore3 = 300,
                gemSpawnChance = spawns,
                board = new { visibleSize = new { width = Width, height = Height }, floor, top, obj, down, chuansong = portal, collect },
            });
        }

        // Cells are read bottom row first, as the board counts them; the file lists the top row first.
        public (string[][] floor, string[][] obj, string[][] top, string[][] down, string[][] portal, string[][] collect) Drawing()
        {
            // Grids are indexed by board row, with row 0 at the bottom, until Rows flips them at
            // the end. Cells that later steps skip, such as holes, keep the fill value.
            string[,] Grid(string fill)
            {
                var grid = new string[Height, Width];
                for (var r = 0; r < Height; r++)
                    for (var c = 0; c < Width; c++)
                        grid[r, c] = fill;
                return grid;
            }
            var floor = Grid("X");
            var obj = Grid("@#@#0");
            var top = Grid("N");
            var down = Grid("N");
            var portal = Grid("0");
            var collect = Grid("N");
            // Rolls are laid out row by row: in a level 5 wide, cell (2, 3) uses entry 13. The
            // remainder keeps the index inside the array if it is shorter than the board.
            int Roll(int[] rolls, int r, int c) => rolls[(r * Width + c) % rolls.Length];

            // Out of 100 rolls, 8 give N, 4 give W, 4 give K and 84 give X. Only N and W count as
            // holes later on.
            for (var r = 0; r < Height; r++)
                for (var c = 0; c < Width; c++)
                    floor[r, c] = Roll(Floor, r, c) switch { < 8 => "N", < 12 => "W", < 16 => "K", _ => "X" };

            // Portals: a mouth above, its exit in a blocking cell lower down, numbered from 1; an exit in the
            // bottom row would never receive, so none is put there.
            var portals = 0;
            // A column gets a mouth if its top-row roll is below 12, and columns are tried from
            // the left until two portals exist. Boards lower than four rows get none.
            for (var c = 0; c < Width && portals < 2; c++)
                if (Roll(Extra, Height - 1, c) < 12 && Height >= 4)
                {
                    var exitCol = Roll(Extra, 0, c) % Width;
                    // The mouth lands in rows 2 to Height - 1 and the exit in rows 1 to mouthRow -
                    // 1, so the exit is always lower. With Height 5, rolls 7 and 5 give mouth row
                    // 2 + 7 % 3 = 3 and exit row 1 + 5 % 2 = 2.
                    var mouthRow = 2 + Roll(Extra, 1, c) % (Height - 2);
                    var exitRow = 1 + Roll(Extra, 2, c) % (mouthRow - 1);
                    // A cell can carry only one portal end. Without this check a second portal
                    // could overwrite one end of the first and leave the other without a partner.
                    if (portal[mouthRow, c] != "0" || portal[exitRow, exitCol] != "0")
                        continue;
                    portals++;
                    // The floor under both ends is replaced, since the roll may have made either
                    // cell a hole.
                    floor[mouthRow, c] = "X";
                    floor[exitRow, exitCol] = "E";
                    portal[mouthRow, c] = "B#" + portals.ToString(CultureInfo.InvariantCulture);
                    portal[exitRow, exitCol] = "A#" + portals.ToString(CultureInfo.InvariantCulture);
                }

            bool Hole(int r, int c) => floor[r, c] is "N" or "W";
            for (var r = 0; r < Height; r++)
                for (var c = 0; c < Width; c++)
                {
                    if (Hole(r, c))
                        continue;
                    var roll = Roll(Piece, r, c);
                    // The first 55 rolls leave the default code, the next 15 a plain colour, then
                    // 6 a coloured special, 2 each G and J, and the rest an obstacle. With five
                    // colours, roll 72 gives colour 72 % 5 = 2, which is C, and special 1 + 72 % 4
                    // = 1, so "C#@#1".
                    obj[r, c] = roll switch
                    {
                        < 55 => "@#@#0",
                        < 70 => Colours[roll % ColourCount] + "#@#0",
                        < 76 => Colours[roll % ColourCount] + "#@#" + (1 + roll % 4).ToString(CultureInfo.InvariantCulture),
                        < 78 => "G#@#0",
                        < 80 => "J#@#0",
                        _ => Obstacles[roll % Obstacles.Length] + "#@#0",
                    };
                    var cover = Roll(Cover, r, c);
                    // A J piece gets a jelly cover whatever the roll; other pieces get a cover for
                    // rolls below 18.
                    top[r, c] = obj[r, c].StartsWith("J#", StringComparison.Ordinal) ? Jellies[cover % Jellies.Length]
                        : cover < 18 ? Covers[cover % Covers.Length] : "N";
                    var under = Roll(Under, r, c);
                    down[r, c] = under < 14 ? Unders[under % Unders.Length] : "N";
                }

            // A 2×2 basket, and collectibles under ice: one cell, or a square of four.
            for (var r = 1; r < Height; r++)
                for (var c = 0; c + 1 < Width; c++)
                {
                    var roll = Roll(Extra, r, c);
                    // Here (r, c) is the upper left cell, as rows count upwards. The loop bounds
                    // keep r - 1 and c + 1 on the board, and all four cells must be able to hold a
                    // piece.
                    var square = !Hole(r, c) && !Hole(r, c + 1) && !Hole(r - 1, c) && !Hole(r - 1, c + 1);
                    if (roll is >= 90 and < 93 && square && Fresh(obj, r, c))
                    {
                        (obj[r, c], obj[r, c + 1], obj[r - 1, c], obj[r - 1, c + 1]) = ("CM#1#0", "CM#2#0", "CM#3#0", "CM#4#0");
                        // Covers drawn earlier for these four cells are dropped, so a basket
                        // starts uncovered.
                        top[r, c] = top[r, c + 1] = top[r - 1, c] = top[r - 1, c + 1] = "N";
                    }
                    else if (roll is >= 93 and < 96 && square && collect[r, c] == "N")
                    {
                        collect[r, c] = "I4";
                        // The ice replaces any under-layer rolled before, so the whole square over
                        // the collectible is iced.
                        down[r, c] = down[r, c + 1] = down[r - 1, c] = down[r - 1, c + 1] = "ICE1";
                    }
                    else if (roll >= 96 && !Hole(r, c) && collect[r, c] == "N")
                    {
                        collect[r, c] = "I1";
                        down[r, c] = "ICE2";
                    }
                }
            return (Rows(floor), Rows(obj), Rows(top), Rows(down), Rows(portal), Rows(collect));
        }

        /// <summary>
        /// Stops a new basket from taking cells of an earlier one, which would leave that one with
        /// missing quarters. Other pieces may be replaced. It reads r - 1 and c + 1, so both must
        /// be on the board.
        /// </summary>
        bool Fresh(string[,] obj, int r, int c) =>
            !obj[r, c].StartsWith("CM", StringComparison.Ordinal) && !obj[r, c + 1].StartsWith("CM", StringComparison.Ordinal)
            && !obj[r - 1, c].StartsWith("CM", StringComparison.Ordinal) && !obj[r - 1, c + 1].StartsWith("CM", StringComparison.Ordinal);

        /// <summary>
        /// Turns the grid over: j = 0 reads row Height - 1, so the top row comes first in the file.
        /// </summary>
        string[][] Rows(string[,] grid) =>
            [.. Enumerable.Range(0, Height).Select(j => Enumerable.Range(0, Width).Select(c => grid[Height - 1 - j, c]).ToArray())];
    }

    /// <summary>
    /// Both ends of each range are included, so sides run from 3 to 9 and colours from 4 to 6. The
    /// array lengths depend on the size drawn first, which gives one roll per cell and layer.
    /// </summary>
    public static readonly Gen<Level> Any =
        from width in Gen.Int[3, 9]
        from height in Gen.Int[3, 9]
        from colours in Gen.Int[4, 6]
        from floor in Gen.Int[0, 99].Array[width * height]
        from piece in Gen.Int[0, 99].Array[width * height]
        from cover in Gen.Int[0, 99].Array[width * height]
        from under in Gen.Int[0, 99].Array[width * height]
        from extra in Gen.Int[0, 99].Array[width * height]
        select new Level(width, height, colours, floor, piece, cover, under, extra);
}
