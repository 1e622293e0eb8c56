namespace Tumbleroo.Engine.Assets;

/// <summary>Content could not be had: it is unknown, the transfer failed, or what came was refused.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
