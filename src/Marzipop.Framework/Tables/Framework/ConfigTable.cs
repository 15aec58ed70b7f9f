namespace Marzipop.Framework;

/// <summary>Rows of a configuration by id; declared beside the readers, and filled by nothing yet.</summary>
public sealed class ConfigTable : Dictionary<string, SingleData>
{
    public ConfigTable()
        : base(StringComparer.Ordinal) { }
}
