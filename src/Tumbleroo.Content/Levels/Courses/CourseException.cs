namespace Tumbleroo.Content.Levels;

/// <summary>A level that cannot be built as it is written.</summary>
public sealed class CourseException(string level, string fault) : Exception($"{level} cannot be built: {fault}.");
