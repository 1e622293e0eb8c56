/*
 * Carries one push message: its sender, whether the player opened it, and the key-value payload
 * that holds the push id and section.
 */
namespace Tumbleroo.Startup;

public sealed record PushMessage(string From, bool WasOpened, IReadOnlyDictionary<string, string> Data);
