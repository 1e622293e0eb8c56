namespace Tumbleroo.UI.Rewards;

/// <summary>
/// The live figure of a reward card. Its stage comes inside the card's template, and is moved out of the card into the
/// world when the card is set up, so that the card's growing and shrinking does not move the camera.
/// </summary>
internal static class RewardShowcase
{
    public static void Show(
        CharacterShowcasePlace place,
        CharacterIdentity who,
        int skin,
        Action<CharacterShowcasePlace> then
    )
    {
        var stage = place.SceneObject.Parent ?? place.SceneObject;
        if (stage.Parent is not null)
            stage.SetParent(null);
        place.ShowcaseCharacter(new(who, skin, _ => then(place), true, true, false));
    }

    /// <summary>The stage goes with the card, which leaves a moment after its dismissal.</summary>
    public static void Remove(CharacterShowcasePlace place)
    {
        var stage = place.SceneObject.Parent ?? place.SceneObject;
        if (!stage.IsDestroyed)
            stage.Destroy();
    }
}
