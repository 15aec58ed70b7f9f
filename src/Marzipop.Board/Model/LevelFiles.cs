using System.Globalization;

namespace Marzipop.Board;

/// <summary>
/// Where level files come from: the shipped data, or the folder given with <c>--levels</c>, which holds the same
/// three folders with ".txt" files.
/// </summary>
public static class LevelFiles
{
    public const string Level = "Level";
    public const string DifficultLevel = "DifficultLevel";
    public const string CandyList = "CandyList";

    /// <summary>The folder of level files to play instead of the shipped ones; null when none was given.</summary>
    public static string? Folder =>
        Runtime.Current.HasService<GameSettings>() ? Runtime.Current.Service<GameSettings>().LevelsFolder : null;

    /// <summary>The name of a level's file: a resource path, or a file below the levels folder when reading from disk.</summary>
    public static string Name(string kind, int level, bool fromDisk)
    {
        var file = "lv" + level.ToString(CultureInfo.InvariantCulture);
        return fromDisk && Folder is { } folder
            ? Path.Combine(folder, kind, file + ".txt")
            : "Data/" + kind + "/" + file;
    }

    /// <summary>The text of a level's file, or null when there is none.</summary>
    public static string? Read(string name, bool fromDisk)
    {
        if (!fromDisk || Folder is null)
            return ResourceManager.Load<TextAsset>(name)?.Text;
        return File.Exists(name) ? File.ReadAllText(name) : null;
    }
}
