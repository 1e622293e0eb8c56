using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tumbleroo.Gameplay.Match;

/// <summary>How a sheet maps to its object in the settings document.</summary>
internal sealed class SheetJson : DefaultContractResolver
{
    // A null in a document leaves its field alone: no reader of a sheet expects a missing record or array.
    public static JsonSerializer Serializer { get; } =
        new()
        {
            ContractResolver = new SheetJson(),
            NullValueHandling = NullValueHandling.Ignore,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            Converters = { new ColorJsonConverter(), new CurveJsonConverter() },
        };

    /// <summary>Properties are derived values, and stay out unless they ask to be written.</summary>
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        base.GetSerializableMembers(objectType)
            .FindAll(member => member is FieldInfo || Attribute.IsDefined(member, typeof(JsonPropertyAttribute)));
}
