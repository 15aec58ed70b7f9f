/*
 * Collects the faults of the game tables and of the language configuration as plain text lines.
 * Check enters the given runtime, loads each table listed in GameTables.All, and hands the loaded
 * ones to CheckTable, which walks them cell by cell. Each column's expected kind comes from
 * TableSchema, and Problem turns a kind and a cell into a message or null. CheckModuleTexts then
 * reads the language configuration and the table of each language and module pair. The expected
 * failures of loading become fault lines instead of ending the run, so one call can report many
 * faults.
 */
using System.Globalization;

namespace Marzipop.Framework;

/// <summary>
/// Checks the shipped tables like code: every game table loads with all its rows and columns, every cell parses as
/// its readers expect, every English text is there, and the language configuration and its module tables read.
/// </summary>
public static class TableLint
{
    const int LowestReward = 1;
    const int HighestReward = 8;

    /// <summary>Every fault found, one line each; none when the tables are sound.</summary>
    public static IEnumerable<string> Check(Runtime runtime)
    {
        // The tables and managers belong to the current runtime, so it must stay entered during
        // the checks. Faults are gathered into a list before returning, so no check runs after the
        // scope is disposed.
        using var scope = runtime.Enter();
        var faults = new List<string>();
        var tables = new List<IGameTable>();
        foreach (var load in GameTables.All)
        {
            // A table that fails to load becomes one fault and is left out of the cell checks,
            // while the others go on. FileNotFoundException is an IOException, but
            // InvalidDataException is not, so the filter names both.
            try
            {
                tables.Add(load());
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException)
            {
                faults.Add($"table: {exception.Message}");
            }
        }
        // If the Audio table did not load, the set is empty and each non-empty Sound cell is
        // reported as well.
        var sounds = tables.FirstOrDefault(t => t.Name == "Audio")?.RowNames.ToHashSet(StringComparer.Ordinal) ?? [];
        foreach (var table in tables)
            faults.AddRange(CheckTable(table, sounds));
        faults.AddRange(CheckModuleTexts());
        return faults;
    }

    static IEnumerable<string> CheckTable(IGameTable table, HashSet<string> sounds)
    {
        // GameTable pairs members with lines and cells by their position in value order, so values
        // must run from 0 without gaps or repeats. Members numbered 0, 1, 3 are compared with 0,
        // 1, 2 and reported.
        foreach (var type in new[] { table.RowEnum, table.ColumnEnum })
            if (!Enum.GetValuesAsUnderlyingType(type).Cast<int>().SequenceEqual(Enumerable.Range(0, Enum.GetValues(type).Length)))
                yield return $"table {table.Name}: the members of {type.Name} are not numbered 0, 1, 2 ... in order";
        var rows = table.RowNames.ToHashSet(StringComparer.Ordinal);
        var kinds = TableSchema.Of(table.Name);
        for (var r = 0; r < table.RowNames.Count; r++)
            for (var c = 0; c < table.ColumnNames.Count; c++)
            {
                var cell = table.Cell(r, c);
                var column = table.ColumnNames[c];
                var where = $"table {table.Name}, row {table.RowNames[r]}, column {column}";
                // Only a line feed ends a line, so a carriage return would stay in the last cell and spoil exact compares.
                if (cell.Contains('\r'))
                    yield return $"{where}: the line ends with a carriage return";
                else if (kinds.TryGetValue(column, out var kind) && Problem(kind, cell, table.RowNames[r], rows, sounds) is { } problem)
                    yield return $"{where}: \"{cell}\" {problem}";
            }
    }

