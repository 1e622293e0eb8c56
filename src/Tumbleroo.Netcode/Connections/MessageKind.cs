namespace Tumbleroo.Netcode;

/// <summary>The first byte of a message. All but <see cref="Update"/> make up the one reliable, ordered stream.</summary>
internal enum MessageKind : byte
{
    Welcome = 1,
    Goodbye,
    Scene,
    RawData,
    Event,
    Spawn,
    Despawn,
    Control,
    Update,
}
