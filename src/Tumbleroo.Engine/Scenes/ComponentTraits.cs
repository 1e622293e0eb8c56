using System.Reflection;

namespace Tumbleroo.Engine.Scenes;

/// <summary>What the loop needs to know about a component type, worked out once.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentTraits> known = [];

    private readonly FieldInfo[] wiredFields;

    private ComponentTraits(Type type)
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

    public void CheckWiring(Component component)
    {
        foreach (var field in wiredFields)
        {
            if (field.GetValue(component) is null)
                Log.Missing("reference", $"{component.GetType().Name}.{field.Name} on {component.SceneObject}");
        }
    }

    private static Hooks IfOverridden(Type type, string method, Hooks hook) =>
        type.GetMethod(method, MEMBERS, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Hooks.None : hook;
}
