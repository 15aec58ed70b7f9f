namespace Marzipop.Framework;

/// <summary>The current game's framework tables, configurations and row caches, cleared together when memory is freed.</summary>
sealed class FrameworkTableCache
{
    public readonly Dictionary<string, DataTable> Tables = new(StringComparer.Ordinal);
    public readonly Dictionary<string, IReadOnlyDictionary<string, SingleField>> Configs = new(StringComparer.Ordinal);

    /// <summary>Clear calls of the generic row caches that have been used.</summary>
    public readonly List<Action> RowCaches = [];

    public static FrameworkTableCache Current => Runtime.Current.Service<FrameworkTableCache>();
}
