namespace Tumbleroo.Engine.UI;

/// <summary>A component of an interface object. Used as a node on its own, it gets an object with a rectangle.</summary>
public abstract class Widget : Component
{
    public UIRect UIRect => this.AsRect();

    protected override SceneObject CreateOwnObject() => UIRect.Create(GetType().Name).SceneObject;

    /// <summary>Safe in an initialiser: it does not make the widget take an object of its own.</summary>
    protected void MarkLayoutDirty()
    {
        if (IsAttached)
            UIRect.MarkLayoutDirty();
    }

    /// <summary>Stores a setting that bears on the layout.</summary>
    protected void SetLayout<T>(ref T setting, T value)
    {
        if (Set(ref setting, value))
            MarkLayoutDirty();
    }

    /// <returns>Whether the value is a new one.</returns>
    protected static bool Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return true;
    }
}
