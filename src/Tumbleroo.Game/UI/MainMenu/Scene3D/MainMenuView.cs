namespace Tumbleroo.UI.MainMenu;

/// <summary>Marks the menu's own canvas, for whoever looks for it.</summary>
public sealed class MainMenuView : Component;
