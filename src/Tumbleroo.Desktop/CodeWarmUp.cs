using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleroo.Desktop;

/// <summary>
/// Compiles the game's methods on another thread while the player looks at the first screen. Left to the moment of
/// its first use, the code of an item or a hazard costs that frame several milliseconds.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static bool hasStarted;

    public static void Start(params Assembly[] assemblies)
    {
        if (hasStarted)
            return;
        hasStarted = true;
        new Thread(() => Compile(assemblies)) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();
    }

    // This runs no static constructor, so it touches none of the main thread's state.
    private static void Compile(Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(DECLARED).OfType<MethodBase>())
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            // A virtual method that has no entry point yet would be passed over.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
