namespace Tumbleroo.Content.Screens;

/// <summary>The menu's main view, with the stage's picture behind its buttons.</summary>
public static class MainView
{
    public static View Build(MenuStageParts stage) => throw new NotImplementedException();
}
