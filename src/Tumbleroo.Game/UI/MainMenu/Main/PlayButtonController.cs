/*
 * Turns the play button to its searching look through one call, SetSearching. That call starts the
 * colour and text fades together, hides the timer at once and the event objects a moment later,
 * and mutes the music. Scene references may be missing, and their step is then skipped.
 */
namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>The play button's look, which turns to "searching" once a search has started.</summary>
public sealed class PlayButtonController : Component
{
    private const float HIDE_DELAY = 0.1f;
    private const float MUSIC_FADE_TIME = 0.5f;

    public Image? main;
    public Image? shine;
    public Graphic? buttonImage;
    public Label? playText;
    public Label? searchingText;
    public Color searchingMainColor = Color.White;
    public Color searchingTextColor = Color.White;
    public Color searchingShineColor = Color.White;
    public float timeToFade = 0.3f;
    public ISceneNode? eventsButton;
    public ISceneNode? eventsType;
    public ISceneNode? timer;

    /// <summary>Called by whoever starts a search alone, after making the button unusable and before the search.</summary>
    public void SetSearching()
    {
        main?.TweenColor(searchingMainColor, timeToFade).InRealTime();
        shine?.TweenColor(searchingShineColor, timeToFade).InRealTime();
        // White, the field's starting value, means that no tint is wanted, and buttonImage then
        // keeps the colour it has.
        if (searchingTextColor != Color.White)
            buttonImage?.TweenColor(searchingTextColor, timeToFade).InRealTime();
        if (eventsButton is not null)
        {
            Delay.Call(HIDE_DELAY, () => Hide(eventsType), this);
            Delay.Call(HIDE_DELAY, () => Hide(eventsButton), this);
        }
        Hide(timer);
        // The text is switched off when its fade ends, after 0.3 seconds by default; hiding it at
        // once would cut the fade.
        if (playText is not null)
            playText.TweenAlpha(0, timeToFade).InRealTime().OnComplete(() => Hide(playText));
        if (searchingText is not null)
        {
            searchingText.SceneObject.Active = true;
            searchingText.TweenAlpha(1, timeToFade).InRealTime();
        }
        ClientManager.Instance?.MuteMusic(true, MUSIC_FADE_TIME);
    }

    private static void Hide(ISceneNode? node)
    {
        if (node is not null)
            node.SceneObject.Active = false;
    }
}
