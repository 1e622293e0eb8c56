namespace Tumbleroo.Desktop.Window;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
