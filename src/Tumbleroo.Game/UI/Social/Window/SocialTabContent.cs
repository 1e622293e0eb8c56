namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>One page of the social window, which counts as a screen of its own while it is open.</summary>
public abstract class SocialTabContent : Component
{
    public abstract ViewType TabViewType { get; }

    public void OpenTabContent()
    {
        SceneObject.Active = true;
        ViewTrackingController.Instance?.ViewEntered(TabViewType);
    }

    public void CloseTabContent()
    {
        SceneObject.Active = false;
        ViewTrackingController.Instance?.ViewExited(TabViewType);
    }
}
