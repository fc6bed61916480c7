using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hullabaloo.Engine;

/// <summary>
/// Compiles code before it is first called, on a thread of its own. Most of what the first round runs has never run
/// before, and compiling it as it is reached would make that round slow to load; started with the game, the thread is
/// through it all while the player is still at home. A build compiled ahead has little left for it to do.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static int started;

    /// <summary>Starts on the assemblies' methods, once in the life of the process.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(() => Compile(assemblies))
        {
            Name = nameof(Precompiler),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>Compiles them now, on this thread, and says how many methods it compiled.</summary>
    public static int Compile(params Assembly[] assemblies)
    {
        var compiled = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // A generic method is compiled for each set of arguments that it is called with: it is left for then.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Where(method => !method.ContainsGenericParameters))
                compiled += Prepare(method);
            foreach (var constructor in type.GetConstructors(Declared))
                compiled += Prepare(constructor);
        }
        return compiled;
    }

    private static int Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.GetMethodBody() is null)
            return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception problem)
            when (problem
                    is ArgumentException
                        or InvalidOperationException
                        or NotSupportedException
                        or BadImageFormatException
                        or TypeLoadException
            )
        {
            // It will be compiled when first called, as it would have been anyway.
            return 0;
        }
    }
}
