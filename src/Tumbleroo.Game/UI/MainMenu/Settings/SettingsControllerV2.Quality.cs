/*
 * Lets the player try out quality settings without applying them until the pop-up closes. OnEnable
 * copies the values in force into the initial fields and into the set fields; the controls change
 * only the latter. On closing, an unchanged graphics level lets the other choices apply at once,
 * while a changed one asks first and then either applies everything and signs in again or goes
 * back to the initial values.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

public sealed partial class SettingsControllerV2
{
    public const string QUALITY_CHANGED_TITLE = "ui/mm/settings/quality_changed_popup/title";
    public const string QUALITY_CHANGED_CONTENT = "ui/mm/settings/quality_changed_popup/content";
    public const string CANCEL_TERM = "ui/global/cancel";
    public const string CONTINUE_TERM = "ui/global/continue";

    /// <summary>
    /// The values in force when the panel was enabled, used to detect a new graphics level and to
    /// roll back.
    /// </summary>
    private bool initialAutoQualityEnabled;
    private QualityLevel initialGraphicsQualityLevel;
    private QualityLevel initialEffectsQualityLevel;
    /// <summary>
    /// The choice on screen, which GameQualityManager does not know of until the close or the
    /// confirmation.
    /// </summary>
    private bool autoQualitySet;
    private QualityLevel graphicsQualitySet;
    private QualityLevel effectsQualitySet;
    /// <summary>
    /// Once the change is confirmed, a dismissal of the question must not roll the choice back.
    /// </summary>
    private bool restarting;

    public (bool Auto, QualityLevel Graphics, QualityLevel Effects) PendingQuality =>
        (autoQualitySet, graphicsQualitySet, effectsQualitySet);

    public void ToggleAutomaticQuality(bool enabled)
    {
        // Turning automatic on replaces both levels, so this alone can bring up the question on
        // closing. Turning it off keeps those levels as the starting point for manual steps.
        autoQualitySet = enabled;
        if (enabled)
        {
            graphicsQualitySet = GameQualityManager.Required.GetGraphicsAutoQualityLevel();
            effectsQualitySet = GameQualityManager.Required.GetEffectsAutoQualityLevel();
        }
        RefreshQualityControls();
    }

    public void ChangeGraphicsQuality(int direction)
    {
        graphicsQualitySet = Step(GameQualityManager.Required.GraphicQualityLevels, graphicsQualitySet, direction);
        ShowQualityNames();
    }

    public void ChangeEffectsQuality(int direction)
    {
        effectsQualitySet = Step(GameQualityManager.Required.EffectsQualityLevels, effectsQualitySet, direction);
        ShowQualityNames();
    }

    /// <summary>A new graphics level needs a new sign-in, so it asks first; the rest is applied as it closes.</summary>
    public void CloseButtonPressed()
    {
        // Only the end result counts: stepping away and back to the initial level asks nothing.
        if (graphicsQualitySet != initialGraphicsQualityLevel)
        {
            GlobalUIManager.Required.ShowGenericPopup(
                new DynamicGenericPopup.PopupConfig
                {
                    title = new(QUALITY_CHANGED_TITLE),
                    content = new(QUALITY_CHANGED_CONTENT),
                    button1 = new(new(CANCEL_TERM), onButtonPressed: RejectQualityChange),
                    button2 = new DynamicGenericPopup.PopupButton(
                        new(CONTINUE_TERM),
                        onButtonPressed: ConfirmQualityChange
                    ),
                    onDismissed = RejectQualityChange,
                },
                GlobalUIManager.Priority.HIGH_PRIORITY
            );
            return;
        }
        var quality = GameQualityManager.Required;
        // GraphicsQuality is left out because it is known to be unchanged at this point.
        quality.AutoQuality = autoQualitySet;
        quality.EffectsQuality = effectsQualitySet;
        popUp.Hide();
    }

    private static QualityLevel Step(List<QualityLevel> levels, QualityLevel level, int direction)
    {
        // A level missing from the list counts as the first, so a step of 1 then gives the second.
        // With three levels, a step of 1 from the last is Mod(3, 3), back at the first. The list
        // must not be empty.
        var index = Math.Max(levels.IndexOf(level), 0);
        return levels[GeneralUtils.Mod(direction + index, levels.Count)];
    }

    private void ConfirmQualityChange()
    {
        restarting = true;
        var quality = GameQualityManager.Required;
        quality.AutoQuality = autoQualitySet;
        quality.GraphicsQuality = graphicsQualitySet;
        quality.EffectsQuality = effectsQualitySet;
        LobbyManager.Required.DoLoginAgain(loginAgainDelay);
    }

    private void RejectQualityChange()
    {
        // Cancel and dismissal both lead here; a second run just restores the same values.
        if (restarting || IsDestroyed)
            return;
        (autoQualitySet, graphicsQualitySet, effectsQualitySet) = (
            initialAutoQualityEnabled,
            initialGraphicsQualityLevel,
            initialEffectsQualityLevel
        );
        RefreshQualityControls();
    }

    private void RefreshQualityControls()
    {
        autoQualityToggle.SetTogleState(autoQualitySet);
        foreach (var group in (UIGroup[])[qualityGraphicsGroup, qualityEffectsGroup])
        {
            group.Interactable = !autoQualitySet;
            // Despite its name, qualityGroupsEnabledAlpha is the opacity while automatic quality
            // locks these groups.
            group.Alpha = autoQualitySet ? qualityGroupsEnabledAlpha : 1;
        }
        ShowQualityNames();
    }

    private void ShowQualityNames()
    {
        qualityGraphicsText.Text = ProjectLocalizationManager.GetQualityName(graphicsQualitySet);
        qualityEffectsText.Text = ProjectLocalizationManager.GetQualityName(effectsQualitySet);
    }
}
