using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vromble.App;

/// <summary>
/// Compiles the game's code on background threads while the window shows its first frames. On a cold start most of
/// a new screen's first frame would otherwise go to the just-in-time compiler, meeting each builder, component and
/// drawer for the first time on the frame thread.
/// </summary>
public static class CodeWarmup
{
    /// <summary>
    /// Starts compiling every method of <paramref name="assemblies"/>, in that order, then of the libraries shipped
    /// beside them, on <paramref name="threads"/> low-priority threads.
    /// </summary>
    public static void Start(int threads, params Assembly[] assemblies)
    {
        var types = new Lazy<Type[]>(() => assemblies.Concat(assemblies.SelectMany(Shipped)).Distinct().SelectMany(TypesOf).Where(t => !t.ContainsGenericParameters).ToArray());
        var next = -1;
        for (var i = 0; i < threads; i++)
        {
            var thread = new Thread(() =>
            {
                // A head start only: whatever stops it leaves the rest to be compiled as usual, when first called.
                try
                {
                    var all = types.Value;
                    for (var t = Interlocked.Increment(ref next); t < all.Length; t = Interlocked.Increment(ref next)) Warm(all[t]);
                }
                catch (Exception e) { Engine.Log.Warning($"compiling the game's code ahead stopped: {e.Message}"); }
            }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
            thread.Start();
        }
    }

    /// <summary>The libraries an assembly uses that come with the game rather than with .NET (those have their code compiled ahead).</summary>
    static IEnumerable<Assembly> Shipped(Assembly assembly)
    {
        foreach (var name in assembly.GetReferencedAssemblies())
        {
            Assembly used;
            try { used = Assembly.Load(name); }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { continue; }
            if (Path.GetDirectoryName(used.Location) == Path.GetDirectoryName(assembly.Location)) yield return used;
        }
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().ToArray(); }
    }

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static void Warm(Type type)
    {
        foreach (var method in type.GetMethods(Declared)) Compile(method);
        foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        if ((method.GetMethodImplementationFlags() & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        // A method the compiler turns down here (one it cannot compile on its own) is compiled as usual when first called.
        try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException
                                  or TypeLoadException or FileNotFoundException or FileLoadException or MissingMemberException) { }
    }
}
