using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tumbleroo.Gameplay.Match;

/// <summary>How a sheet maps to its object in the settings document.</summary>
internal sealed class SheetJson : DefaultContractResolver
{
    /// <summary>Why reflection over a sheet finds its fields in the match server, which is trimmed and compiled ahead.</summary>
    public const string KEPT = "The native match server keeps the game's and the engine's assemblies whole.";

    /// <summary>Why the serializer finds every type that it makes for a sheet compiled ahead.</summary>
    public const string NO_NEW_TYPES =
        "A sheet holds numbers, texts, enums, classes, arrays, which ArrayJsonConverter reads, and lists and "
        + "dictionaries that the game makes itself, so the serializer makes no type that is not compiled.";

    public static JsonSerializer Serializer { get; } = CreateSerializer();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NO_NEW_TYPES)]
    private SheetJson() { }

    // A null in a document leaves its field alone: no reader of a sheet expects a missing record or array.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NO_NEW_TYPES)]
    private static JsonSerializer CreateSerializer() =>
        new()
        {
            ContractResolver = new SheetJson(),
            NullValueHandling = NullValueHandling.Ignore,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            Converters = { new ColorJsonConverter(), new CurveJsonConverter(), new ArrayJsonConverter() },
        };

    /// <summary>Properties are derived values, and stay out unless they ask to be written.</summary>
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        base.GetSerializableMembers(objectType)
            .FindAll(member => member is FieldInfo || Attribute.IsDefined(member, typeof(JsonPropertyAttribute)));
}
