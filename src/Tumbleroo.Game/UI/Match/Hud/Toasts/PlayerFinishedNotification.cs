/*
 * Fills one toast from the racer and the finishing place; the caller instantiates the toast and
 * calls InitNotification before showing it.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Who has finished, and in which place.</summary>
public sealed class PlayerFinishedNotification : Widget
{
    public required Image characterFace;
    public required Label nameTextArea;
    public required Label posTextArea;
    public required Label positionDisplay;
    public required TextStyle[] materialsByPosition;

    public void InitNotification(RunnerPlayer player, int position)
    {
        characterFace.Sprite = ClientGameController.Required.GameplayAssetsManager.GetCharacterMiniature(player);
        nameTextArea.Text = Markup.Escape(player.PlayerName);
        // The POS parameter is itself a term, so place 2 is looked up as ui/pos_text/2.
        posTextArea.Parameters.SetTerm("POS", $"ui/pos_text/{position}");
        positionDisplay.SetPlace(position);
        positionDisplay.Style = materialsByPosition.OfPlace(position);
    }
}
