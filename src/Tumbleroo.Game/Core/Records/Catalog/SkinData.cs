/*
 * Reads one skin of a character with its emotes; avatar is null when Content finds nothing under
 * "avatar", so check it before use.
 */
namespace Tumbleroo.Core;

public readonly struct SkinData(JToken data)
{
    public readonly int skinID = data.Int("skin_id");
    public readonly AvatarData? avatar = data.Content("avatar") is { } content ? new AvatarData(content) : null;
    public readonly bool special = data.Flag("special");
    public readonly List<EmoteData> emotes = data.List("emoticons", emote => new EmoteData(emote));
}
