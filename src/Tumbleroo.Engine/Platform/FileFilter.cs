namespace Tumbleroo.Engine.Platform;

/// <param name="Extension">Without the dot.</param>
public readonly record struct FileFilter(string Name, string Extension);
