namespace Tumbleroo.UI.MainMenu.Missions;

/// <summary>One tab of the missions screen, with a dot while one of its missions waits for its claim.</summary>
public sealed class CategoryElement : Component
{
    public bool AllCategories;
    public required Label categoryName;
    public required ISceneNode selectedBackground;
    public required ISceneNode notificationDot;
    public required Button button;

    /// <summary>The caption's look for the pass's tab.</summary>
    public TextStyle? goldMaterial;
    public MissionCategoryData data;

    static CategoryElement() => FrameLoop.Resetting += () => OnCategorySelected = null;

    public delegate void CategorySelected(string category);

    public static event CategorySelected? OnCategorySelected;

    /// <summary>None for the tab of all.</summary>
    public string? Category => AllCategories ? null : data.code;

    private string Code => AllCategories ? MissionsViewController.AllCategoryCode : data.code;

    public void Setup(MissionCategoryData data)
    {
        this.data = data;
        SceneObject.Name = "Tab_" + data.code;
        if (data.code == MissionsViewController.PremiumCategoryCode && goldMaterial is not null)
            categoryName.Style = goldMaterial;
        UpdateText(Localizer.Language.CultureName);
    }

    public void SetCategory() => OnCategorySelected?.Invoke(Code);

    public void SetNotificationState(bool active) => notificationDot.SceneObject.Active = active;

    public void UpdateText(string languageCode)
    {
        if (AllCategories)
            return;
        categoryName.Text = data.categoryDescriptions.GetValueOrDefault(languageCode).title ?? data.code;
    }

    public void UpdateSelectedState(string code)
    {
        var selected = code == Code;
        selectedBackground.SceneObject.Active = selected;
        button.Interactable = !selected;
    }

    // From its making, so that a tab made during the screen's set-up hears the selection that ends it.
    protected override void OnCreate()
    {
        OnCategorySelected += UpdateSelectedState;
        SettingsControllerV2.OnLanguageUpdated += UpdateText;
    }

    protected override void OnDestroy()
    {
        OnCategorySelected -= UpdateSelectedState;
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
    }
}
