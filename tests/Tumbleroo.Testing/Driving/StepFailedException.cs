namespace Tumbleroo.Testing;

/// <summary>The player could not do, or did not see, what a step asked for.</summary>
public sealed class StepFailedException(string message) : Exception(message);
