using System.Reflection;

namespace Marzipop.Framework;

public sealed partial class SingleField
{
    const string GamePrefix = "Marzipop";

    static Type? FindEnum(string name)
    {
        if (name.Length == 0)
            return null;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        return Find(assemblies.Where(IsOurs)) ?? Find(assemblies.Where(assembly => !IsOurs(assembly)));

        Type? Find(IEnumerable<Assembly> among) =>
            among.SelectMany(LoadableTypes).FirstOrDefault(type => type.IsEnum && type.Name == name);
    }

    static bool IsOurs(Assembly assembly) => assembly.GetName().Name?.StartsWith(GamePrefix, StringComparison.Ordinal) == true;

    static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return [.. exception.Types.OfType<Type>()];
        }
    }
}
