/*
 * Works out by reflection, once per component type, which of the loop's hooks the type overrides
 * and which fields are marked as wired. A component asks for this when it is first created, keeps
 * the hooks to enlist itself in the loop's lists, and has its wired fields checked before its
 * create hook runs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tumbleroo.Engine.Scenes;

/// <summary>What the loop needs to know about a component type, worked out once.</summary>
internal sealed class ComponentTraits
{
    /// <summary>What is read of every component type, which a program trimmed of unused code must keep.</summary>
    public const DynamicallyAccessedMemberTypes READ_MEMBERS =
        DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.NonPublicFields;

    private const BindingFlags MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentTraits> known = [];

    private readonly FieldInfo[] wiredFields;

    private ComponentTraits([DynamicallyAccessedMembers(READ_MEMBERS)] Type type)
    {
        Hooks =
            IfOverridden(type, "OnStart", Hooks.Start)
            | IfOverridden(type, "OnFixedStep", Hooks.FixedStep)
            | IfOverridden(type, "OnFrame", Hooks.Frame)
            | IfOverridden(type, "OnLateFrame", Hooks.LateFrame);
        wiredFields = Array.FindAll(type.GetFields(MEMBERS), field => field.IsDefined(typeof(WiredAttribute)));
    }

    public Hooks Hooks { get; }

    public static ComponentTraits Of(Component component)
    {
        var type = component.GetType();
        if (!known.TryGetValue(type, out var traits))
            known[type] = traits = new ComponentTraits(type);
        return traits;
    }

    /// <summary>
    /// An empty field is only logged, so the component is still created.
    /// </summary>
    public void CheckWiring(Component component)
    {
        foreach (var field in wiredFields)
        {
            if (field.GetValue(component) is null)
                Log.Missing("reference", $"{component.GetType().Name}.{field.Name} on {component.SceneObject}");
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so one still declared by Component was not
    /// overridden and its list can skip the type. A type overriding OnStart and OnFrame gets 1 | 4
    /// = 5. The name must match a parameterless method of Component, or the lookup yields null and
    /// this throws.
    /// </summary>
    private static Hooks IfOverridden(
        [DynamicallyAccessedMembers(READ_MEMBERS)] Type type,
        string method,
        Hooks hook
    ) => type.GetMethod(method, MEMBERS, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Hooks.None : hook;
}
