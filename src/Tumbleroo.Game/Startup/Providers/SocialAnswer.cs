/*
 * Carries one answer from a social network; with the defaults it has no data, no error and no
 * cancellation.
 */
namespace Tumbleroo.Startup;

public readonly record struct SocialAnswer(JObject? Data = null, string? Error = null, bool Cancelled = false);
