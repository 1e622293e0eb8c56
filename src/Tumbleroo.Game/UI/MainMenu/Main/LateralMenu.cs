namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>The side menu that slides in from the burger button: settings, terms, parental guide and bug report.</summary>
public sealed class LateralMenu : Component
{
    private const float TOGGLE_DELAY = 0.2f;

    public float menuMovingTime = 0.5f;
    public float openURLDelay = 0.5f;
    public string parentalGuideURLTerm = "misc/parental_guide_url";
    public required UIRect lateralMenuTransform;
    public required ISceneNode burguerButton;

    private Tween? motion;

    /// <summary>Open, the panel stands its own width to the left of where it rests closed.</summary>
    public bool IsOpen => lateralMenuTransform.AnchoredPosition.X < 0;

    public void ToggleLateralMenu(bool visible) =>
        Delay.Call(
            TOGGLE_DELAY,
            () =>
            {
                motion?.Kill();
                var y = lateralMenuTransform.AnchoredPosition.Y;
                if (visible)
                {
                    burguerButton.SceneObject.Active = false;
                    motion = lateralMenuTransform
                        .TweenAnchoredPosition(new Vector2(-lateralMenuTransform.Width, y), menuMovingTime)
                        .InRealTime();
                }
                else
                    motion = lateralMenuTransform
                        .TweenAnchoredPosition(new Vector2(0, y), menuMovingTime)
                        .InRealTime()
                        .OnComplete(() => burguerButton.SceneObject.Active = true);
            },
            this
        );

    public void OpenSettings() =>
        GlobalUIManager.Required.ShowPopup(SettingsControllerV2.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY);

    public void OpenServiceTerms() =>
        OpenURL(
            ClientManager.Required.ServicesURL.Replace("@lang@", Localizer.Language.Code, StringComparison.Ordinal)
        );

    /// <summary>The guide's address differs by language, so it is a term.</summary>
    public void OpenParentalGuideURL() => OpenURL(Localizer.Translate(parentalGuideURLTerm));

    public void OpenURL(string url) => Delay.Call(openURLDelay, () => WebPages.Open(url), this);

    public void ShowBugReport() =>
        GlobalUIManager.Required.ShowPopup(AlphaBugReport.NAME, GlobalUIManager.Priority.HIGH_PRIORITY);

    protected override void OnCreate() => BruzzTVController.OnBruzzTVEnter += OnBruzzTVOpened;

    protected override void OnDestroy() => BruzzTVController.OnBruzzTVEnter -= OnBruzzTVOpened;

    protected override void OnDisable() => SnapClosed();

    /// <summary>The rewarded-video screen covers the menu: the side menu closes at once.</summary>
    public void OnBruzzTVOpened() => SnapClosed();

    private void SnapClosed()
    {
        motion?.Kill();
        burguerButton.SceneObject.Active = true;
        lateralMenuTransform.AnchoredPosition = new Vector2(0, lateralMenuTransform.AnchoredPosition.Y);
    }
}
