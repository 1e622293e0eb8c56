namespace Tumbleroo.UI.Results;

/// <summary>What the emote and gesture panels do alike.</summary>
internal static class RaceResultsExpressions
{
    public static void ShowSlot(Image image, Button button, SceneObject empty, bool filled)
    {
        image.SceneObject.Active = filled;
        empty.Active = !filled;
        button.Interactable = filled;
    }

    /// <summary>The pick pops, the panel closes, and the button goes for the rest of the screen.</summary>
    public static void Confirm(Widget panel, Image picked, Button button, Action closePanel)
    {
        picked.Transform.LocalScale = new Vector3(0.8f);
        picked.Transform.TweenScale(1, 0.1f).Eased(Eases.OutElastic(0.1f, 0.1f));
        button.PlayClickAnimation();
        button.Interactable = false;
        Delay.Call(0.1f, closePanel, panel);
        Delay.Call(button.ClickAnimationDuration, () => button.SceneObject.Active = false, panel);
    }
}
