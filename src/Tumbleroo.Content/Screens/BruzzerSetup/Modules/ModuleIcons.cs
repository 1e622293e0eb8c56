namespace Tumbleroo.Content.Screens;

/// <summary>The icons that stand for the collection's modules in the set-up screen's carousel.</summary>
internal static class ModuleIcons
{
    public const string DECK = "ui_deck";
    public const string EMOTES = "icon_emotes_01";
    public const string GESTURES = "icon_gesture_01";
}
