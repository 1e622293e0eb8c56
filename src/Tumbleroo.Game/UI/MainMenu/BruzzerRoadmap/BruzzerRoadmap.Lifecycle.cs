/*
 * Ties the track to the opening and closing of the screen. OnEnable takes the current character
 * and skin, builds the track and then serves a pending unlock request; OnDisable destroys the
 * track, so each opening builds anew. SetupCharacterView, called from the build, hands
 * OnBruzzerInstantiated to the showcase as its callback.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

public sealed partial class BruzzerRoadmap
{
    public void SetupCharacterView(CharacterIdentity identity, int skinID)
    {
        // Owning the character is not enough: the skin must be among its unlocked ones too.
        var owned =
            ClientManager.Required.PlayerUnlockedCharacters.TryGetValue(identity, out var data)
            && data.skins.Contains(skinID);
        lockedIcon.SceneObject.Active = !owned;
        cahacterRenderTexture.Material = owned ? null : lockedCharacterMaterial;
        cahacterRenderTexture.Color = owned ? Color.White : Color.White.WithAlpha(0.5f);
        if (MainMenuController.Instance?.AuxiliaryCharacterShowcase is not { } showcase)
            return;
        characterView.SetAssociatedCharacterShowcase(showcase);
        showcase.ShowcaseCharacter(
            new CharacterShowcasePlace.CharacterShowcaseSetup(
                identity,
                skinID,
                OnBruzzerInstantiated,
                shouldInstantiateImmediately: true,
                showShadow: true,
                showAsSilhouette: false
            )
        );
    }

    public void OnBruzzerInstantiated(SceneObject model)
    {
        if (MainMenuController.Instance?.AuxiliaryCharacterShowcase is not { } showcase)
            return;
        showcase.SetPresentationAnimation(false);
        characterView.SceneObject.Active = true;
    }

    /// <summary>The character and skin are those that the collection stands on.</summary>
    protected override void OnEnable()
    {
        (Character, Skin) = (SquadController.CurrentCharacter, SquadController.CurrentSkin);
        BuildRoadmap(Character, Skin);
        Instance = this;
        if (UnlockLevelOnEnter != 0)
        {
            // The request is a level number, the columns are indexed from 0. It is cleared before
            // use, so a number without a column is dropped as well.
            var index = UnlockLevelOnEnter - 1;
            UnlockLevelOnEnter = 0;
            if (index >= 0 && index < containers.Count)
                containers[index].UnlockLevel();
        }
        // False until OnStart has run, which sends the event for that first opening itself; this
        // avoids sending it twice.
        if (viewOpened)
            NotificationEventLauncher.LaunchRoadmapWatchedEvent(Character);
    }

    protected override void OnStart()
    {
        viewOpened = true;
        NotificationEventLauncher.LaunchRoadmapWatchedEvent(Character);
    }

    protected override void OnDisable() => ClearRoadmap();
}
