namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// A skin (or a character in its base skin) for sale: the skin's name with the character's beside it, or under it
/// when both do not fit on one line.
/// </summary>
public sealed class ShopSkinDetailedView : CharacterDetailedView
{
    public const string NAME = "ShopSkinDetailedView";

    public required Label skinNameText;
    public required Label secondLineBruzzerNameText;
    public required ISceneNode skinTag;
    public required ISceneNode secondLineSkinTag;
    public required ISceneNode secondLineBruzzerTag;
    public required UIRect tagsLayout;
    public required UIRect titleLayout;
    public required UIRect informationArea;

    protected override void SetupTexts(CharacterIdentity identity, int skin, EntityData entity) =>
        SetupTitle(identity, skin, entity);

    public void SetupTitle(CharacterIdentity identity, int skin, EntityData entity)
    {
        skinNameText.Text = ProjectLocalizationManager.GetSkinName(identity, skin);
        var name = ProjectLocalizationManager.GetCharacterName(identity);
        bruzzerNameText.Text = name;
        secondLineBruzzerNameText.Text = name;
        descriptionText.Text = ProjectLocalizationManager.GetSkinDescription(identity, skin);
        if (entity.type == RewardTypes.Character)
            skinNameText.SceneObject.Active = false;
        CheckTitleLayout();
    }

    protected override void SetupKindTags(EntityData entity)
    {
        SetSkinTag(entity.type == RewardTypes.Skin);
        SetBruzzerTag(entity.type == RewardTypes.Character);
    }

    public void SetSkinTag(bool shown)
    {
        skinTag.SceneObject.Active = shown;
        secondLineSkinTag.SceneObject.Active = shown;
        if (shown)
            CheckTagsLayout();
    }

    public void SetBruzzerTag(bool shown)
    {
        bruzzerTag.SceneObject.Active = shown;
        secondLineBruzzerTag.SceneObject.Active = shown;
        if (shown)
            CheckTagsLayout();
    }

    public void CheckTagsLayout()
    {
        tagsLayout.RebuildLayout();
        var wrap = tagsLayout.Width > informationArea.Width;
        var (skin, character) = (Product.entity.type == RewardTypes.Skin, Product.entity.type == RewardTypes.Character);
        // The tags move under the name together, so that neither stands twice.
        secondLineSkinTag.SceneObject.Active = wrap && skin;
        secondLineBruzzerTag.SceneObject.Active = wrap && character;
        skinTag.SceneObject.Active = !wrap && skin;
        bruzzerTag.SceneObject.Active = !wrap && character;
    }

    public void CheckTitleLayout()
    {
        titleLayout.RebuildLayout();
        var wrap = titleLayout.Width > informationArea.Width;
        secondLineBruzzerNameText.SceneObject.Active = wrap;
        bruzzerNameText.SceneObject.Active = !wrap;
    }

    protected override void AfterSetup() => StartRoutine(ForceTextMeshesToUpdate());

    /// <summary>Texts measure themselves a frame after they change; the lines are chosen again then.</summary>
    public IEnumerator<Wait> ForceTextMeshesToUpdate()
    {
        yield return Wait.NextFrame;
        CheckTitleLayout();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Log.Info("Remove all listeners");
    }
}
