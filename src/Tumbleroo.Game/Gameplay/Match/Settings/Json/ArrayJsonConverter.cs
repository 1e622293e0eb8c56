using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Reads an array afresh, each item with the array's own item type. The serializer would first gather the items in
/// a list whose type it makes at run time, which a program compiled ahead may not hold for an item that is a struct.
/// </summary>
internal sealed class ArrayJsonConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsSZArray;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = SheetJson.KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = SheetJson.NO_NEW_TYPES)]
    public override object? ReadJson(JsonReader reader, Type type, object? old, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var items = JArray.Load(reader);
        var (array, itemType) = (Array.CreateInstanceFromArrayType(type, items.Count), type.GetElementType()!);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i].ToObject(itemType, serializer), i);
        return array;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The serializer writes arrays itself.");
}
