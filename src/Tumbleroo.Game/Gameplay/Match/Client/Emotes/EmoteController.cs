/*
 * Plays emotes by slot number, an index into the sprite and clip arrays that SetupEmotes fills
 * side by side. ShowEmote starts an emote at once when none is showing and queues it otherwise.
 * The ShowSticker routine then swells the sticker in, holds it, shrinks it away and starts the
 * next in the queue, so currentlyShowingEmote stays set from the start of one emote to its end.
 * Apart from that, OnFrame slides the sticker to its height. The cooldown is only reported:
 * ShowEmote does not test it, so callers have to.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Shows a racer's emotes as a sticker over its head, one after another.</summary>
public sealed class EmoteController : Component
{
    public required SceneObject emoteObject;
    public required SpriteRenderer emoteSpriteRenderer;
    public required float emoteShowAnimTime;
    public required float rotPunchDelay;
    public required float rotPunchRot;
    public required float rotPunchDur;
    public required int rotPunchVib;
    public required float rotPunchElas;
    public required float displacementVerticalOffset;
    public required float displacementMoveMaxDelta;

    /// <summary>How far off the screen, as a share of its size, a racer's emote is still heard.</summary>
    public required float extraDistancePercentToPlayEmoteSFX;
    public required int maxQueuedEmotes;
    public required EmoteSoundDictionary emoteSoundDictionary;
    public required string sfxEmoteStickOut;

    private readonly Queue<int> queuedEmotes = [];
    /// <summary>
    /// A slot is null until its sprite has loaded.
    /// </summary>
    private Sprite?[] emoteSprites = [];
    private string[] emoteClips = [];
    private float lastCooldownUsedTime;
    private float cooldown;
    private float emoteDuration;
    private bool currentlyShowingEmote;
    private Tween? stickTween;

    public event Action? OnShowingEmote;
    public event Action? OnHidingEmote;

    public string[] EmoteNames { get; set; } = [];

    /// <summary>The sticker sits higher, to leave room for another marker.</summary>
    public bool IsDisplaced { get; set; }
    public float TargetEmoteVerticalOffset => IsDisplaced ? displacementVerticalOffset : 0;
    public int NumQueuedEmotes => queuedEmotes.Count;
    public bool EmoteQueueFull => NumQueuedEmotes >= maxQueuedEmotes;
    public bool IsInCooldown => Clock.Time - lastCooldownUsedTime < cooldown;

    /// <summary>Runs on past 1.</summary>
    public float CooldownPercent => (Clock.Time - lastCooldownUsedTime) / cooldown;

    public void SetupEmotes(string[]? emotes)
    {
        if (emotes is null)
            return;
        // Must come before the new requests: the release goes by requester, and the new sprites
        // are requested under the same one.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        EmoteNames = emotes;
        emoteSprites = new Sprite?[emotes.Length];
        emoteClips = Array.ConvertAll(emotes, code => emoteSoundDictionary.GetEmoteSFX(code, isMale: true));
        foreach (var (slot, code) in emotes.Index())
            LoadEmote(emoteSprites, slot, code);
    }

    public void ShowEmote(int emoteIndex)
    {
        // Before SetupEmotes the array is empty, so this turns every slot away.
        if (emoteIndex < 0 || emoteIndex >= emoteSprites.Length)
            return;
        if (!GameController.Required.GameIsStartedAt(TickManager.CurrentServerTick))
            return;
        if (!currentlyShowingEmote)
        {
            DoShowEmote(emoteIndex);
            return;
        }
        // The oldest make room for the newest: with room for 2, a queue of 3, 1 that is given 4
        // becomes 1, 4. The count test stops the loop on an empty queue when the limit is 0, where
        // Dequeue would throw.
        while (EmoteQueueFull && NumQueuedEmotes > 0)
            queuedEmotes.Dequeue();
        queuedEmotes.Enqueue(emoteIndex);
    }

    public void Show() => SetStickState(true);

    public void Hide() => SetStickState(false);

    protected override void OnCreate()
    {
        SetStickerAlpha(0, fade: false);
        (cooldown, emoteDuration) = (GeneralSettings.Instance.emoteCooldown, GeneralSettings.Instance.emoteDuration);
        // Backdated by one step more than the cooldown, so the first emote is available at once.
        // It reads cooldown, so it must follow the line that sets it.
        lastCooldownUsedTime = Clock.Time - cooldown - Clock.FIXED_STEP;
    }

    protected override void OnFrame()
    {
        // The sticker is only ever seen, and nobody watches a match server.
        if (GlobalResources.IsUnwatched)
            return;
        var sticker = emoteSpriteRenderer.Transform;
        var step = displacementMoveMaxDelta * Clock.Delta;
        sticker.LocalPosition =
            Vector3.Up * Scalar.MoveTowards(sticker.LocalPosition.Y, TargetEmoteVerticalOffset, step);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private static void PlayGlobally(string sound)
    {
        if (GlobalResources.IsWorkingAsClient)
            ClientGameController.Instance?.globalSFXManager.PlaySFX(sound);
    }

    /// <summary>
    /// The callback writes to the array it was given and not to the field, so a sprite that arrives
    /// after another SetupEmotes cannot land in the new set.
    /// </summary>
    private void LoadEmote(Sprite?[] sprites, int index, string name) =>
        RemoteAssetsManager.Instance?.GetDynamicSprite(this, name, sprite => sprites[index] = sprite);

    private void DoShowEmote(int index)
    {
        // Set before the routine starts, so that an emote asked for meanwhile is queued.
        currentlyShowingEmote = true;
        lastCooldownUsedTime = Clock.Time;
        emoteSpriteRenderer.Sprite = emoteSprites[index];
        if (CharacterIsVisible())
            PlayGlobally(emoteClips[index]);
        StartRoutine(ShowSticker());
    }

    private IEnumerator<Wait> ShowSticker()
    {
        OnShowingEmote?.Invoke();
        emoteSpriteRenderer
            .Transform.PunchRotation(Vector3.Forward * rotPunchRot, rotPunchDur, rotPunchVib, rotPunchElas)
            .InRealTime()
            .After(rotPunchDelay);
        SetStickerAlpha(0, fade: false);
        emoteObject.Active = true;
        Show();
        // The way out is part of the duration: with 2 s in all and 0.3 s of animation, hiding
        // starts at 1.7 s and the sticker is off at 2 s.
        yield return Wait.Seconds(emoteDuration - emoteShowAnimTime);

        OnHidingEmote?.Invoke();
        PlayGlobally(sfxEmoteStickOut);
        Hide();
        yield return Wait.Seconds(emoteShowAnimTime);

        // The flag is cleared before the next emote starts, as that sets it again; the other way
        // round, the new emote would count as not showing.
        emoteObject.Active = currentlyShowingEmote = false;
        ShowNextQueuedEmoteIfAny();
    }

    private void ShowNextQueuedEmoteIfAny()
    {
        if (queuedEmotes.TryDequeue(out var next))
            DoShowEmote(next);
    }

    private void SetStickState(bool shown)
    {
        // Two tweens running at once would both write the scale and tint.
        stickTween?.Kill();
        stickTween = new Tween(this, emoteShowAnimTime, t => SetStickerAlpha(shown ? t : 1 - t, fade: !shown));
    }

    /// <summary>The sticker swells into place, and fades only on its way out.</summary>
    private void SetStickerAlpha(float alpha, bool fade)
    {
        // OutBack overshoots 1 before it settles there, which gives the swell.
        emoteSpriteRenderer.Transform.LocalScale = new Vector3(Eases.OutBack(alpha));
        emoteSpriteRenderer.Tint = Color.White.WithAlpha(fade ? alpha : 1);
    }

    private bool CharacterIsVisible()
    {
        if (RunnerFollowPlayerCameraController.Instance is not { } rig)
            return false;
        // The viewport runs from 0 to 1, so its edges are 0.5 from the middle. With an extra share
        // of 0.2 the limit is 0.7: a racer at x = 1.1 is 0.6 away and heard, one at 1.3 is 0.8
        // away and not.
        var fromMiddle = Vector2.Abs(rig.MainCamera.WorldToViewport(Transform.Position).XY() - new Vector2(0.5f));
        return MathF.Max(fromMiddle.X, fromMiddle.Y) < 0.5f + extraDistancePercentToPlayEmoteSFX;
    }
}
