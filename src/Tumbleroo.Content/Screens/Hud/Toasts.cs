/*
 * Builds two notification managers for the HUD and the templates they make their toasts from.
 * Finishes gets a lap toast and one toast per way of finishing, and Hits gets a single toast that
 * shows two racers and an item. Toasts stretch to fill their manager's box, so WIDTH and HEIGHT
 * are set on the managers and the content has to fit inside. Both managers slide toasts in along
 * the same curve.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Content.Screens;

/// <summary>Finishes hang under the clocks, and hits pile up beside the item slot: both clear of the way ahead.</summary>
public static class Toasts
{
    private const float WIDTH = 430;
    private const float HEIGHT = 96;

    /// <summary>
    /// The curve passes its target by 4 percent at 0.6 of the way and then settles back, which
    /// gives the slide a small bounce.
    /// </summary>
    private static readonly Curve slide = Curve.Smooth((0, 0), (0.6f, 1.04f), (1, 1));

    private static readonly Template<LapCompletedNotification> Lap = new(() =>
    {
        var text = Labels.Heading(size: 48);
        var plate = Row(12, Icons.Of(Icons.FLAG, 60), text).Padded(new Insets(20, 4, 24, 12));
        return Toast(plate.On(Panels.Raised(Tone.Primary, 30))).With(new LapCompletedNotification { textArea = text });
    });

    private static readonly Template<PlayerInteractionNotification> Hit = new(() =>
    {
        // Racer runs twice because each side needs nodes of its own.
        var (user, userName, userMarker) = Racer();
        var (victim, victimName, victimMarker) = Racer();
        // The shield is held by the item's picture, so it stays at the item's side wherever the
        // row puts it.
        var shield = Icons.Of("item_shield", 52).Pinned(Align.Center, 46, -16);
        var item = Picture(78);
        return Toast(
                Row(0, user, item.Holding(shield), victim)
                    .Padded(new Insets(10, 0, 10, 6))
                    .On(Panels.Raised(Tone.Plain, 30))
            )
            .With(
                new PlayerInteractionNotification
                {
                    player1Name = userName,
                    player1Image = userMarker,
                    player2Name = victimName,
                    player2Image = victimMarker,
                    itemImage = item,
                    blockedIcon = shield,
                }
            );
    });

    /// <summary>
    /// The stacking offset is negative here and positive in Hits: this pile hangs from the top and
    /// grows down, the other stands at the bottom and grows up. The y of -226 leaves 12 units below
    /// the lap difference, which ends at -214.
    /// </summary>
    public static PlayerFinishedNotificationsManager Finishes() =>
        new PlayerFinishedNotificationsManager
        {
            notificationSlidingInCurve = slide,
            verticalOffsetWhenStacked = -1.1f,
            lapNotification = Lap,
            playerFinishNotificationsByType = new()
            {
                [FinishPlayerType.FINISHED] = Finish("ui/gp/notif/finished", Tone.Deep),
                [FinishPlayerType.TIME_OUT] = Finish("ui/gp/notif/time_out", Tone.Violet),
                [FinishPlayerType.ELIMINATED] = Finish("ui/gp/notif/eliminated", Tone.Danger),
            },
        }
            .Named("Finishes")
            .Sized(WIDTH, HEIGHT)
            .Anchored(Align.TopRight, y: -226);

    /// <summary>
    /// The x offset is the slot's 236 plus a gap of 24, so it follows if the slot's size changes.
    /// Scaling to 0.8 makes each toast about 344 by 77 on screen.
    /// </summary>
    public static PlayerInteractionNotificationsManager Hits() =>
        new PlayerInteractionNotificationsManager
        {
            notificationSlidingInCurve = slide,
            verticalOffsetWhenStacked = 1.1f,
            notification = Hit,
            poolSize = 3,
            validEffects =
            [
                STATE_STUN,
                STATE_STUN_PUSH,
                STATE_THUNDER_ELECTROCUTED,
                STATE_ELECTROCUTED,
                STATE_ABDUCTION,
                STATE_TRAP_STUN,
                STATE_MAGNET_TRAPPED,
                STATE_JELLY_TRAPPED,
                DISARM_PLAYER,
            ],
        }
            .Named("Hits")
            .Sized(WIDTH, HEIGHT)
            .Scaled(0.8f)
            .Anchored(Align.BottomRight, x: -(ItemSlot.SIZE + 24), y: 24);

    /// <summary>
    /// Term and tone are captured by the template, so each finish type needs a template of its own.
    /// </summary>
    private static Template<PlayerFinishedNotification> Finish(string term, Tone tone) =>
        new(() =>
        {
            // Face 84, words 222 and place 96, with two gaps of 6, make 414 of the 430 available.
            // Check this sum before widening any of them.
            var (face, name, how) = (Picture(84), Labels.Heading(size: 32), Labels.Outlined(term, 24));
            var words = Column(-4, name.Justified(Align.Left), how.Justified(Align.Left)).Filled().Wide(222);
            var place = Labels.Heading(size: 64).Wide(96);
            // The wording of the finish goes to posTextArea and the large place number to
            // positionDisplay, despite the similar names.
            return Toast(Row(6, face, words, place).Padded(new Insets(Bottom: 6)).On(Panels.Raised(tone, 30)))
                .With(
                    new PlayerFinishedNotification
                    {
                        characterFace = face,
                        nameTextArea = name,
                        posTextArea = how,
                        positionDisplay = place,
                        materialsByPosition = Standings.PlaceStyles,
                    }
                );
        });

    private static UIRect Toast(ISceneNode plate) => Box("Toast", plate.Stretched()).Stretched();

    private static Image Picture(float size) => new Image { Mode = ImageMode.KeepAspect }.Sized(size);

    /// <summary>
    /// Two racers at 160, an item of 78 and the side padding of 20 come to 418, within WIDTH. The 6
    /// taken off the height is the row's bottom padding.
    /// </summary>
    private static (UIRect Both, Label Name, Image Marker) Racer()
    {
        var marker = Picture(70).Pinned(Align.Top, y: -18);
        var name = Labels.Strong(size: 26).Docked(Align.Bottom, 32, new Insets(Bottom: 8));
        return (Box("Racer", marker, name).Sized(160, HEIGHT - 6), name, marker);
    }
}
