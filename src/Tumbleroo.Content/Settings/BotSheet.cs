namespace Tumbleroo.Content.Settings;

public static class BotSheet
{
    // TODO(race): the bots' values.
    public static BotSettings Build() => new();
}
