namespace Tumbleroo.Netcode;

/// <summary>Thrown while a message is read, by the layer or by a token, to have that message dropped.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);
