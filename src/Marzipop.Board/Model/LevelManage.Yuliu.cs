using System.Text.Json;

namespace Marzipop.Board;

// Reserved spawns fix the first keys that fall into each column during play; "yuliu" is "reserved".
public sealed partial class LevelManage
{
    /// <summary>
    /// Reads a level's reserved spawn file; a level without one reserves nothing. A malformed one, or one that names a
    /// piece the game does not know, is answered, and the level is not played.
    /// </summary>
    public LevelFileError? LoadYuliu(int level)
    {
        int rows = DataManage.GribHeight, cols = DataManage.GribWidth;
        YuliuObj = new string[rows, cols];
        YuliuObjBool = new bool[rows, cols];
        foreach (var (row, col) in GameManage.Cells())
            YuliuObj[row, col] = NoKey;
        var fromDisk = GameManage.Instance?.isEditor ?? false;
        var name = LevelFiles.Name(LevelFiles.CandyList, level, fromDisk);
        try
        {
            if (LevelFiles.Read(name, fromDisk) is not { } text)
                return null;
            var json = LevelJson.Parse(text);
            var reserved = LevelJson.Grid(json, "", "candy", rows, cols);
            // A key no table knows would otherwise fail mid-play, inside a refill.
            for (var row = 0; row < rows; row++)
                for (var col = 0; col < cols; col++)
                    Known<GameObjKey>("reserved piece", reserved[row, col], NoKey, row, col);
            YuliuObj = reserved;
            dJsonData = json;
        }
        catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException)
        {
            return new LevelFileError(name, e.Message);
        }
        return null;
    }

    /// <summary>
    /// The next reserved key of a column, taken from the lowest entry not yet used; <see cref="NoKey"/> on a hard
    /// level, once the column's entries are spent, or where the entry itself reserves nothing.
    /// </summary>
    public string TakeYuliuKey(int col)
    {
        if (isDifficultLevel || col < 0 || col >= YuliuObj.GetLength(1))
            return NoKey;
        for (var row = 0; row < YuliuObj.GetLength(0); row++)
            if (!YuliuObjBool[row, col])
            {
                YuliuObjBool[row, col] = true;
                return YuliuObj[row, col];
            }
        return NoKey;
    }
}
