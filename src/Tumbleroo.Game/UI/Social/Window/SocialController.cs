namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>The game's pages on social networks: the buttons come in one after another each time the tab opens.</summary>
public sealed class SocialController : SocialTabContent
{
    public required Button[] socialButtons;
    public float openURLDelay = 0.5f;
    public float buttonAppearingDelay = 0.2f;
    public float buttonAppearingPeriod = 0.05f;

    public override ViewType TabViewType => ViewType.MM_FRIEND_SOCIAL;

    public void OpenURL(string url) => Delay.Call(openURLDelay, () => WebPages.Open(url), this);

    public void OpenLocalizedURL(string urlKey) =>
        Delay.Call(openURLDelay, () => WebPages.Open(Localizer.Translate(urlKey)), this);

    public void SocialButtonSelected(string buttonName) =>
        AnalysisEventManager.Instance?.SendEvent(SelectedEvent(buttonName));

    /// <summary>The analytics event of a page's button, which the definitions hold for every page that has one.</summary>
    public static string SelectedEvent(string buttonName) => "Social_" + buttonName + "_Selected";

    protected override void OnEnable() =>
        Delay.Call(
            buttonAppearingDelay,
            () =>
            {
                if (SceneObject.IsActiveInScene)
                    StartRoutine(ShowButtons());
            },
            this
        );

    protected override void OnDisable()
    {
        foreach (var button in socialButtons)
            button.SceneObject.Active = false;
    }

    private IEnumerator<Wait> ShowButtons()
    {
        for (var i = 0; i < socialButtons.Length; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(buttonAppearingPeriod);
            socialButtons[i].SceneObject.Active = true;
        }
    }
}
