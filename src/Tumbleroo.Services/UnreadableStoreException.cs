namespace Tumbleroo.Services;

/// <summary>A store that the services kept before is empty or no longer reads. It is left as it is, and they do not start.</summary>
public sealed class UnreadableStoreException(string path, string message) : IOException(message)
{
    /// <summary>The file, as the player would look for it.</summary>
    public string Path => path;
}
