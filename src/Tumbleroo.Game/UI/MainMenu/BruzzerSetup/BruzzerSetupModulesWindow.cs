/*
 * Keeps the filtered module list, the current index and the current module in step.
 * InitializeModules must run first; after it, arrow steps and jumps by type both end in Show,
 * which swaps the visible panel, redraws the icons and rebuilds the module. The notification pip
 * belongs to the current module and is worked out again whenever the icons or the module's content
 * are refreshed.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>The carousel of set-up modules: one shows at a time, with the icons of it and its two neighbours.</summary>
public sealed class BruzzerSetupModulesWindow : Component
{
    /// <summary>In carousel order, each type once.</summary>
    public required BruzzerSetupModule[] modules;

    /// <summary>The previous, the current and the next module's icons.</summary>
    public required Image[] windowIcons;
    public required ISceneNode notificationPip;

    private List<BruzzerSetupModule> shown = [];

    public int CurrentModuleIndex { get; private set; }

    public BruzzerSetupModule? CurrentModule { get; private set; }

    /// <summary>The modules in the carousel, without those the back end switched off.</summary>
    public IReadOnlyList<BruzzerSetupModule> Modules => shown;

    public void InitializeModules()
    {
        Log.Info("#### INITIALIZE MODULES ####");
        // A copy, so the removals below leave the wired array whole.
        shown = [.. modules];
        // Hides the modules before the filter runs; one that is switched off would otherwise stay
        // visible with nothing left to hide it.
        foreach (var module in shown)
            module.SceneObject.Active = false;
        var client = ClientManager.Required;
        if (!client.EnableEmotes)
            shown.RemoveAll(module => module.moduleType == BruzzerSetupModule.ModuleType.emotes);
        if (!client.EnableGestures)
            shown.RemoveAll(module => module.moduleType == BruzzerSetupModule.ModuleType.gestures);
        if (shown.Count == 0)
            return;
        // The index may exceed the shortened list: index 4 with three modules left becomes 2.
        CurrentModuleIndex = Math.Clamp(CurrentModuleIndex, 0, shown.Count - 1);
        // On the first run CurrentModule is still null, so this sets the icons and clears the pip
        // without checking for news. The screen's later UpdateCurrentModule does that check and
        // fills the module.
        UpdateModuleIcons();
        CurrentModule = shown[CurrentModuleIndex];
        CurrentModule.SceneObject.Active = true;
    }

    public void ChangeCurrentModule(int direction)
    {
        if (shown.Count == 0)
            return;
        Show(GeneralUtils.Mod(CurrentModuleIndex + direction, shown.Count));
    }

    /// <summary>Nothing changes when no module of that type is in the carousel.</summary>
    public void SetCurrentModule(BruzzerSetupModule.ModuleType type)
    {
        var index = shown.FindIndex(module => module.moduleType == type);
        if (index >= 0)
            Show(index);
    }

    public void UpdateCurrentModule()
    {
        // What is new depends on the character and skin shown, so the pip is checked again even
        // though the module stays the same.
        CheckEmoteNotification();
        CheckGestureNotification();
        CurrentModule?.UpdateModule();
    }

    public void UpdateModuleIcons()
    {
        if (shown.Count == 0)
            return;
        // Icons 0, 1 and 2 stand for offsets -1, 0 and 1. With five modules and index 0 they show
        // positions 4, 0 and 1.
        for (var i = 0; i < windowIcons.Length; i++)
            windowIcons[i].Sprite = shown[GeneralUtils.Mod(CurrentModuleIndex + i - 1, shown.Count)].moduleSprite;
        // Each check below leaves the pip alone unless its own module is current, so a pip from
        // the module just left has to be cleared here.
        notificationPip.SceneObject.Active = false;
        CheckEmoteNotification();
        CheckGestureNotification();
    }

    private void Show(int index)
    {
        if (CurrentModule is not null)
            CurrentModule.SceneObject.Active = false;
        CurrentModuleIndex = index;
        // Set before the icons are updated, because the pip checks read CurrentModule.
        CurrentModule = shown[index];
        CurrentModule.SceneObject.Active = true;
        UpdateModuleIcons();
        CurrentModule.UpdateModule();
    }

    private void CheckEmoteNotification()
    {
        if (CurrentModule?.moduleType != BruzzerSetupModule.ModuleType.emotes)
            return;
        notificationPip.SceneObject.Active = false;
        if (NotificationsController.Instance is not { } badges)
            return;
        if (!ClientManager.Required.Characters.TryGetValue(BruzzerSetup.Character, out var character))
            return;
        // A skin missing from the character's list gives -1 and no pip; otherwise one new emote of
        // that skin is enough to show it.
        var skin = character.skins.FindIndex(each => each.skinID == BruzzerSetup.Skin);
        notificationPip.SceneObject.Active =
            skin >= 0 && character.skins[skin].emotes.Exists(emote => badges.IsNewEmote(emote.code));
    }

    private void CheckGestureNotification()
    {
        if (CurrentModule?.moduleType != BruzzerSetupModule.ModuleType.gestures)
            return;
        // Without a controller the count is null, and null > 0 is false, so the pip stays off.
        notificationPip.SceneObject.Active = NotificationsController.Instance?.GetGestureUpdateCount() > 0;
    }
}
