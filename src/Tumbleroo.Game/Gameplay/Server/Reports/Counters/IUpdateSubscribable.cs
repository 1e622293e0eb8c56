namespace Tumbleroo.Gameplay.Server;

public interface IUpdateSubscribable
{
    /// <summary>Raised once a frame.</summary>
    event Action? OnUpdate;
}