    /// <summary>
    /// Gives the end of a fault sentence, or null when the cell fits. A kind whose guard is false
    /// falls through to the last arm, as does Any. For Price, "$4.99" passes because the part after
    /// the sign parses as 4.99, while "4.99" fails.
    /// </summary>
    static string? Problem(CellKind kind, string cell, string row, HashSet<string> rows, HashSet<string> sounds) => kind switch
    {
        CellKind.Text when cell.Length == 0 => "is empty",
        CellKind.RowName when cell != row => "is not the row's name",
        CellKind.Integer when !IsInteger(cell) => "is not a whole number",
        CellKind.OptionalInteger when cell.Length > 0 && !IsInteger(cell) => "is not a whole number",
        CellKind.Flag when cell is not ("1" or "0" or "") => "is not 1 or 0",
        CellKind.YesNo when cell is not ("Y" or "N") => "is not Y or N",
        CellKind.Reward when !IsReward(cell) => "is not a reward id",
        CellKind.OptionalReward when cell.Length > 0 && !IsReward(cell) => "is not a reward id",
        CellKind.Price when !(cell.StartsWith('$') && decimal.TryParse(cell[1..], NumberStyles.Number, CultureInfo.InvariantCulture, out _)) =>
            "is not a dollar price",
        CellKind.NextKey when cell.Length > 0 && (!rows.Contains(cell) || cell == row) => "is not another row of the table",
        CellKind.Sound when cell.Length > 0 && !sounds.Contains(cell) => "is not a row of the Audio table",
        CellKind.RewardList when !IsRewardList(cell) => "is not a list of rewards id_amount joined by |",
        _ => null,
    };

    /// <summary>
    /// Accepts "-5" and "+5", but not empty text, spaces or values beyond 32 bits such as
    /// 2147483648.
    /// </summary>
    static bool IsInteger(string cell) => int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Only digits are allowed, so "8" passes while "+3", "0" and "9" fail.
    /// </summary>
    static bool IsReward(string cell) =>
        int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id is >= LowestReward and <= HighestReward;

    /// <summary>
    /// "1_50|3_2" gives the parts "1_50" and "3_2", each an id and an amount. A trailing "|" leaves
    /// an empty part, which fails the two-piece pattern.
    /// </summary>
    static bool IsRewardList(string cell) => cell.Length > 0 && cell.Split('|').All(part =>
        part.Split('_') is [var id, var amount] && IsReward(id) && IsInteger(amount));

    static IEnumerable<string> CheckModuleTexts()
    {
        var faults = new List<string>();
        try
        {
            var config = ConfigManager.GetData(LanguageManager.c_configFileName);
            foreach (var key in new[] { LanguageManager.c_defaultLanguageKey, LanguageManager.c_languageListKey, LanguageManager.c_moduleListKey })
                if (!config.ContainsKey(key))
                    faults.Add($"configuration {LanguageManager.c_configFileName}: no {key}");
            // The reads below index all three keys, so any missing one ends the check here, after
            // each has been reported.
            if (faults.Count > 0)
                return faults;
            var languages = ParseTool.String2StringArray(config[LanguageManager.c_languageListKey].GetString());
            var modules = ParseTool.String2StringArray(config[LanguageManager.c_moduleListKey].GetString());
            var standard = config[LanguageManager.c_defaultLanguageKey].GetString() ?? "";
            if (!Enum.TryParse<SystemLanguage>(standard, out _) || !languages.Contains(standard))
                faults.Add($"configuration {LanguageManager.c_configFileName}: the default language \"{standard}\" is not one of the offered languages");
            foreach (var language in languages)
                foreach (var module in modules)
                {
                    var name = LanguageManager.c_DataFilePrefix + language + "_" + module;
                    try
                    {
                        var table = DataManager.GetData(name);
                        // A row without its own text uses the column's default; it is a fault only
                        // when both are null, so an empty text passes.
                        var fallback = table.m_defaultValue.GetValueOrDefault(LanguageManager.c_valueKey);
                        foreach (var row in table.Rows)
                            if ((row.Cell(LanguageManager.c_valueKey) ?? fallback) is null)
                                faults.Add($"language table {name}, row {row.m_SingleDataKey}: no text");
                    }
                    catch (Exception exception) when (exception is InvalidDataException or KeyNotFoundException)
                    {
                        faults.Add($"language table {name}: {exception.Message}");
                    }
                }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or KeyNotFoundException)
        {
            faults.Add($"configuration {LanguageManager.c_configFileName}: {exception.Message}");
        }
        return faults;
    }
}
