/*
 * Builds the emote panel and moves it between open and closed. OfferEmotes receives the racer,
 * keeps its EmoteController for the button's cooldown and makes one option for each emote name. A
 * picked option calls OnEmoteSelected, which requests the emote and asks Toggle to close the
 * panel. SetOpen animates each change, while CloseAtOnce sets the closed state without tweens or
 * sound for the start.
 */
namespace Tumbleroo.UI.Match;

public sealed partial class GameplayEmoteGroupController
{
    public required UIRect emoteGroup;
    public required UIRect emoteParent;
    public required UIGroup emoteCanvasGroup;
    public required Template<GameplayEmoteOption> optionTemplate;
    public required float emotePanelHiddenOffset;
    public required float emotePanelShownOffset;
    public required float timeSlidingIn;
    public required float timeFadingIn;
    public required float emoteScaleInTime;
    public required float timeSlidingOut;
    public required float timeFadingOut;
    public required float emoteScaleOutTime;
    public required float elasticAmplitude;
    public required float elasticPeriod;
    public AudioClip? openSound;
    public AudioClip? closeSound;

    private readonly List<GameplayEmoteOption> options = [];
    /// <summary>
    /// The tweens of the last SetOpen, kept so that the next one can stop them.
    /// </summary>
    private readonly List<Tween> tweens = [];
    private bool currentlyOpen;

    private void OfferEmotes(RunnerPlayer racer)
    {
        emoteController = racer.EmoteController;
        foreach (var (index, name) in emoteController.EmoteNames.Index())
        {
            // Scale 0 is the closed state, from which SetOpen grows the option. The object's name
            // counts from 1, the index that is later sent counts from 0.
            var option = optionTemplate.Instantiate(emoteParent).Named($"Emote{index + 1}").Scaled(0);
            option.Setup(name, index);
            option.OnEmoteSelected += OnEmoteSelected;
            options.Add(option);
        }

        // With none equipped it would open an empty panel.
        openCloseGroupButton.SceneObject.Active = options.Count > 0;
    }

    private void OnEmoteSelected(int index)
    {
        RequestEmote(index);
        Toggle();
    }

    private void CloseAtOnce()
    {
        emoteGroup.AnchoredPosition = new Vector2(emotePanelHiddenOffset, 0);
        emoteCanvasGroup.Alpha = 0;
        // The closed panel is only transparent and not inactive, so it has to be kept from
        // catching touches as well.
        emoteCanvasGroup.Interactable = emoteCanvasGroup.CatchesTouches = false;
    }

    private void SetOpen(bool open)
    {
        currentlyOpen = emoteCanvasGroup.Interactable = emoteCanvasGroup.CatchesTouches = open;
        (openCloseGroupButtonIconOpen.Active, openCloseGroupButtonIconClose.Active) = (!open, open);
        SoundBank.Play(open ? openSound : closeSound);
        // A quick change can find the last tweens still running, and two on the same property
        // would pull it in opposite directions.
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();

        var place = new Vector2(open ? emotePanelShownOffset : emotePanelHiddenOffset, 0);
        tweens.Add(emoteGroup.TweenAnchoredPosition(place, open ? timeSlidingIn : timeSlidingOut));
        tweens.Add(emoteCanvasGroup.TweenAlpha(open ? 1 : 0, open ? timeFadingIn : timeFadingOut));
        foreach (var option in options)
        {
            tweens.Add(
                open
                    ? option
                        .Transform.TweenScale(1, emoteScaleInTime)
                        .Eased(Eases.OutElastic(elasticAmplitude, elasticPeriod))
                    : option.Transform.TweenScale(0, emoteScaleOutTime)
            );
        }
    }
}
