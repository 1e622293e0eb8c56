/*
 * Draws one deck cell by switching on exactly one of four nodes and filling in its sprite and
 * level text. SquadBruzzerInventory instantiates the cell and then calls SetupInventoryCard,
 * SetLocked or SetEmpty. The reward kept in data lets UpdateTexts rewrite the level when the
 * language changes; locked and empty cells clear it, so they ignore that event.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>One cell of a card's deck preview: a power-up at its level (a diamond at the top one), a locked slot, or none.</summary>
public sealed class SquadBruzzerInventoryCard : Component
{
    public const int DIAMOND_CARD_LEVEL = 3;
    public const string LEVEL_TERM = "ui/squad/lvl";

    public required ISceneNode squareCard;
    public required Image squareCardImage;
    public required Label squareCardLevelText;
    public required ISceneNode diamondCard;
    public required Image diamondCardImage;
    public required Label diamondCardLevelText;

    /// <summary>Drawn over the diamond's level for its shine.</summary>
    public required Label diamondLevelTextShinieMask;
    public required ISceneNode lockedSlot;
    public required ISceneNode emptySlot;

    private RewardData? data;

    public RewardData? Data => data;

    public void SetupInventoryCard(RewardData reward)
    {
        data = reward;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        Show(null);
        var items = ClientManager.Required.Items;
        // The order matters: the id must parse before the lookup, and the item must exist before
        // its levels are counted. Levels start at 1, so with three levels 1 to 3 pass, while 0 or
        // 4 leaves the cell empty.
        if (
            !int.TryParse(reward.value, CultureInfo.InvariantCulture, out var id)
            || !items.TryGetValue(id, out var item)
            || reward.level < 1
            || reward.level > item.levels.Count
        )
        {
            Show(emptySlot);
            return;
        }
        // An exact match: level 3 reads index 2 below and takes the diamond, any other valid level
        // the square.
        var diamond = reward.level == DIAMOND_CARD_LEVEL;
        Show(diamond ? diamondCard : squareCard);
        var sprite = item.levels[reward.level - 1].cardSprite;
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(
            this,
            sprite,
            diamond ? diamondCardImage : squareCardImage
        );
        UpdateTexts(Localizer.Language.CultureName);
    }

    public void SetLocked()
    {
        data = null;
        Show(lockedSlot);
    }

    public void SetEmpty()
    {
        data = null;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        Show(emptySlot);
    }

    /// <summary>
    /// The culture code only fits the event's signature; the text comes from Localizer. All three
    /// labels are written, so it need not know which shape is showing.
    /// </summary>
    public void UpdateTexts(string code)
    {
        if (data is not { } reward)
            return;
        var text = Localizer.Translate(LEVEL_TERM) + reward.level.ToString(CultureInfo.InvariantCulture);
        squareCardLevelText.Text = diamondCardLevelText.Text = diamondLevelTextShinieMask.Text = text;
    }

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateTexts;

    protected override void OnDestroy()
    {
        // Cells are destroyed each time the preview hides, and a handler left on this event would
        // keep the dead cell referenced.
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void Show(ISceneNode? shown)
    {
        // A null argument matches no node and so hides all four.
        foreach (var node in (ISceneNode[])[squareCard, diamondCard, lockedSlot, emptySlot])
            node.SceneObject.Active = node == shown;
    }
}
