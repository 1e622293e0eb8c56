using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>
/// One player in a list of the social screens: name, avatar, level, league, presence light and text. Each list's
/// row derives from it and adds the buttons that belong there.
/// </summary>
public class FriendsListElement : Component
{
    public const float AVATAR_BACKGROUND_BORDER_FACTOR = 0.7f;
    public const string DEFAULT_LEAGUE_ICON = "NO_LEAGUE";
    public const string STATE_PREFIX_PARTIAL_TERM = "ui/social/friend/state_";
    public const string REASON_PREFIX_PARTIAL_TERM = "ui/social/suggested/reason_";
    public const string SOCIAL_NAME_SEPARATOR = " · ";
    public const int MAX_SHOWN_ALIAS = 28;
    private const float LAYOUT_DELAY = 0.2f;

    // Every list's row has these parts, which one builder hands over to all of them at once.
    public Image avatarImage = null!;
    public Image avatarBackgroundImage = null!;
    public Image avatarBackgroundOutline = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Image leagueIcon = null!;
    public SceneObject facebookStateIndicator = null!;
    public Label stateText = null!;
    public SceneObject inTeamStateIndicator = null!;
    public Image connectionLightIndicatorImage = null!;
    public Image connectionLightIndicatorOutline = null!;
    public Color connectedColor = Color.White;
    public Color connectedOutlineColor = Color.White;
    public Color disconnectedColor = Color.White;
    public Color disconnectedOutlineColor = Color.White;
    public Color busyColor = Color.White;
    public Color busyOutlineColor = Color.White;
    public bool useStateLight = true;
    public UIRect? stateInfoRect;

    public Friend? data;

    private Language? shownLanguage;

    /// <summary>The avatar asked for; a row of a closed page asks only when it is first shown.</summary>
    private string? shownAvatar;

    // Each picture is asked for under a requester of its own, so that the one on screen is let go only once the
    // next has come: a refreshed row never shows an empty avatar in between.
    private object? shownPicture;
    private object? awaitedPicture;

    /// <summary>Whose picture the row shows or awaits; a row given another player keeps none of it.</summary>
    private string? pictureOwner;

    public virtual void RefreshUI(Friend friend)
    {
        if (pictureOwner is not null && pictureOwner != friend.publicID)
            ForgetPicture();
        (data, shownLanguage) = (friend, Localizer.Language);
        nameText.Text = ShownAlias(friend.alias);
        nameText.Color = GeneralUtils.GetColorFromHex(friend.aliasColorHex);

        var assets = RemoteAssetsManager.Instance;
        if (friend.avatar != shownAvatar && SceneObject.IsActiveInScene)
            LoadAvatar();
        var background = GeneralUtils.GetColorFromHex(friend.avatarColorHex);
        avatarBackgroundImage.Color = background;
        avatarBackgroundOutline.Color = BorderOf(background);

        levelText.Text = friend.level.ToString(CultureInfo.InvariantCulture);
        inTeamStateIndicator.Active = friend.inTeam;
        if (assets?.GetSprite(LeagueIconOf(friend.level), RemoteAssetsManager.SpriteTypes.Shared) is { } league)
            leagueIcon.Sprite = league;

        var status = StatusTextOf(friend);
        var socialName = SocialNetworkNameOf(friend);
        facebookStateIndicator.Active = socialName is not null;
        stateText.Text = socialName is null ? status : AbbreviatedName(socialName) + SOCIAL_NAME_SEPARATOR + status;

        if (useStateLight)
        {
            var (light, outline) = friend.state switch
            {
                Friend.State.CONNECTED => (connectedColor, connectedOutlineColor),
                Friend.State.DISCONNECTED => (disconnectedColor, disconnectedOutlineColor),
                _ => (busyColor, busyOutlineColor),
            };
            (connectionLightIndicatorImage.Color, connectionLightIndicatorOutline.Color) = (light, outline);
        }

        // The status changes length, so the group around it is laid out again once the text has settled.
        if (stateInfoRect is { } group && SceneObject.IsActiveInScene)
            StartRoutine(RelayOut(group));
    }

    /// <summary>A name from elsewhere may be of any length: past a row's room it ends in an ellipsis.</summary>
    public static string ShownAlias(string? alias)
    {
        var name = (alias ?? "").ReplaceLineEndings(" ");
        return name.Length <= MAX_SHOWN_ALIAS ? name : string.Concat(name.AsSpan(0, MAX_SHOWN_ALIAS - 3), "...");
    }

