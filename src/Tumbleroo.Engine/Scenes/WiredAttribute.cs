namespace Tumbleroo.Engine.Scenes;

/// <summary>
/// Marks a field that cannot be <c>required</c> because it closes a cycle of references. It is set after
/// construction, and reported by name if it is still null when its component wakes.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
