using Newtonsoft.Json;

namespace Tumbleroo.Core;

/// <summary>A document is JSON, but not the record that was expected.</summary>
public sealed class RecordException(string message) : JsonException(message)
{
    // The value itself is left out: it may be a token, and the message may reach a log.
    internal static RecordException Expected(string what, JToken found) =>
        new(found.Path == "" ? $"The document is not {what}." : $"\"{found.Path}\" is not {what}.");

    internal static RecordException Missing(JToken holder, string key) =>
        new($"\"{(holder.Path == "" ? key : $"{holder.Path}.{key}")}\" is missing.");
}
