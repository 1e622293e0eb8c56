/*
 * Builds the character card, the sideways strip of cards and the purchase modal as templates. Each
 * template's lambda lays out widgets, attaches a controller component whose fields point at them,
 * and returns that component. The strip holds no cards when built; its controller receives the
 * card template and the row to fill. The cards share one animation graph and one locked material,
 * both static. Register has to run before the modal can be opened by name through Popups.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A strip of every character's card to pick one from, with a card that swells and glows while chosen, and the modal
/// that confirms a character's purchase.
/// </summary>
public static class CharacterCardMenuScreen
{
    public const float CARD_WIDTH = 230;
    public const float CARD_HEIGHT = 300;
    /// <summary>
    /// Names the card's inner box and also the target of the floating clip. The two must match, or
    /// the clip has nothing to move.
    /// </summary>
    private const string FACE = "Face";

    /// <summary>
    /// Turns a portrait into a flat silhouette. The texture's own colours and the tint's are
    /// dropped for one dark violet, and just the alpha survives, scaled: a fully opaque pixel comes
    /// out at 0.85, a transparent one stays at 0.
    /// </summary>
    private static readonly ScreenMaterial Locked = new(
        new ScreenShader(
            "LockedCard",
            """
            vec4 shade(vec2 uv, vec4 tint)
            {
                vec4 colour = texture(uTexture, uv) * tint;
                return vec4(vec3(0.16, 0.11, 0.30), colour.a * 0.85);
            }
            """
        )
    );

    /// <summary>
    /// One graph serves the animators of the cards, so a change to it shows on all of them. It is
    /// declared above the templates because static fields are set in textual order.
    /// </summary>
    private static readonly AnimatorGraph bob = Bob();

    public static void Register() => Popups.Register(BuyCharacterModal.NAME, BuyModal);

    public static readonly Template<CharacterSelectionCard> Card = new(() =>
    {
        // The plate is white, which leaves the colour to this gradient; the card's component holds
        // it as its background.
        var gradient = new LinearGradient();
        var face = new Image { Sprite = Shapes.Plate(Color.White, 26, outline: 5) }
            .Named("Background")
            .Stretched()
            .Also(gradient);
        // The negative inset makes the rays 30 larger on every side than the shine box, whose mask
        // then crops them. The box itself lies 6 inside the card, so the rays stop short of the
        // outline.
        var fx = new Image { Sprite = Sprites.Get("ui_rays") }
            .Named("BackgroundFX")
            .Stretched(-30);
        var shine = Box("Shine", fx).Stretched(6).Masked();
        // The ground the figure stands on: an oval under its feet, not a bar that reads as an empty name plate.
        var shadow = new Image { Sprite = Shapes.FloorShadow(), Color = Color.White.WithAlpha(0.5f) }
            .Named("Shadow")
            .Sized(170, 44)
            .Pinned(Align.Bottom, y: 18);
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Stretched(new Insets(14, 14, 14, 20));
        var padlock = Icons.Of(Icons.LOCK, 80).Named("Padlock").Pinned(Align.Center);
        var deselected = new Image { Sprite = Shapes.Ring(26, 5), Color = Palette.Ink }
            .Named("DeselectedOutline")
            .Stretched();
        // Sits 6 outside the card, so at 230 by 300 the yellow ring measures 242 by 312 and frames
        // the ink one instead of covering it. It starts hidden, which makes a fresh card look
        // unchosen.
        var selected = new Image { Sprite = Shapes.Ring(30, 9), Color = Palette.Yellow }
            .Named("SelectedOutline")
            .Stretched(-6)
            .Inactive();
        var glow = Shine.Glow(Palette.Yellow.WithAlpha(0.7f), CARD_HEIGHT).Named("Glow").Inactive();
        // The children go from back to front: the glow lies behind the plate, the shadow under the
        // figure, and the padlock and outlines on top. Reordering them changes what hides what.
        var body = Box(FACE, glow, face, shine, shadow, portrait, padlock, deselected, selected).Stretched();
        // The moving box is a child of the button, so the float shifts the drawing while the
        // button keeps its place in the row.
        var button = Buttons.Bare(body).Named("CharacterCard").Sized(CARD_WIDTH, CARD_HEIGHT);
        // The animator is created while the initialiser runs, so it is on the button before the
        // card component is. It starts disabled and no card floats until something enables it.
        var card = button.With(
            new CharacterSelectionCard
            {
                background = gradient,
                backgroundFX = fx,
                portrait = portrait,
                shadow = shadow,
                deselectedOutline = deselected,
                selectedOutline = selected,
                glow = glow.UIRect,
                lockedPortraitMaterial = Locked,
                padlock = padlock,
                animator = button.With(new Animator(bob) { Enabled = false }),
            }
        );
        button.Clicked += card.SetCurrentShownCharacter;
        return card;
    });

    /// <summary>Every character's card in a row that scrolls sideways, in their rarities' colours.</summary>
    public static readonly Template<CharacterCardMenu> Menu = new(() =>
    {
        var row = Row(34).Aligned(Align.Left).Padded(new Insets(60, 30, 60, 30)).Named("Cards");
        var list = Lists.Horizontal(row).Named("CardMenuList").Stretched(new Insets(0, 90, 0, 0));
        var title = Labels.Heading("ui/squad/card_menu/title", 52).Docked(Align.Top, 80);
        // The height leaves 480 - 90 = 390 for the list under the title, and the row needs 300 +
        // 30 + 30 = 360. A taller card raises both figures together.
        var root = Box("CharacterCardMenu", title, list).Sized(1800, CARD_HEIGHT + 180);
        Color Top(Rarity rarity) => Tone.Of(rarity).Top;
        Color Bottom(Rarity rarity) => Tone.Of(rarity).Bottom;
        // The rarities share one faint white for their rays and differ in their gradients alone.
        var fx = Color.White.WithAlpha(0.35f);
        // The same row is passed twice, as content by its rectangle and as
        // currentCategoryContainer by the widget itself, so both fields must change together if
        // cards move to another container.
        return root.With(
            new CharacterCardMenu
            {
                characterCard = Card,
                scrollView = list,
                content = row.UIRect,
                currentCategoryContainer = row,
                normalBackgroundColor1 = Top(Rarity.Common),
                normalBackgroundColor2 = Bottom(Rarity.Common),
                normalFXColor = fx,
                rareBackgroundColor1 = Top(Rarity.Rare),
                rareBackgroundColor2 = Bottom(Rarity.Rare),
                rareFXColor = fx,
                epicBackgroundColor1 = Top(Rarity.Epic),
                epicBackgroundColor2 = Bottom(Rarity.Epic),
                epicFXColor = fx,
                legendaryBackgroundColor1 = Top(Rarity.Legendary),
                legendaryBackgroundColor2 = Bottom(Rarity.Legendary),
                legendaryFXColor = fx,
            }
        );
    });

    /// <summary>The offer with its price and a confirm button, a spinner, and the outcome, one at a time.</summary>
    public static readonly Template<BuyCharacterModal> BuyModal = new(() =>
    {
        // Left without text here; the modal's component receives the label and has to fill in the
        // offer.
        var offerText = Labels.Body(size: 38).Wrapping().Named("Offer");
        var confirm = Buttons.Primary("ui/squad/buy/confirm", Icons.CHECK).Named("ConfirmPurchase");
        var offer = Column(36, offerText.Sized(640, 150), confirm).Named("BuyCharacterContent");
        var loading = Column(
                20,
                Icons.Of(Icons.REFRESH, 120).Also(new Idling { Spin = -220 }),
                Labels.Strong("ui/squad/buy/loading", 38)
            )
            .Named("LoadingContent")
            .Inactive();
        var resultText = Labels.Body(size: 38).Wrapping().Named("Result");
        var result = Column(20, Icons.Of(Icons.CHECK, 110), resultText.Sized(640, 120))
            .Named("CharacterPurchasedContent")
            .Inactive();
        // The three faces are centred over one another in a box of fixed size, so the popup keeps
        // its shape when one gives way to the next. Only the offer starts active.
        var content = Box(
                "Faces",
                offer.Pinned(Align.Center),
                loading.Pinned(Align.Center),
                result.Pinned(Align.Center)
            )
            .Sized(680, 330);
        var popup = Frames.Modal("ui/squad/buy/title", content);
        var modal = popup.With(
            new BuyCharacterModal
            {
                buyCharacterContent = offer,
                loadingContent = loading,
                characterPurchasedContent = result,
                purchaseText = offerText,
                resultText = resultText,
            }
        );
        confirm.Clicked += modal.ConfirmPurchase;
        return modal;
    });

    // The chosen card floats gently while the animator runs.
    private static AnimatorGraph Bob()
    {
        var graph = new AnimatorGraph();
        // The parameter's name comes from the card component, so the code that sets it and the
        // graph that reads it cannot drift apart.
        var selected = graph.Bool(CharacterSelectionCard.SELECTED_PARAMETER);
        var still = graph.Base.Add("Still", new AnimationClip("Still", 1f, loops: true));
        // One unit of t is a whole sine wave: the offset is 0 at t = 0, 8 at 0.25, -8 at 0.75 and
        // 0 again at 1.
        var floating = graph.Base.Add(
            "Floating",
            new AnimationClip("Floating", 1.6f, loops: true).Moves(
                FACE,
                t => new Vector3(0, 8 * MathF.Sin(t * MathF.Tau), 0)
            )
        );
        // The two conditions are exact opposites, so either value of the parameter settles on one
        // state. The short blend keeps the face from jumping when a card is dropped in mid-float.
        still.To(floating, selected).Blending(0.1f);
        floating.To(still, !selected).Blending(0.1f);
        return graph;
    }
}
