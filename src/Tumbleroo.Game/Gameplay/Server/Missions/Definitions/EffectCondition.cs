/*
 * Tests one key of an effect's JSON record against a number. A missing key fails under every
 * condition, while a key that is present passes for EXISTS and for an unknown code.
 */
using System.Globalization;

namespace Tumbleroo.Gameplay.Server;

/// <summary>A test of one key of an effect's record.</summary>
public readonly struct EffectCondition(JToken json)
{
    public readonly string field = json.Text("field");
    public readonly EffectConditionType condition = (EffectConditionType)json.Int("condition");
    /// <summary>
    /// If null, EQUALS, LESS and GREATER fail for every number, as comparing with null gives false.
    /// </summary>
    public readonly float? value = json.OptionalFloat("value");

    public bool HoldsFor(JObject effect)
    {
        if (effect[field] is not { } member)
            return false;

        // What cannot be compared is not held against the player.
        return AsNumber(member) is not { } number
            || condition switch
            {
                EffectConditionType.EQUALS => number == value,
                EffectConditionType.LESS => number < value,
                EffectConditionType.GREATER => number > value,
                _ => true,
            };
    }

    /// <summary>
    /// True reads as 1 and false as 0; the text "2.5" reads as 2.5 whatever the machine's culture.
    /// </summary>
    private static float? AsNumber(JToken member) =>
        member.Type switch
        {
            JTokenType.Integer or JTokenType.Float or JTokenType.Boolean => (float)member,
            JTokenType.String when float.TryParse((string?)member, CultureInfo.InvariantCulture, out var read) => read,
            _ => null,
        };
}