    /// <summary>Opens the other player's profile.</summary>
    public void ShowProfile()
    {
        if (data is not null)
            MainMenuController.Instance?.ShowGuestUserProfilePopup(data.publicID);
    }

    /// <summary>The icon of the last league whose first level is at or below <paramref name="level"/>; the table rises.</summary>
    public static string LeagueIconOf(int level)
    {
        var icon = DEFAULT_LEAGUE_ICON;
        foreach (var (firstLevel, league) in ClientManager.PlayerLevelManager.LeaguesDataV2)
        {
            if (!int.TryParse(firstLevel, CultureInfo.InvariantCulture, out var from) || from > level)
                break;
            icon = league.leagueIcon;
        }
        return icon;
    }

    /// <summary>The presence, or for a suggestion the reason it is suggested.</summary>
    public static string StatusTextOf(Friend friend) =>
        string.IsNullOrEmpty(friend.suggestedReason)
            ? Localizer.Translate(STATE_PREFIX_PARTIAL_TERM + friend.state.ToString().ToLowerInvariant())
            : Localizer.Translate(REASON_PREFIX_PARTIAL_TERM + friend.suggestedReason);

    /// <summary>The first name whole and the initials of the others: "Ana María López" is "Ana M. L.".</summary>
    public static string AbbreviatedName(string fullName)
    {
        var words = fullName.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return "";
        var text = new System.Text.StringBuilder(words[0]);
        foreach (var word in words.Skip(1))
            text.Append(' ').Append(word[0]).Append('.');
        return text.ToString();
    }

    // The presence and the reason are translated as they are put, so a new language puts them again.
    protected override void OnEnable()
    {
        Localizer.Changed += OnLanguageChanged;
        if (shownLanguage is not null && shownLanguage != Localizer.Language)
            OnLanguageChanged();
        else if (data is not null && shownAvatar != data.avatar)
            LoadAvatar();
    }

    protected override void OnDisable() => Localizer.Changed -= OnLanguageChanged;

    protected override void OnDestroy()
    {
        Release(ref shownPicture);
        Release(ref awaitedPicture);
    }

    private void LoadAvatar()
    {
        (shownAvatar, pictureOwner) = (data?.avatar, data?.publicID);
        if (RemoteAssetsManager.Instance is not { } assets)
            return;
        // A picture still on its way is no longer wanted.
        Release(ref awaitedPicture);
        if (string.IsNullOrEmpty(shownAvatar))
        {
            Release(ref shownPicture);
            avatarImage.Sprite = assets.noSprite;
            return;
        }
        if (shownPicture is null)
            avatarImage.Sprite = assets.noSprite;
        var request = awaitedPicture = new object();
        assets.PutDynamicSpriteOnImage(
            request,
            shownAvatar,
            avatarImage,
            _ =>
            {
                Release(ref shownPicture);
                (shownPicture, awaitedPicture) = (request, null);
            }
        );
    }

    // Another player's face must not stand in while this one's picture loads, nor stay if it never comes.
    private void ForgetPicture()
    {
        Release(ref shownPicture);
        Release(ref awaitedPicture);
        (shownAvatar, pictureOwner) = (null, null);
        if (RemoteAssetsManager.Instance is { } assets)
            avatarImage.Sprite = assets.noSprite;
    }

    private static void Release(ref object? requester)
    {
        if (requester is not null)
            RemoteAssetsManager.Instance?.ReleaseDynamicSprites(requester);
        requester = null;
    }

    private void OnLanguageChanged()
    {
        if (data is not null)
            RefreshUI(data);
    }

    private static Color BorderOf(Color color) =>
        new(
            color.R * AVATAR_BACKGROUND_BORDER_FACTOR,
            color.G * AVATAR_BACKGROUND_BORDER_FACTOR,
            color.B * AVATAR_BACKGROUND_BORDER_FACTOR,
            1
        );

    private static string? SocialNetworkNameOf(Friend friend) =>
        !string.IsNullOrEmpty(friend.facebookUser)
        && FacebookManager.Instance?.facebookFriends.TryGetValue(friend.facebookUser, out var name) == true
            ? name
            : null;

    private IEnumerator<Wait> RelayOut(UIRect group)
    {
        yield return Wait.Seconds(LAYOUT_DELAY);
        stateText.UIRect.RebuildLayout();
        group.RebuildLayout();
    }
}
