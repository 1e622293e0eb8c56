using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The look that every row of a player shares: the avatar on its coloured disc (which opens the profile), the name,
/// the level with its league, and the presence light with its text. Each list puts its own buttons at the end.
/// </summary>
public static class FriendRow
{
    public const float WIDTH = 1360;
    public const float HEIGHT = 128;
    private const float AVATAR = 100;

    public static readonly Color Connected = Palette.Confirm;
    public static readonly Color Busy = Palette.Yellow;
    public static readonly Color Disconnected = Color.Hex(0x9F97B4);

    /// <summary>Builds a row whose end holds <paramref name="actions"/>; the caller makes its component from the parts.</summary>
    public static FriendRowLook Build(string name, params ReadOnlySpan<ISceneNode> actions)
    {
        var avatarBack = Panels.Flat(Palette.Secondary, AVATAR / 2).Named("AvatarBack").Sized(AVATAR);
        var outline = new Image { Sprite = Shapes.Ring(AVATAR / 2, 7) }
            .Named("AvatarOutline")
            .Stretched()
            .Under(avatarBack);
        var avatar = new Image { Mode = ImageMode.KeepAspect }
            .Named("Avatar")
            .Stretched(8)
            .Under(avatarBack);
        var profile = Buttons.Bare(avatarBack).Named("Profile");

        var nameText = Labels.Outlined(size: 40).Literal().Named("Name").Justified(Align.Left);
        nameText.ShrinksToFit = true;
        var level = Labels.Heading(size: 30).Literal().Named("Level");
        var league = new Image { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(56);
        var levelBox = Row(6, league, Row(0, level).Padded((14, 0)).On(Panels.Flat(Palette.Groove, 20)).Tall(44))
            .Named("LevelBox");
        var nameLine = Row(14, levelBox, nameText.Growing(x: 1).Wide(0)).Named("NameLine").Growing(x: 1);

        var light = new Image { Sprite = Shapes.Rounded(14), Color = Connected }
            .Named("Light")
            .Sized(28);
        var lightOutline = new Image { Sprite = Shapes.Ring(14, 4), Color = Palette.Ink }
            .Named("LightOutline")
            .Stretched()
            .Under(light);
        var inTeam = Badges.Tag(Labels.Heading("ui/social/friend/in_team", 22), Tone.Violet).Named("InTeam").Inactive();
        var network = Icons.Of(Icons.GLOBE, 36).Named("SocialNetwork").Inactive();
        var state = Labels.Strong(size: 28).Literal().Named("State").Justified(Align.Left);
        state.ShrinksToFit = true;
        var stateLine = Row(10, light, network, state.Growing(x: 1).Wide(0), inTeam).Named("StateLine").Growing(x: 1);
        var texts = Column(6, nameLine, stateLine).Named("Texts").Growing(x: 1).Wide(0);

        var end = Row(14, actions).Named("Actions");
        var row = Row(22, profile, texts, end).Padded((20, 10));
        var root = Box(name, Panels.Flat(Palette.Panel, 30).Stretched(), row.Stretched()).Sized(WIDTH, HEIGHT);
        return new FriendRowLook(
            root,
            avatar,
            avatarBack,
            outline,
            nameText,
            level,
            league,
            network.SceneObject,
            state,
            inTeam.SceneObject,
            light,
            lightOutline,
            stateLine.UIRect,
            profile
        );
    }

    /// <summary>
    /// Hands the parts that every list's row shares to the row's component, with the light's colours, and lets the
    /// avatar open the player's profile.
    /// </summary>
    public static T Wearing<T>(this T row, FriendRowLook look)
        where T : FriendsListElement
    {
        (row.avatarImage, row.avatarBackgroundImage, row.avatarBackgroundOutline) = (
            look.Avatar,
            look.AvatarBackground,
            look.AvatarOutline
        );
        (row.nameText, row.levelText, row.leagueIcon, row.stateText) = (look.Name, look.Level, look.League, look.State);
        (row.facebookStateIndicator, row.inTeamStateIndicator) = (look.SocialNetworkMarker, look.InTeamMarker);
        (row.connectionLightIndicatorImage, row.connectionLightIndicatorOutline) = (look.Light, look.LightOutline);
        row.stateInfoRect = look.StateLine;
        look.Profile.Clicked += row.ShowProfile;
        (row.connectedColor, row.connectedOutlineColor) = (Connected, Palette.Ink);
        (row.busyColor, row.busyOutlineColor) = (Busy, Palette.Ink);
        (row.disconnectedColor, row.disconnectedOutlineColor) = (Disconnected, Palette.Ink);
        return row;
    }
}

/// <summary>The shared parts of a row, for its component's fields.</summary>
public sealed record FriendRowLook(
    UIRect Root,
    Image Avatar,
    Image AvatarBackground,
    Image AvatarOutline,
    Label Name,
    Label Level,
    Image League,
    SceneObject SocialNetworkMarker,
    Label State,
    SceneObject InTeamMarker,
    Image Light,
    Image LightOutline,
    UIRect StateLine,
    Button Profile
);
