using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The modals of the menu's lessons: a level for watching a video, and the friends invitation with its reward.</summary>
public static class MenuTutorialPopups
{
    public const string FRIENDS_MODAL = "TutorialToFriendsModal";

    /// <summary>Its second button starts the video; the first lets it be.</summary>
    public static readonly Template<Popup> LevelUpByAd = new(() =>
    {
        var star = Box(
                "Star",
                Shine.Rays(Palette.Yellow, 320),
                Icons.Of(Icons.STAR, 220),
                Icons.Of(Icons.VIDEO, 110).Pinned(Align.BottomRight, 10, 10)
            )
            .Sized(280)
            .Also(new Idling { Sway = 4, Period = 1.6f });
        var later = Buttons.Secondary("ui/tuto/mm/level_up_ad/later").Named("Later").AtLeast(300);
        var watch = Buttons.Primary("ui/tuto/mm/level_up_ad/watch", Icons.VIDEO).Named("Watch").AtLeast(420);
        var content = Column(
            26,
            star,
            Labels.Body("ui/tuto/mm/level_up_ad/message", 36).Justified(Align.Center).Wrapping().Wide(860),
            Row(28, later, watch)
        );
        var popup = Frames.Modal("ui/tuto/mm/level_up_ad/title", content).ClosedBy(later);
        popup.Buttons.AddRange([later, watch]);
        return popup;
    });

    /// <summary>Babu asks the player to share the game, for the reward that the first shared invitation earns.</summary>
    public static readonly Template<TutorialToFriendsController> FriendsModal = new(() =>
    {
        var babu = new Image { Sprite = Sprites.Get(Guide.SpriteOf("cheer")), Mode = ImageMode.KeepAspect }
            .Named("Babu")
            .Sized(260);
        var text = Labels.Body(size: 36).Named("Message").Justified(Align.Left).Wrapping().Wide(620);
        var proceed = Buttons.Primary("ui/tuto/mm/friends_modal/invite", Icons.SHARE).Named("Invite").AtLeast(400);
        var content = Column(26, Row(20, babu, text), proceed);
        var popup = Frames.Modal("ui/tuto/mm/friends_modal/title", content).ClosedBy(proceed);
        // The same share as the add-friends page's: the first one pays the milestone's reward, then the sheet opens.
        proceed.Clicked += AddFriendLinkSharing.Share;
        return popup.With(new TutorialToFriendsController { modalMessageText = text });
    });

    public static void Register()
    {
        Popups.Register(MainMenuTutorialsController.LEVEL_UP_BY_AD_POPUP, LevelUpByAd);
        Popups.Register(FRIENDS_MODAL, FriendsModal);
    }
}
