/*
 * Copies the battle pass's captions for one language out of a JSON object at construction; the
 * fields are readonly, so another language needs another instance, and a default instance holds
 * null strings.
 */
namespace Tumbleroo.UI.Progression;

/// <summary>The pass's texts in one language.</summary>
public readonly struct BattlePassText(JToken data)
{
    public readonly string seasonName = data.Text("season_name");
    public readonly string bruzzerPass = data.Text("bruzzer_pass");
    public readonly string freePass = data.Text("free_pass");
    public readonly string activate = data.Text("activate");
    public readonly string level = data.Text("level");
    public readonly string remaining = data.Text("remaining");
    public readonly string lobbyButtonName = data.Text("lobby_button_name");
    public readonly string lobbyButtonClaim = data.Text("lobby_button_claim");
}
