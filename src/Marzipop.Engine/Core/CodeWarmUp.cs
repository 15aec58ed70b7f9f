using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marzipop.Engine;

/// <summary>
/// Compiles the game's code ahead of its first call, on a background thread, so that the first entry into a scene
/// (the level's build above all, some five hundred methods) does not stop a frame to compile them. Nothing is run:
/// preparing a method neither calls it nor its type's static constructor.
/// </summary>
public static class CodeWarmUp
{
    static int started;

    /// <summary>
    /// Starts compiling every method of the assemblies, in the order given, and returns at once; null when a warm-up
    /// has already started in this process, since compiled code serves every game in it.
    /// </summary>
    public static Thread? Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return null;
        var thread = new Thread(() => Prepare(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        thread.Start();
        return thread;
    }

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles every method that can be compiled without knowing type arguments; returns how many.</summary>
    public static int Prepare(IEnumerable<Assembly> assemblies)
    {
        var prepared = 0;
        foreach (var assembly in assemblies)
        {
            foreach (var type in LoadedTypes.Of(assembly))
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                    if (TryPrepare(method))
                        prepared++;
            }
        }
        return prepared;
    }

    static bool TryPrepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.IsConstructor && method.IsStatic
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return false;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMethodException or InvalidProgramException or NotSupportedException)
        {
            // A method the runtime will not compile ahead (a varargs one, a special stub) is compiled at its first call.
            return false;
        }
    }
}
