/*
 * Fills one toast for a hit, with both racers going through the same Show helper. The toasts are
 * reused, so InitNotification sets each field again and nothing from an earlier hit stays on
 * screen.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Who hit whom, and with what.</summary>
public sealed class PlayerInteractionNotification : Widget
{
    public required Label player1Name;
    public required Label player2Name;
    public required Image player1Image;
    public required Image player2Image;
    public required Image itemImage;
    public required Image blockedIcon;

    public void InitNotification(RunnerPlayer player1, RunnerPlayer player2, ItemType item, bool wasBlocked)
    {
        Show(player1, player1Name, player1Image);
        Show(player2, player2Name, player2Image);
        itemImage.Sprite = GlobalResources.Required.itemLocalDataCatalog.GetSmallSprite(item);
        // Set for both outcomes, since the toast may still carry the icon of a blocked hit.
        blockedIcon.SceneObject.Active = wasBlocked;
    }

    private static void Show(RunnerPlayer racer, Label name, Image marker)
    {
        name.Text = Markup.Escape(racer.PlayerName);
        marker.Sprite = ClientGameController.Required.GameplayAssetsManager.GetCharacterMarker(racer);
    }
}
