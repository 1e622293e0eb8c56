/*
 * Runs the emote button on clients: it accepts or refuses taps, shows the cooldown and passes a
 * chosen emote to the host. OnStart adds a watch that hands the racer to OfferEmotes; from then on
 * the racer's EmoteController tells Toggle whether a tap may pass and OnFrame how far the button
 * has refilled. An accepted tap goes on to SetOpen. The flag gameStarted bounds the time in which
 * taps are accepted at all.
 */
namespace Tumbleroo.UI.Match;

/// <summary>The emote button, which refills after each emote, and the panel of stickers that it opens.</summary>
public sealed partial class GameplayEmoteGroupController : Widget
{
    public required UIRect openCloseGroupButton;
    public required Image openCloseGroupButtonImage;
    public required SceneObject openCloseGroupButtonIconOpen;
    public required SceneObject openCloseGroupButtonIconClose;
    public required Image openCloseGroupButtonIconOpenCooldown;

    /// <summary>The least time between two toggles.</summary>
    public required float buttonCooldown;
    public required float buttonDisabledPunchScale;
    public required float buttonDisabledPunchTime;
    public required float buttonPunchScale;
    public required float buttonPunchTime;
    public required float buttonTransparencyWhileInCooldown;
    public required float buttonTransparencyWhileUsable;
    public required float buttonTransparencyDelta;

    private EmoteController? emoteController;
    private Tween? punch;
    /// <summary>
    /// False for buttonCooldown seconds after an accepted toggle; a refused tap does not start this
    /// wait.
    /// </summary>
    private bool canClick = true;

    /// <summary>From the end of the countdown until the player has finished.</summary>
    private bool gameStarted;

    public void Toggle()
    {
        // A tap within the button's own pause is dropped without a sign, whereas one refused below
        // gets the disabled punch.
        if (!canClick)
            return;
        // The pattern also fails to find a ready controller when it is null, so the button only
        // punches until the racer is known.
        if (!gameStarted || emoteController is not { IsInCooldown: false })
        {
            Punch(buttonDisabledPunchScale, buttonDisabledPunchTime);
            return;
        }
        canClick = false;
        Delay.Call(buttonCooldown, () => canClick = true, this);
        Punch(buttonPunchScale, buttonPunchTime);
        SetOpen(!currentlyOpen);
    }

    /// <summary>The host decides whether and when it shows.</summary>
    public void RequestEmote(int index)
    {
        var request = EV_RequestEmote.Create(GlobalTargets.Host);
        request.EmoteIndex = index;
        request.Send();
    }

    protected override void OnCreate()
    {
        // The return comes before the subscription, so a button destroyed here is not called when
        // the countdown ends.
        if (!GlobalResources.IsWorkingAsClient)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        openCloseGroupButtonImage.Alpha = buttonTransparencyWhileInCooldown;
        CloseAtOnce();
        GameController.Required.OnCountdownFinished += () => gameStarted = true;
    }

    protected override void OnStart()
    {
        SceneObject.Add(new LocalRacerWatch(OfferEmotes));
        ClientGameController.Required.OnPlayerFinished += OnPlayerFinished;
        var placement = this.Require<UIPlaceInBetween>();
        // The neighbour is looked up at run time, so it has to be set before Place is called.
        placement.FirstElement = ItemButton.Instance?.AsRect();
        placement.Place();
    }

    protected override void OnFrame()
    {
        // Outside the race or without a racer the button counts as empty, which drains the fill
        // and fades the image to its cooldown alpha.
        var refilled = gameStarted ? emoteController?.CooldownPercent ?? 0 : 0;
        openCloseGroupButtonIconOpenCooldown.FillAmount = Scalar.Clamp01(refilled);
        // Usable means above 1, so at exactly 1 the fill is full but the alpha still aims at the
        // cooldown value. The alpha moves by at most buttonTransparencyDelta per second: with a
        // delta of 2, a frame of 0.1 seconds changes it by up to 0.2.
        openCloseGroupButtonImage.Alpha = Scalar.MoveTowards(
            openCloseGroupButtonImage.Alpha,
            refilled > 1 ? buttonTransparencyWhileUsable : buttonTransparencyWhileInCooldown,
            buttonTransparencyDelta * Clock.Delta
        );
    }

    private void Punch(float scale, float seconds)
    {
        // A punch stopped midway can leave the button off its size, so the new one starts from
        // scale 1.
        punch?.Kill();
        punch = openCloseGroupButton.Scaled(1).PunchScale(new Vector3(scale), seconds);
    }

    /// <summary>Not by a toggle, which a cooldown could refuse and leave the panel open for good.</summary>
    private void OnPlayerFinished(RunnerPlayer racer, int position, FinishPlayerType finishPlayerType)
    {
        // The event may concern another racer, whose finish leaves this button working.
        if (!racer.IsMyPlayer)
            return;
        if (currentlyOpen)
            SetOpen(false);
        gameStarted = false;
    }
}
