/*
 * Shows one teammate in a slot and keeps the model, texts, crown and option bubbles in step with
 * the data it is given. Setup compares the teammate with what the showcase holds and either reuses
 * the model or requests another; a load ends in OnBruzzerInstantiationFinished, which animates the
 * model and sets the crown. UpdateState handles a change of status alone, and Empty clears the
 * slot for the next Setup. These paths share the state, the loading flag and the last animated
 * look, which decide what is played again. Team and lobby events reach the slot directly, to close
 * or swap bubbles and to play gestures.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>One teammate's place in the main view: the character on its pedestal, name, league, ready text and crown.</summary>
public sealed class TeamFriendCharacterSlot : Component
{
    public const string READY_TERM = "ui/mm/mainview/state_ready";
    public const string NOT_READY_TERM = "ui/mm/mainview/state_notready";
    public const string DISCONNECTED_TERM = "ui/mm/mainview/state_disconnected";
    public const string DEFAULT_LEAGUE_ICON = "NO_LEAGUE";
    public const string MENU_CONTEXT = "menu";
    public const string INTRO_STATE = "IntroStart";
    private const float PROFILE_BUBBLE_DELAY = 1;
    private const float KICK_BUBBLE_DELAY = 0.3f;

    public required CharacterShowcasePlace characterShowcase;
    public required ISceneNode character;
    public required Image leagueIcon;
    public required Label leagueLevel;
    public required UIRect rectTransform;
    public required Label playerNameText;
    public required ISceneNode hostCrownSpriteObject;
    public required ISceneNode oneButtonBubble;
    public required ISceneNode twoButtonsBubble;
    public required Label playerStateText;
    public required UIRect stateContainer;
    public Color notReadyColor = Color.White;
    public Color readyColor = Color.White;
    public Color disconnectedColor = Color.White;

    private Teammate? associatedTeammate;
    private string? friendID;
    /// <summary>
    /// True from the request in ShowCharacterOf until its callback. Meanwhile UpdateState plays no
    /// connection animation, as the callback will animate from the State it then finds.
    /// </summary>
    private bool bruzzerIsInstantiating;
    private bool lastNewlyAdded;
    /// <summary>
    /// The look, player and presence at the last connection animation, against which
    /// UpdateAnimation compares. Empty leaves them, so the same online player returning with the
    /// same skin gets the presentation instead.
    /// </summary>
    private CharacterIdentity lastAnimatedCharacterIdentity;
    private int lastAnimatedSkinId;
    private string? lastAnimatedPlayerId;
    private bool lastAnimatedStateWasOnline;

    /// <summary>The character and skin in the silhouette, when the teammate's are not in the catalogue.</summary>
    private (CharacterIdentity Character, int Skin)? silhouetteOf;

    public delegate void OnSetupDelegate(string? oldPlayerID, string newPlayerId);

    /// <summary>Raised as the slot is set up for a player: who was there last, left or not, and who is now.</summary>
    public event OnSetupDelegate? OnSetup;

    public UIRect SlotRectTransform
    {
        get => rectTransform;
        set => rectTransform = value;
    }

    public TeamManager.PlayerStatus State { get; private set; } = TeamManager.PlayerStatus.EMPTY;

    /// <summary>The last player set up here. It stays when the slot is emptied.</summary>
    public string? FriendID { get; private set; }

    public Teammate? AssociatedTeammate => associatedTeammate;

    public bool IsLoadingModel => bruzzerIsInstantiating;

    /// <summary>Whether a character and skin are in the catalogue, so that their model can be shown.</summary>
    public static bool IsKnown(CharacterIdentity character, int skin) =>
        ClientManager.Instance?.Characters.TryGetValue(character, out var data) == true
        && skin >= 0
        && skin < data.skins.Count;

    public void Setup(Teammate teammate, bool newlyAdded)
    {
        // Raised before FriendID is overwritten, so that listeners still get the previous player,
        // or null on the slot's first setup.
        OnSetup?.Invoke(FriendID, teammate.publicID);
        associatedTeammate = teammate;
        lastNewlyAdded = newlyAdded;
        friendID = FriendID = teammate.publicID;

        playerNameText.Text = teammate.alias;
        playerNameText.Color = GeneralUtils.GetColorFromHex(teammate.aliasColorHex);
        characterShowcase.SceneObject.Active = true;
        character.SceneObject.Active = true;

        leagueLevel.Text = teammate.level.ToString(CultureInfo.InvariantCulture);
        leagueIcon.Sprite = RemoteAssetsManager.Instance?.GetSprite(
            LeagueIconOf(teammate.level),
            RemoteAssetsManager.SpriteTypes.Shared
        );
        leagueIcon.SceneObject.Active = true;

        // Kept because State must be new before the animation reads it, while the text is
        // refreshed below only on a change. After Empty the previous value is EMPTY, so a teammate
        // with any other status counts as changed.
        var previous = State;
        State = teammate.currentStatus;
        // A fitting model is reused and the crown set here; otherwise the crown waits for the end
        // of the load.
        if (characterShowcase.Initialized && Shows(teammate))
        {
            hostCrownSpriteObject.SceneObject.Active = teammate.isHost;
            UpdateAnimation();
        }
        else
            ShowCharacterOf(teammate);
        if (State != previous)
            UpdateState(teammate, newlyAdded);
    }

    /// <summary>The icon of the last league whose threshold the level has reached; none below the first.</summary>
    public static string LeagueIconOf(int level)
    {
        // Relies on thresholds in ascending order, as the walk stops at the first one above the
        // level. With thresholds 0, 10 and 20, level 15 takes the icons of 0 and 10 in turn and
        // stops at 20; level 10 already has the second icon. A threshold that is no whole number
        // makes int.Parse throw.
        var icon = DEFAULT_LEAGUE_ICON;
        foreach (var (threshold, league) in ClientManager.PlayerLevelManager.LeaguesDataV2)
        {
            if (int.Parse(threshold, CultureInfo.InvariantCulture) > level)
                break;
            icon = league.leagueIcon;
        }
        return icon;
    }

    /// <summary>
    /// For a known look, a recorded silhouette means that the real model must still be requested.
    /// For an unknown one the recorded pair must match, so skin 2 after skin 1 of one unknown
    /// character requests the silhouette again.
    /// </summary>
    private bool Shows(Teammate teammate) =>
        IsKnown(teammate.characterID, teammate.skinID)
            ? silhouetteOf is null && characterShowcase.IsShowcased(teammate.characterID, teammate.skinID)
            : silhouetteOf == (teammate.characterID, teammate.skinID);

    /// <summary>A character or skin that the catalogue lacks, say from a newer game, stands as the silhouette.</summary>
    private void ShowCharacterOf(Teammate teammate)
    {
        // Set before the request: if the callback runs within the call, its false must not be
        // overwritten afterwards.
        bruzzerIsInstantiating = true;
        if (IsKnown(teammate.characterID, teammate.skinID))
        {
            silhouetteOf = null;
            characterShowcase.ShowcaseCharacter(
                new CharacterShowcasePlace.CharacterShowcaseSetup(
                    teammate.characterID,
                    teammate.skinID,
                    OnBruzzerInstantiationFinished,
                    shouldInstantiateImmediately: true,
                    showShadow: true,
                    showAsSilhouette: false
                )
            );
        }
        else
        {
            Log.Warning($"Teammate {teammate.publicID} shows {teammate.characterID}/{teammate.skinID}, unknown here.");
            silhouetteOf = (teammate.characterID, teammate.skinID);
            characterShowcase.ShowDefaultSilhouette(OnBruzzerInstantiationFinished, shouldInstantiateImmediately: true);
        }
    }

    /// <summary>
    /// If the slot was emptied during the load, there is no teammate here: UpdateAnimation returns
    /// early and the crown is switched off.
    /// </summary>
    private void OnBruzzerInstantiationFinished(SceneObject model)
    {
        bruzzerIsInstantiating = false;
        UpdateAnimation();
        hostCrownSpriteObject.SceneObject.Active = associatedTeammate is { isHost: true };
    }

    /// <summary>
    /// Refreshes the text on each call, but sets the connection state only for a newly added
    /// teammate whose model is not loading.
    /// </summary>
    public void UpdateState(Teammate teammate, bool newlyAdded)
    {
        State = teammate.currentStatus;
        lastNewlyAdded = newlyAdded;
        UpdateReadyText();
        if (!bruzzerIsInstantiating && newlyAdded)
            characterShowcase.SetConnectionState(State != TeamManager.PlayerStatus.DISCONNECTED, instantIdle: false);
    }

    private void UpdateReadyText()
    {
        (string Term, Color Color)? look = State switch
        {
            TeamManager.PlayerStatus.NOTREADY => (NOT_READY_TERM, notReadyColor),
            TeamManager.PlayerStatus.DISCONNECTED => (DISCONNECTED_TERM, disconnectedColor),
            TeamManager.PlayerStatus.READY => (READY_TERM, readyColor),
            _ => null,
        };
        // The pattern does not match null, so EMPTY leaves the old text and colour in place. The
        // layout is marked dirty either way.
        if (look is var (term, color))
            (playerStateText.Term, playerStateText.Color) = (term, color);
        stateContainer.MarkLayoutDirty();
    }

    /// <summary>The same teammate, looks and presence again: only the presentation. Anything new: the connection animation.</summary>
    private void UpdateAnimation()
    {
        if (associatedTeammate is not { } teammate)
            return;
        var connected = State != TeamManager.PlayerStatus.DISCONNECTED;
        var model = characterShowcase.CurrentModel;
        // A disconnected teammate never takes this branch, so its connection state is set again on
        // each call. One coming back online fails the last test and gets the connection animation
        // too.
        if (
            connected
            && teammate.characterID == lastAnimatedCharacterIdentity
            && teammate.skinID == lastAnimatedSkinId
            && teammate.publicID == lastAnimatedPlayerId
            && lastAnimatedStateWasOnline
        )
        {
            // An intro that is still playing is left alone.
            if (model.Exists() && !IsInIntro(model))
                characterShowcase.SetPresentationAnimation(!lastNewlyAdded);
            return;
        }
        (lastAnimatedCharacterIdentity, lastAnimatedSkinId, lastAnimatedPlayerId, lastAnimatedStateWasOnline) = (
            teammate.characterID,
            teammate.skinID,
            teammate.publicID,
            connected
        );
        // The second argument is instantIdle: false for a newly added teammate, true for one
        // already present.
        if (model.Exists())
            characterShowcase.SetConnectionState(connected, !lastNewlyAdded);
    }

    private static bool IsInIntro(SceneObject? model) =>
        model.Exists() && model.GetInChildren<Animator>() is { } animator && animator.IsIn(INTRO_STATE);

    /// <summary>
    /// FriendID and friendID stay, because the next OnSetup, ShowProfile and OnTeamLeft still read
    /// them.
    /// </summary>
    public void Empty()
    {
        characterShowcase.SceneObject.Active = false;
        character.SceneObject.Active = false;
        associatedTeammate = null;
        State = TeamManager.PlayerStatus.EMPTY;
        HideBubbles();
    }

    public void ShowSlotOptions(bool active)
    {
        // Closing both first leaves at most one open, even if the host role has changed since the
        // last call.
        HideBubbles();
        if (!active)
            return;
        var host = TeamManager.Instance?.IsHost == true;
        (host ? twoButtonsBubble : oneButtonBubble).SceneObject.Active = true;
    }

    public void ShowProfile()
    {
        if (FriendID is not null)
            MainMenuController.Instance?.ShowGuestUserProfilePopup(FriendID);
        // The bubble closes a second later, whether or not there was a profile to open.
        Delay.Call(PROFILE_BUBBLE_DELAY, HideBubbles, this);
    }

    public void KickOutTeammate()
    {
        if (associatedTeammate is not null)
            TeamManager.Instance?.KickOutTeammate(associatedTeammate);
        Delay.Call(KICK_BUBBLE_DELAY, HideBubbles, this);
    }

    /// <summary>
    /// The subscriptions last for the component's life, not just while it is enabled, so a disabled
    /// slot still follows the team. OnDestroy must mirror each of them, or the managers would go on
    /// calling a destroyed slot.
    /// </summary>
    protected override void OnCreate()
    {
        if (TeamManager.Instance is { } team)
        {
            team.OnNewTeamHost += OnNewHost;
            team.OnTeammateLeft += OnTeamLeft;
            team.OnKickedOutFromTeam += OnKicked;
        }
        if (LobbyManager.Instance is { } lobby)
            lobby.OnMemberGestureReceived += OnGestureReceived;
    }

    /// <summary>
    /// Bubbles left open when the slot was disabled must not reappear with it.
    /// </summary>
    protected override void OnEnable() => HideBubbles();

    protected override void OnDestroy()
    {
        if (TeamManager.Instance is { } team)
        {
            team.OnNewTeamHost -= OnNewHost;
            team.OnTeammateLeft -= OnTeamLeft;
            team.OnKickedOutFromTeam -= OnKicked;
        }
        if (LobbyManager.Instance is { } lobby)
            lobby.OnMemberGestureReceived -= OnGestureReceived;
    }

    /// <summary>
    /// What counts is whether the local player is host now, not the ID passed in. If they become
    /// host while the one-button bubble is open, the two-button one replaces it; closed bubbles
    /// stay closed.
    /// </summary>
    private void OnNewHost(string playerID)
    {
        var host = TeamManager.Instance?.IsHost == true;
        var wrong = host ? oneButtonBubble : twoButtonsBubble;
        if (!wrong.SceneObject.Active)
            return;
        wrong.SceneObject.Active = false;
        (host ? twoButtonsBubble : oneButtonBubble).SceneObject.Active = true;
    }

    /// <summary>
    /// Runs for any teammate who leaves, despite its name. It compares with friendID because Empty
    /// may already have cleared associatedTeammate.
    /// </summary>
    private void OnTeamLeft(string playerID)
    {
        if (playerID == friendID)
            HideBubbles();
    }

    private void OnKicked() => HideBubbles();

    /// <summary>Another player's gesture code comes unchecked from the lobby: one that is no known gesture is ignored.</summary>
    private void OnGestureReceived(string code, string playerID, string context)
    {
        // The event can concern any member, so each slot picks out its own. An emptied slot has a
        // null ID here and matches no player's.
        if (context != MENU_CONTEXT || associatedTeammate?.publicID != playerID)
            return;
        // Comparing with true also rejects the gesture when there is no client manager, as the
        // lookup then gives null.
        if (
            !int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gesture)
            || ClientManager.Instance?.Gestures.ContainsKey(gesture) != true
        )
        {
            Log.Warning($"Gesture {code} from {playerID} is not a known gesture.");
            return;
        }
        characterShowcase.PlayGesture(gesture, loop: false);
    }

    private void HideBubbles()
    {
        oneButtonBubble.SceneObject.Active = false;
        twoButtonsBubble.SceneObject.Active = false;
    }
}
