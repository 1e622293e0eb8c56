using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleroo.Desktop;

/// <summary>
/// Compiles the game's methods on another thread while the player looks at the first screen. Left to the moment of
/// its first use, the code of an item or a hazard costs that frame several milliseconds.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly TaskCompletionSource done = new();
    private static bool hasStarted;

    /// <summary>Ends when every method has been compiled.</summary>
    public static Task Done => done.Task;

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
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var closed = types
            .Select(CanonicalFormOf)
            .Concat(types.SelectMany(FieldTypesOf))
            .OfType<Type>()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .Distinct();
        foreach (var type in closed)
        {
            foreach (var method in type.GetMembers(DECLARED).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    Prepare(method, type);
            }
        }
        done.TrySetResult();
    }

    private static void Prepare(MethodBase method, Type type)
    {
        try
        {
            // A virtual method that has no entry point yet would be passed over.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle,
                type.IsConstructedGenericType
                    ? [.. type.GenericTypeArguments.Select(argument => argument.TypeHandle)]
                    : null
            );
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // Some forms cannot be compiled ahead; they wait for their first call as before.
        }
    }

    /// <summary>
    /// A generic type's code for reference types is shared, so compiling it for objects serves them all. A type that
    /// only takes structures, or has other constraints, is left to its first call.
    /// </summary>
    private static Type? CanonicalFormOf(Type type)
    {
        if (!type.IsGenericTypeDefinition)
            return type;
        try
        {
            return type.MakeGenericType([.. type.GetGenericArguments().Select(_ => typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The collections of structures that the game's fields hold, whose code is made for each structure.</summary>
    private static IEnumerable<Type> FieldTypesOf(Type type) =>
        type.GetFields(DECLARED)
            .Select(field => field.FieldType)
            .Where(field => field.IsConstructedGenericType && !field.ContainsGenericParameters)
            .SelectMany(field => (Type[])[field, .. NestedFormsOf(field)]);

    /// <summary>Such as a list's enumerator, which a loop over it uses.</summary>
    private static IEnumerable<Type> NestedFormsOf(Type closed)
    {
        var arguments = closed.GenericTypeArguments;
        foreach (var nested in closed.GetGenericTypeDefinition().GetNestedTypes())
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
            {
                Type? form = null;
                try
                {
                    form = nested.MakeGenericType(arguments);
                }
                catch (ArgumentException) { }
                if (form is not null)
                    yield return form;
            }
        }
    }
}
