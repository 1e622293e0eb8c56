/*
 * Lets the player pick one gesture on the results screen, which then plays on the player's card
 * and goes out to the lobby. On start the panel is shrunk and filled with the selected gestures
 * that the catalogue knows; with none selected, the button takes its disabled look and the panel
 * stays shut. SelectGesture turns a slot index into a code through the offered list, scrolls to
 * the player, raises the event, sends the code and lets RaceResultsExpressions close the panel.
 */
namespace Tumbleroo.UI.Results;

/// <summary>The results screen's gesture button and its panel of six gestures. One gesture per results screen.</summary>
public sealed class RaceResultsGesturePanel : Widget
{
    public const float gestureGroupAnimationTime = 0.2f;

    public delegate void GestureSelected(int gestureCode, string playerID, string context);

    public required Button gestureButton;
    public required Image buttonImage;
    public required Sprite defaultButtonImage;
    public required Sprite activeButtonImage;
    public required Sprite disabledButtonImage;
    public required UIGroup gesturesCanvasGroup;
    public required UIRect gesturesPanel;
    public required Image[] gestureImages;
    public required Button[] gestureButtons;
    public required SceneObject[] emptyGestures;
    public AudioClip? openGestureSound;
    public AudioClip? closeGestureSound;
    public AudioClip? disabledGestureSound;
    public required RaceResultsController raceResultsController;

    private readonly List<int> offered = [];
    private bool panelActive;
    /// <summary>
    /// Cleared once, in LoadGestures, when no gesture is selected; TogglePanel then refuses to open
    /// the panel.
    /// </summary>
    private bool buttonActive = true;
    private Tween? motion;

    /// <summary>
    /// Static like the emote event, so each subscriber has to detach itself when it is destroyed.
    /// </summary>
    public static event GestureSelected? OnGestureSelected;

    public bool PanelActive => panelActive;

    public bool ButtonActive => buttonActive;

    public void TogglePanel(bool destroyAfterHide)
    {
        if (!buttonActive)
            return;
        panelActive = !panelActive;
        // Holds the sound for the next click, which does the opposite of this one.
        gestureButton.ClickSound = panelActive ? closeGestureSound : openGestureSound;
        buttonImage.Sprite = panelActive ? activeButtonImage : defaultButtonImage;
        gesturesCanvasGroup.Interactable = panelActive;
        // Ends the earlier scaling before a new one starts, as both would write the same scale.
        motion?.Kill();
        if (panelActive)
        {
            gesturesCanvasGroup.TweenAlpha(1, 0.3f);
            motion = gesturesPanel.TweenScale(1, 0.3f).Eased(Eases.OutElastic(0.1f, 0.1f));
            return;
        }
        gesturesCanvasGroup.TweenAlpha(0, gestureGroupAnimationTime);
        motion = gesturesPanel.TweenScale(0, gestureGroupAnimationTime);
        // The object is switched off when the shrinking ends, as doing it at once would cut the
        // animation short.
        if (destroyAfterHide)
            motion.OnComplete(() => gesturesPanel.SceneObject.Active = false);
    }

    public void SelectGesture(int gestureIndex)
    {
        if (gestureIndex >= offered.Count)
            return;
        // Comes before the event, so that the scroll has been requested by the time the card
        // starts the gesture.
        raceResultsController.CenterScrollOnPlayer();
        var code = offered[gestureIndex];
        var player = ClientManager.Required.PublicPlayerID;
        OnGestureSelected?.Invoke(code, player, RaceResultsPlayerDisplay.RESULTS_CONTEXT);
        // The lobby takes the code as text. The invariant culture keeps it in the form that
        // KnownGesture parses on the receiving card: 12 travels as "12" and is read back as 12.
        LobbyManager.Instance?.PlayerSendGesture(
            code.ToString(System.Globalization.CultureInfo.InvariantCulture),
            RaceResultsPlayerDisplay.RESULTS_CONTEXT
        );
        RaceResultsExpressions.Confirm(this, gestureImages[gestureIndex], gestureButton, () => TogglePanel(true));
    }

    protected override void OnStart()
    {
        gesturesPanel.LocalScale = Vector3.Zero;
        gesturesCanvasGroup.Interactable = false;
        LoadGestures();
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void LoadGestures()
    {
        var client = ClientManager.Required;
        // Looks at the raw selection, before the catalogue filter below. The button itself stays
        // interactable and gets a click sound of its own for this state.
        if (client.selectedGestures.Count == 0)
        {
            buttonActive = false;
            buttonImage.Sprite = disabledButtonImage;
            gestureButton.ClickSound = disabledGestureSound;
        }

        // A gesture that the catalogue lacks has no picture to show.
        offered.AddRange(client.selectedGestures.Where(client.Gestures.ContainsKey).Take(RaceResultsEmotePanel.SLOTS));
        // Shares the emote panel's slot count, so the images, buttons and empty markers need at
        // least six elements each.
        for (var slot = 0; slot < RaceResultsEmotePanel.SLOTS; slot++)
        {
            var filled = slot < offered.Count;
            if (filled)
                RemoteAssetsManager.Required.AssignDynamicSpriteToImage(
                    this,
                    client.Gestures[offered[slot]].thumbnaiShape,
                    gestureImages[slot]
                );
            RaceResultsExpressions.ShowSlot(gestureImages[slot], gestureButtons[slot], emptyGestures[slot], filled);
        }
    }
}
