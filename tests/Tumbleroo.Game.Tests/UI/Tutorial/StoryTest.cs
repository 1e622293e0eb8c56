namespace Tumbleroo.Game.Tests;

/// <summary>A player without a name in the menu scene, which shows the first-run story in place of the menu.</summary>
public abstract class StoryTest(int experience = 0, Action<LoginDocument>? prepare = null)
    : MenuTest(prepare: login =>
    {
        login.With("alias_updated", false);
        login.With("level", 1);
        login.With("experience", experience);
        prepare?.Invoke(login);
    })
{
    protected static TutorialController Story => TutorialController.Instance!;

    protected void PressSpace()
    {
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Frames();
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        Frames();
    }
}
