using System.Reflection;

namespace Tumbleroo.Engine.Storage;

/// <summary>A file that was built into an assembly under its path.</summary>
public sealed class EmbeddedFile(Assembly assembly, string resource)
{
    /// <summary>With forward slashes, whichever system built the assembly.</summary>
    public string Path { get; } = resource.Replace('\\', '/');

    /// <summary>The file's name without folder or extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The files at any depth under a folder, ordered by path.</summary>
    public static IEnumerable<EmbeddedFile> Under(Assembly assembly, string folder) =>
        assembly
            .GetManifestResourceNames()
            .Select(resource => new EmbeddedFile(assembly, resource))
            .Where(file => file.Path.StartsWith(folder + "/", StringComparison.Ordinal))
            .OrderBy(file => file.Path, StringComparer.Ordinal);

    public Stream Open() => assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(Path);

    public string ReadText()
    {
        using var reader = new StreamReader(Open());
        return reader.ReadToEnd();
    }
}
