namespace Tumbleroo.Netcode;

/// <summary>The layer was asked for something that this peer may not do.</summary>
public sealed class NetworkException(string message) : InvalidOperationException(message);
