using System.Text.Json;

namespace Marzipop.Board;

/// <summary>
/// The level being played, read from its level file: moves, target, star scores, spawn weights, board size and the
/// six layer grids of cell codes. Each load replaces what the last one read.
/// </summary>
public sealed partial class LevelManage
{
    /// <summary>The code that stands for no piece given.</summary>
    public const string NoKey = "@";

    public static LevelManage Instance => Runtime.Current.Service<LevelManage>();

    /// <summary>The file parsed last: the level file, then the reserved spawn file when one was read.</summary>
    public JsonElement dJsonData { get; private set; }

    public int levelMasteryScore1 { get; private set; }
    public int levelMasteryScore2 { get; private set; }
    public int levelMasteryScore3 { get; private set; }

    /// <summary>Spawn weight per candy key, in file order.</summary>
    public List<LevelObject> gemSpawnChance { get; } = [];

    public LevelObject target { get; private set; } = new("", 0);

    public string[,] floor { get; private set; } = new string[0, 0];
    public string[,] top { get; private set; } = new string[0, 0];
    public string[,] obj { get; private set; } = new string[0, 0];
    public string[,] down { get; private set; } = new string[0, 0];
    public string[,] chuansong { get; private set; } = new string[0, 0];
    public string[,] collect { get; private set; } = new string[0, 0];

    /// <summary>Reserved spawn entries already used.</summary>
    public bool[,] YuliuObjBool { get; private set; } = new bool[0, 0];

    /// <summary>Reserved spawn keys, <see cref="NoKey"/> for none.</summary>
    public string[,] YuliuObj { get; private set; } = new string[0, 0];

    public int iLevelIndex { get; private set; }

    /// <summary>The target type, 1 to 8.</summary>
    public int iLevelType { get; private set; }

    /// <summary>Moves left: the swap input counts it down and bought moves add to it.</summary>
    public int iMove { get; set; }

    /// <summary>The row count below which dropped targets are collected; 0 for none.</summary>
    public int iDownCollectIndex { get; private set; }

    /// <summary>The fewer-moves-or-extra-colour rule for a player winning easily today was applied.</summary>
    public bool isSutong { get; private set; }

    bool isDifficultLevel;

    public void Init() { }

    /// <summary>No level is hard by number alone; the hard-level ladder says which are.</summary>
    public static bool GetDifficult(int level) => false;

    public bool GetIsSutong() => isSutong;

    public static string GetTopKeyByID(string code) => Part(code, 0);
    public static string GetObjKeyByID(string code) => Part(code, 0);
    public static string GetDownKeyByID(string code) => Part(code, 0);
    public static string GetCollectKeyByID(string code) => Part(code, 0);
    public static string GetFloorKeyByID(string code) => Part(code, 0);
    public static string GetObjIndexByID(string code) => Part(code, 1);
    public static string GetObjSkillByID(string code) => Part(code, 2);
    public static string GetFloorKeyByFunction(string code) => Part(code, 2);

    // A code without the part asked for answers empty, which no reader takes for a key or a mark.
    static string Part(string code, int index) => code.Split('#') is var parts && index < parts.Length ? parts[index] : "";
}
