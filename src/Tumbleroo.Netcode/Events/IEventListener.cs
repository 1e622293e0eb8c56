namespace Tumbleroo.Netcode;

/// <summary>Lets a <see cref="NetworkListener"/> or an <see cref="EntityBehaviour"/> hear one type of event.</summary>
public interface IEventListener<T>
    where T : NetworkEvent
{
    /// <summary>The event goes back to its pool afterwards: copy what is to be kept.</summary>
    void OnEvent(T evnt);
}
