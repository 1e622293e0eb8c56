namespace Tumbleroo.Gameplay.Level;

/// <summary>A component that an interaction sets off: a floor button, a springboard, a dropped trap.</summary>
public interface IActivableEntity
{
    void Activate(Interaction interaction);
}
