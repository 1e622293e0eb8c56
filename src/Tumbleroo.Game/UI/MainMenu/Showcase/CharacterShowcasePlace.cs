namespace Tumbleroo.UI.MainMenu;

/// <summary>Shows one character's menu model, or a neutral silhouette, and drives its animations and its shadow.</summary>
public sealed partial class CharacterShowcasePlace : Component
{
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

    public void ShowcaseCharacter(CharacterShowcaseSetup setup) => throw new NotImplementedException();

    public void ShowDefaultSilhouette(
        Action<SceneObject>? bruzzerInstantiatedCallback,
        bool shouldInstantiateImmediately
    ) => throw new NotImplementedException();

    public void InstantiateCharacterMenuModel(Action<SceneObject>? onInstantateFinished, bool showShadow) =>
        throw new NotImplementedException();

    public void RemoveShowcasedCharacter() => throw new NotImplementedException();

    public bool IsShowcased(CharacterIdentity character, int skin) => throw new NotImplementedException();

    public void SetPresentationAnimation(bool instantIdle) => throw new NotImplementedException();

    public void SetConnectionState(bool connected, bool instantIdle) => throw new NotImplementedException();

    public void PlayGesture(int gestureID, bool loop) => throw new NotImplementedException();

    public void SetResultsAnimation(ResultsAnimType type, int resultsPosition) => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();

    public void ResetRotation() => throw new NotImplementedException();

    public void SetShadowColor(Color color) => throw new NotImplementedException();
}
