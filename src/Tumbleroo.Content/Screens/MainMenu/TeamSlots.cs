using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>A teammate's card over a pedestal of the stage: crown, name, league, and the ready text under them, and a bubble of options.</summary>
public static class TeamSlots
{
    public const float WIDTH = 260;
    public const float HEIGHT = 190;

    /// <summary>Over the head of a figure on its pedestal.</summary>
    public static readonly Vector3 overHead = new(0, 2.5f, 0);

    /// <param name="Card">Its rectangle is the slot's; the main view moves it from pedestal to pedestal.</param>
    /// <param name="Tap">Opens and closes the options; it covers the teammate's character.</param>
    public sealed record Parts(UIRect Card, TeamFriendCharacterSlot Slot, Button Tap);

    /// <param name="camera">Films the showcase; the card keeps over the figure's head in its picture.</param>
    public static Parts Build(CharacterShowcasePlace showcase, Camera? camera)
    {
        var crown = Icons.Of(Icons.CROWN, 64).Named("Crown").Inactive();
        var name = Labels.Heading(size: 38).Literal().Named("Name");
        var league = new Image { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(44);
        var level = Labels.Heading(size: 32).Named("Level");
        var state = Labels.Outlined(size: 28).Named("State");
        // The state has a line of its own: "Desconectado" beside the league would shrink to a scrawl.
        var stateRow = Row(0, state).Named("StateContainer");
        var plate = Column(0, name, Row(8, league, level), stateRow)
            .Padded(new Insets(14, 6, 14, 10))
            .On(Panels.Glass(26, 0.85f))
            .Named("Plate")
            .Wide(WIDTH)
            .Anchored(Align.Bottom);

        var profile = Buttons.Secondary("ui/mm/mainview/profile", Icons.PERSON, Buttons.SMALL_HEIGHT).Named("Profile");
        var profileOnly = Buttons
            .Secondary("ui/mm/mainview/profile", Icons.PERSON, Buttons.SMALL_HEIGHT)
            .Named("ProfileOnly");
        var kick = Buttons.Danger("ui/mm/mainview/kick_out", Icons.EXIT, Buttons.SMALL_HEIGHT).Named("KickOut");
        var one = Bubble(profileOnly).Named("OneButtonBubble");
        var two = Bubble(Column(12, profile, kick)).Named("TwoButtonsBubble");

        // The figure stands under the card; the tap area covers it.
        var tap = Buttons
            .Bare(
                new Image { Color = Color.White.WithAlpha(0) }
                    .Blocking()
                    .Sized(WIDTH, 420)
            )
            .Named("Character");
        tap.Anchored(Align.Top, 0, -HEIGHT);
        // The slot's own rectangle takes the view's places; what it shows keeps over the figure.
        var look = Box("Look", tap, plate, crown.Anchored(Align.Top), one, two).Sized(WIDTH, HEIGHT).Inactive();
        Follow(look, showcase, camera);
        var card = Box("TeammateSlot", look).Sized(WIDTH, HEIGHT);
        var slot = card.With(
            new TeamFriendCharacterSlot
            {
                characterShowcase = showcase,
                character = look,
                leagueIcon = league,
                leagueLevel = level,
                rectTransform = card,
                playerNameText = name,
                hostCrownSpriteObject = crown,
                oneButtonBubble = one,
                twoButtonsBubble = two,
                playerStateText = state,
                stateContainer = stateRow.AsRect(),
                notReadyColor = Color.Hex(0xFFD23F),
                readyColor = Palette.Confirm,
                disconnectedColor = Color.Hex(0xB9B2CC),
            }
        );
        // The chat bubble hangs where the options open: the options that the player opens draw over it.
        ChatBubbles.Build(slot).Under(look).SceneObject.SiblingIndex = one.SceneObject.SiblingIndex;
        tap.Clicked += () => slot.ShowSlotOptions(!one.SceneObject.Active && !two.SceneObject.Active);
        profile.Clicked += slot.ShowProfile;
        profileOnly.Clicked += slot.ShowProfile;
        kick.Clicked += slot.KickOutTeammate;
        return new(card, slot, tap);
    }

    /// <summary>Keeps a card over the head of the showcase's figure, wherever the stage's camera puts it.</summary>
    public static void Follow(UIRect card, CharacterShowcasePlace showcase, Camera? camera)
    {
        card.Pivot = Align.Bottom.ToPoint();
        card.SceneObject.Add(
            new UIWorldPositionFollower
            {
                camera = camera,
                offset3D = overHead,
                TargetTransform = showcase.Transform,
            }
        );
    }

    private static StackLayout Bubble(ISceneNode content) =>
        Row(0, content).Padded(18).On(Panels.Paper(30)).Floating().Anchored(Align.Top, 0, -HEIGHT - 30).Inactive();
}
