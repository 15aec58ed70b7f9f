namespace Marzipop.Framework;

/// <summary>The current game's framework tables and configurations, cleared together when memory is freed.</summary>
sealed class FrameworkTableCache
{
    public readonly Dictionary<string, DataTable> Tables = new(StringComparer.Ordinal);
    public readonly Dictionary<string, IReadOnlyDictionary<string, SingleField>> Configs = new(StringComparer.Ordinal);

    public static FrameworkTableCache Current => Runtime.Current.Service<FrameworkTableCache>();
}
