/*
 * An amount of experience and tokens earned together, where adding sums each field and the default
 * pays nothing.
 */
namespace Tumbleroo.Services.Backend;

internal readonly record struct Payout(int Experience, int Tokens)
{
    public static Payout operator +(Payout a, Payout b) => new(a.Experience + b.Experience, a.Tokens + b.Tokens);

    public JObject ToJson() => new() { ["experience"] = Experience, ["reward_value"] = Tokens };
}
