using System.Reflection;

namespace Marzipop.Engine;

/// <summary>The types of the assemblies loaded in this process, for the data files and events that name a type.</summary>
public static class LoadedTypes
{
    const string GamePrefix = "Marzipop";

    /// <summary>The types of an assembly that can be loaded; one whose dependency is missing is left out.</summary>
    public static Type[] Of(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return [.. partial.Types.OfType<Type>()];
        }
    }

    /// <summary>The first loaded type that matches, looked for in the game's own assemblies before any other's.</summary>
    public static Type? FindOursFirst(Func<Type, bool> match)
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        return Find(assemblies.Where(IsOurs)) ?? Find(assemblies.Where(assembly => !IsOurs(assembly)));

        Type? Find(IEnumerable<Assembly> among) => among.SelectMany(Of).FirstOrDefault(match);
    }

    static bool IsOurs(Assembly assembly) => assembly.GetName().Name?.StartsWith(GamePrefix, StringComparison.Ordinal) == true;
}
