/*
 * Resolves a stored enum name to a loaded type by its simple name.
 */
using Marzipop.Engine;

namespace Marzipop.Framework;

public sealed partial class SingleField
{
    /// <summary>
    /// An empty name gives null without a search.
    /// </summary>
    static Type? FindEnum(string name) =>
        name.Length == 0 ? null : LoadedTypes.FindOursFirst(type => type.IsEnum && type.Name == name);
}
