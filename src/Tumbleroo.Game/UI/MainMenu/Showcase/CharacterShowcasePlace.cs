/*
 * Loads a character's menu model under a parent transform and passes animation requests on to it.
 * ShowcaseCharacter decides between model and silhouette and records the choice;
 * InstantiateCharacterMenuModel, called from there or later by the caller, releases the old model
 * and asks RemoteAssetsManager for the new one. The model arrives through a callback, so until
 * then CurrentModel is null and animation requests do not reach it. Each model taken from the
 * manager is given back to it, on replacement, removal or destruction.
 */
namespace Tumbleroo.UI.MainMenu;

/// <summary>Shows one character's menu model, or a neutral silhouette, and drives its animations and its shadow.</summary>
public sealed partial class CharacterShowcasePlace : Component
{
    public const string SILHOUETTE_MODEL = "DefaultCharacterModel";

    /// <summary>Turned by drags and put straight again. Models take its layer, so that only its camera films them.</summary>
    public required Transform characterModelParent;

    /// <summary>Where the menu model of each character and skin is found.</summary>
    public required CharacterLocalCatalog localCatalog;

    /// <summary>The blob under the model's feet.</summary>
    public required WorldRenderer shadow;
    public required Camera renderTargetCamera;
    public required Material silhouetteMaterial;

    /// <summary>
    /// Taken from the shown skin's catalogue entry; UpdateShadow reads it whenever the animation
    /// changes.
    /// </summary>
    private bool disableShadowWhenNormalAnimation;
    private bool currentlyShowingSilhouette;
    /// <summary>
    /// Number of the newest request. If request 2 is made while 1 is loading, the callback of 1
    /// finds 2 here and gives its model back.
    /// </summary>
    private int currentNumInstantiations;

    /// <param name="showShadow">Carried for the callers; the showcase does not read it.</param>
    public readonly record struct CharacterShowcaseSetup(
        CharacterIdentity characterIdentity,
        int skinID,
        Action<SceneObject>? bruzzerInstantiatedCallback,
        bool shouldInstantiateImmediately,
        bool showShadow,
        bool showAsSilhouette
    );

    public bool Initialized { get; private set; }

    public CharacterIdentity ShowcasedCharacterID { get; private set; }

    public int ShowcasedCharacterSkin { get; private set; }

    public SceneObject? CurrentModel { get; private set; }

    public Transform CharacterModelParent => characterModelParent;

    public Camera AssociatedCamera => renderTargetCamera;

    public bool IsShowingSilhouette => currentlyShowingSilhouette;

    /// <summary>
    /// Null while the showcase is empty or when the model has no such controller, which turns the
    /// calls made through it into no-ops.
    /// </summary>
    private CharacterModelExtraController? Extras => CurrentModel?.Get<CharacterModelExtraController>();

    /// <summary>A character or skin that this game does not know, as a teammate's may be, shows the silhouette.</summary>
    public void ShowcaseCharacter(CharacterShowcaseSetup setup)
    {
        // SkinOf gives null for an unknown character and for a skin outside its list, so skin 3 of
        // a character with three skins is not known.
        var known = !setup.showAsSilhouette && SkinOf(localCatalog, setup.characterIdentity, setup.skinID) is not null;
        if (!known && !setup.showAsSilhouette)
            Log.Warning(
                $"No menu model for character {setup.characterIdentity} skin {setup.skinID}: a silhouette shows"
            );
        Initialized = true;
        // Must be set before the model is requested, since InstantiateCharacterMenuModel reads it
        // to choose the key.
        currentlyShowingSilhouette = !known;
        (ShowcasedCharacterID, ShowcasedCharacterSkin) = (setup.characterIdentity, setup.skinID);
        var catalog = GlobalResources.Required.characterLocalCatalog;
        // A silhouette takes the flag from character 0, skin 0; if the catalogue lacks that entry,
        // the shadow stays on.
        disableShadowWhenNormalAnimation =
            SkinOf(
                catalog,
                known ? setup.characterIdentity : 0,
                known ? setup.skinID : 0
            )?.disableShadowWhenNormalAnimation
            ?? false;
        // When the model is to come later, CurrentModel stays as it is and the callback is not
        // kept, so the later call has to pass its own.
        if (setup.shouldInstantiateImmediately)
            InstantiateCharacterMenuModel(setup.bruzzerInstantiatedCallback, setup.showShadow);
    }

    public void ShowDefaultSilhouette(
        Action<SceneObject>? bruzzerInstantiatedCallback,
        bool shouldInstantiateImmediately
    ) => ShowcaseCharacter(new(0, 0, bruzzerInstantiatedCallback, shouldInstantiateImmediately, true, true));

