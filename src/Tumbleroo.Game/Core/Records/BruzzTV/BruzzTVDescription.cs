/*
 * Copies the texts of one language from their JSON object. An absent key gives an empty text, so
 * an incomplete translation still loads.
 */
namespace Tumbleroo.Core;

/// <summary>The ladder's texts in one language.</summary>
public readonly struct BruzzTVDescription(JToken data)
{
    public readonly string title = data.Text("TITLE");
    public readonly string countdownTitle = data.Text("COUNTDOWN_TITLE");
    public readonly string playButton = data.Text("PLAY_BUTTON");
    public readonly string noMoreAds = data.Text("NO_MORE_AD");
    public readonly string popUpText = data.Text("FREE");
}
