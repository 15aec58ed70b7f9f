/*
 * Loads a level in two phases, so that a bad level file leaves the level in memory as it was: Read
 * first takes everything into locals and checks it, and only then assigns the fields. CheckCodes
 * and CheckKeys stand between the phases and refuse cell codes that the board build could not use.
 * LoadLevelData picks the file, turns the expected failures into a LevelFileError and, for an
 * ordinary level, goes on to the reserved spawns.
 */
using System.Globalization;
using System.Text.Json;

namespace Marzipop.Board;

public sealed partial class LevelManage
{
    /// <summary>
    /// The order counts: Read assigns the three values by position to levelMasteryScore1, 2 and 3.
    /// </summary>
    static readonly string[] ScoreNames = ["levelMasteryScore1", "levelMasteryScore2", "levelMasteryScore3"];

    /// <summary>
    /// Reads a level's file and, for an ordinary level, its reserved spawn file. A file that is missing or malformed
    /// changes nothing here and is answered, naming the file and what is wrong with it; null means the level is loaded.
    /// </summary>
    public LevelFileError? LoadLevelData(int level, int loseNum, bool isDifficultLevel)
    {
        var board = GameManage.Instance;
        var fromDisk = board?.isEditor ?? false;
        var name = LevelFiles.Name(isDifficultLevel ? LevelFiles.DifficultLevel : LevelFiles.Level, level, fromDisk);
        Runtime.Current.Log.Info("关卡 === lv" + level.ToString(CultureInfo.InvariantCulture));
        try
        {
            var json = LevelJson.Parse(LevelFiles.Read(name, fromDisk) ?? throw new LevelFileException("there is no such file"));
            Read(json, level, loseNum, isDifficultLevel, board?.GetSutong() ?? false);
        }
        catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException)
        {
            return new LevelFileError(name, e.Message);
        }
        // LoadYuliu must follow Read, since it sizes its arrays from the board size stored there;
        // by then the new level's fields are in place, even if it answers an error. Hard levels
        // skip it because TakeYuliuKey gives them no reserved keys.
        return isDifficultLevel ? null : LoadYuliu(level);
    }

    void Read(JsonElement json, int level, int loseNum, bool isDifficult, bool sutongPlayer)
    {
        var objective = LevelJson.Child(json, "", "Objective", JsonValueKind.Object);
        var moves = LevelJson.Int(objective, "Objective", "imove");
        var levelType = LevelJson.Int(objective, "Objective", "levelTpye");
        // Each pair found overwrites the goal, so the last one stands: [{"A":10},{"B":5}] leaves B
        // with 5, and an empty list leaves the empty key with 0.
        var goal = new LevelObject("", 0);
        foreach (var pairs in LevelJson.Child(objective, "Objective", "target", JsonValueKind.Array).EnumerateArray())
            foreach (var pair in pairs.ValueKind == JsonValueKind.Object ? pairs.EnumerateObject() : throw new LevelFileException("\"Objective.target\" should hold objects"))
                goal = new(pair.Name, LevelJson.Int(pair.Value, "Objective.target." + pair.Name));
        var downCollect = LevelJson.Int(json, "", "iDownCollectIndex");
        // ToArray, like ToList below, runs the reads now; a lazy query would throw only when used,
        // after fields had begun to change.
        var scores = ScoreNames.Select(n => LevelJson.Int(json, "", n)).ToArray();
        var spawns = LevelJson.Child(json, "", "gemSpawnChance", JsonValueKind.Object).EnumerateObject()
            .Select(p => new LevelObject(p.Name, LevelJson.Int(p.Value, "gemSpawnChance." + p.Name))).ToList();
        var size = LevelJson.Child(LevelJson.Child(json, "", "board", JsonValueKind.Object), "board", "visibleSize", JsonValueKind.Object);
        var width = LevelJson.Int(size, "board.visibleSize", "width");
        var height = LevelJson.Int(size, "board.visibleSize", "height");
        // A size of 0 needs its own test, because empty lists would pass the length checks in
        // LevelJson.Grid.
        if (width < 1 || height < 1)
            throw new LevelFileException($"the board is {width} by {height} cells");
        var grids = LevelJson.Child(json, "", "board", JsonValueKind.Object);
        string[,] Grid(string layer) => LevelJson.Grid(grids, "board", layer, height, width);
        var layers = (floor: Grid("floor"), top: Grid("top"), obj: Grid("obj"), down: Grid("down"), chuansong: Grid("chuansong"), collect: Grid("collect"));
        CheckCodes(layers.floor, layers.obj, layers.chuansong);
        CheckKeys(layers.top, layers.obj, layers.down, layers.collect);

        // Everything is read and sound: only now does the level replace the last one.
        iLevelIndex = level;
        dJsonData = json;
        iMove = moves;
        iLevelType = levelType;
        target = goal;
        iDownCollectIndex = downCollect;
        (levelMasteryScore1, levelMasteryScore2, levelMasteryScore3) = (scores[0], scores[1], scores[2]);
        gemSpawnChance.Clear();
        // Hard-level weights replace the file's by position, so keys and their order stay as read.
        var weights = isDifficult ? DifficultSpawnWeights.For(spawns.Count, loseNum) : null;
        for (var i = 0; i < spawns.Count; i++)
            gemSpawnChance.Add(weights is null ? spawns[i] : spawns[i] with { value = weights[i] });
        // This needs iMove and gemSpawnChance already set, as it counts the spawns and changes
        // both: on level 103, for a player the rule covers, 30 moves become 25 with five spawns,
        // or 33 with four.
        ApplySutong(level, sutongPlayer);
        DataManage.GribWidth = width;
        DataManage.GribHeight = height;
        (floor, top, obj, down, chuansong, collect) = layers;
        isDifficultLevel = isDifficult;
    }

    /// <summary>Every piece a layer names must be a row of its table ("N" is none, "@" a random candy), or the build would fail half-way.</summary>
    static void CheckKeys(string[,] tops, string[,] objs, string[,] downs, string[,] collects)
    {
        for (var row = 0; row < tops.GetLength(0); row++)
            for (var col = 0; col < tops.GetLength(1); col++)
            {
                Known<GameTopKey>("cover", GetTopKeyByID(tops[row, col]), TopManage.NoPiece, row, col);
                Known<GameObjKey>("piece", GetObjKeyByID(objs[row, col]), NoKey, row, col);
                Known<GameDownKey>("under-layer", GetDownKeyByID(downs[row, col]), TopManage.NoPiece, row, col);
                Known<GameCollectKey>("collectible", GetCollectKeyByID(collects[row, col]), TopManage.NoPiece, row, col);
            }
    }

    static void Known<TKey>(string layer, string key, string none, int row, int col) where TKey : struct, Enum
    {
        // Enum.TryParse also accepts numeric text such as "7", even where no member has that
        // value, so the int test refuses it. An empty key matches no name and is refused as well.
        if (key != none && (!Enum.TryParse<TKey>(key, ignoreCase: false, out _) || int.TryParse(key, out _)))
            throw new LevelFileException($"the {layer} \"{key}\" at row {row}, column {col} (from the bottom left) is not one the game knows");
    }

    /// <summary>The codes that the board build takes apart must have their parts, or the build would fail half-way.</summary>
    static void CheckCodes(string[,] floors, string[,] objs, string[,] portals)
    {
        for (var row = 0; row < floors.GetLength(0); row++)
            for (var col = 0; col < floors.GetLength(1); col++)
            {
                var where = $"at row {row}, column {col} (from the bottom left)";
                if (!Enum.TryParse<GameFloorKey>(GetFloorKeyByID(floors[row, col]), ignoreCase: false, out _) || int.TryParse(GetFloorKeyByID(floors[row, col]), out _))
                    throw new LevelFileException($"the floor code \"{floors[row, col]}\" {where} names no kind of cell");
                // Empty parts count, so "A##" passes while "A" and "A#1" are refused.
                if (objs[row, col].Split('#').Length < 3)
                    throw new LevelFileException($"the piece code \"{objs[row, col]}\" {where} should have three parts");
                // Only codes whose first part is exactly "B" are tested. NumberStyles.None allows
                // digits alone: "B#3" passes, but "B", "B#" and "B#-3" do not.
                if (portals[row, col].Split('#') is ["B", ..] parts && (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out _)))
                    throw new LevelFileException($"the portal code \"{portals[row, col]}\" {where} should carry a number after \"B#\"");
            }
    }
}