    /// <summary>Only the latest request's model is kept; one that arrives after a newer request is released unseen.</summary>
    public void InstantiateCharacterMenuModel(Action<SceneObject>? onInstantateFinished, bool showShadow)
    {
        var request = ++currentNumInstantiations;
        if (CurrentModel is { } old)
        {
            // The old model goes before the new one has loaded, so the showcase is empty, without
            // a shadow, in between.
            RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(old);
            SetModel(null);
        }
        // Copied for the callback, because ShowcaseCharacter can change the fields without
        // starting a new request while this one is still loading.
        var silhouette = currentlyShowingSilhouette;
        // Needs ShowcaseCharacter to have run first: it clears the silhouette flag only when
        // SkinOf has found the skin in this same catalogue, and the null-forgiving mark rests on
        // that.
        var key = silhouette
            ? SILHOUETTE_MODEL
            : SkinOf(localCatalog, ShowcasedCharacterID, ShowcasedCharacterSkin)!.menuModelName;
        var character = silhouette ? 0 : ShowcasedCharacterID;
        RemoteAssetsManager.Required.InstantiateGameObject(
            key,
            characterModelParent,
            model =>
            {
                if (request != currentNumInstantiations)
                {
                    // The newer request has already dealt with CurrentModel, so this model is
                    // returned without touching it.
                    RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(model);
                    return;
                }
                SetModel(model.OnLayer(characterModelParent.SceneObject.Layer, withDescendants: true));
                if (silhouette)
                {
                    foreach (var mesh in characterModelParent.GetAllInChildren<SolidRenderer>(includeInactive: true))
                        mesh.Material = silhouetteMaterial;
                }
                var sizes = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog;
                // Sets the scale outright: a character missing from the catalogue gets 1, and a
                // silhouette gets the size of character 0.
                model.Transform.LocalScale =
                    Vector3.One * (sizes.TryGetValue(character, out var info) ? info.characterSize : 1);
                // Runs last, so the caller receives a model that already has its layer, material
                // and size.
                onInstantateFinished?.Invoke(model);
            }
        );
    }

    public void RemoveShowcasedCharacter()
    {
        if (!Initialized || CurrentModel is not { } model)
            return;
        RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(model);
        SetModel(null);
        // IsShowcased answers false from here on, though the recorded character and skin keep
        // their values.
        Initialized = false;
    }

    public bool IsShowcased(CharacterIdentity character, int skin) =>
        Initialized && ShowcasedCharacterID == character && ShowcasedCharacterSkin == skin;

    public void SetPresentationAnimation(bool instantIdle) => Extras?.SetPresentationAnimation(instantIdle);

    public void SetConnectionState(bool connected, bool instantIdle)
    {
        Extras?.SetConnectionState(connected, instantIdle);
        UpdateShadow(shouldDisableShadowIfNeeded: connected);
    }

    public void PlayGesture(int gestureID, bool loop)
    {
        Extras?.SetGestureAnimation(gestureID, loop);
        UpdateShadow(shouldDisableShadowIfNeeded: false);
    }

    public void SetResultsAnimation(ResultsAnimType type, int resultsPosition)
    {
        Extras?.SetResultsAnimation(type, resultsPosition);
        UpdateShadow(shouldDisableShadowIfNeeded: false);
    }

    public void Reset()
    {
        // Without a model there is nothing to reset; on a model, the parent switcher and the
        // animator are each optional.
        if (CurrentModel is not { } model)
            return;
        model.Get<ObjectParentSwitcher>()?.Reset();
        model.GetInChildren<Animator>(includeInactive: true)?.Rebind();
    }

    public void ResetRotation() => characterModelParent.LocalRotation = Quaternion.Identity;

    public void SetShadowColor(Color color) => shadow.Tint = color;

    /// <summary>
    /// Starts empty, which hides the shadow until a first model arrives.
    /// </summary>
    protected override void OnCreate() => SetModel(null);

    protected override void OnDestroy()
    {
        // During a scene's teardown the model or the manager may already be gone, hence the check
        // and the use of Instance in place of Required.
        if (CurrentModel is { IsDestroyed: false } model)
            RemoteAssetsManager.Instance?.ReleaseInstantiatedGameObject(model);
        CurrentModel = null;
    }

    private static CharacterSkin? SkinOf(CharacterLocalCatalog catalog, CharacterIdentity character, int skin) =>
        catalog.characterLocalCatalog.TryGetValue(character, out var info) && skin >= 0 && skin < info.skins.Count
            ? info.skins[skin]
            : null;

    /// <summary>An empty showcase casts no shadow.</summary>
    private void SetModel(SceneObject? model)
    {
        CurrentModel = model;
        shadow.SceneObject.Active = model is not null;
    }

    /// <summary>
    /// Switches the renderer, while SetModel switches its object, so the shadow shows only when
    /// both are on. A flagged skin loses it while connected and gets it back when away, in a
    /// gesture or in the results.
    /// </summary>
    private void UpdateShadow(bool shouldDisableShadowIfNeeded) =>
        shadow.Enabled = !(shouldDisableShadowIfNeeded && disableShadowWhenNormalAnimation);
}
