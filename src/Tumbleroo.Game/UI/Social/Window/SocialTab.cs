namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>A tab of the social window: lit while its page is open, and only then not pressable.</summary>
public sealed class SocialTab : Component
{
    public required SceneObject selectedBackground;
    public required Button button;

    public void SetActive(bool active)
    {
        selectedBackground.Active = active;
        button.Interactable = !active;
    }
}
