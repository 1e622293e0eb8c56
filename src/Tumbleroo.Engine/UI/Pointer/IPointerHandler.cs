namespace Tumbleroo.Engine.UI;

/// <summary>
/// A component that the pointer reaches: its rectangle catches touches. An event goes to the handlers of its kind on
/// the nearest object, from the one touched upward, that has any.
/// </summary>
public interface IPointerHandler;
