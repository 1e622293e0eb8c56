/*
 * Builds the node tree of a skin list and hands its nodes to the components that drive them. Build
 * places a scrolling column between two arrow buttons and gives the module the template from Entry
 * along with the column that is to hold the rows. Each row carries a BruzzerSetupSkinListElement,
 * which gets references to the row's images, label and colours and receives its clicks. No skin is
 * read here, so names and portraits start out blank.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The skins module: a list of the character's skins between an up and a down arrow.</summary>
internal static class SetupSkinsModule
{
    // Three entries, as many skins as a character has, fit between the arrows on the shortest screen.
    private const float ENTRY_HEIGHT = 140;
    /// <summary>
    /// Three entries and the two gaps between them take 3 × 140 + 2 × 14 = 448, and the column's
    /// padding of 10 above and below makes 468.
    /// </summary>
    private const float ENTRY_SPACING = 14;
    /// <summary>
    /// Sets both the arrows' size and the room kept for them: the list is inset by 84 + 8 = 92 at
    /// top and bottom, so a larger arrow shortens the list.
    /// </summary>
    private const float ARROW = 84;

    // The selection ring stands out of its entry; the list's mask must not cut it.
    private const float RING_OUTSET = 6;

    /// <summary>A skin the player lacks shows in grey, as a promise.</summary>
    private static readonly ScreenMaterial Locked = new(
        new ScreenShader(
            "LockedSkin",
            """
            vec4 shade(vec2 uv, vec4 tint)
            {
                vec4 colour = texture(uTexture, uv) * tint;
                return vec4(vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))) * 0.8, colour.a);
            }
            """
        )
    );

    /// <summary>
    /// Each run of the lambda creates its own nodes, but all the entries refer to the one Locked
    /// material.
    /// </summary>
    private static Template<BruzzerSetupSkinListElement> Entry() =>
        new(() =>
        {
            var portrait = new Image { Mode = ImageMode.KeepAspect }
                .Named("SkinImage")
                .Sized(ENTRY_HEIGHT - 20)
                .Anchored(Align.Left, 20, 0);
            var name = Labels.Strong(size: 34).Named("SkinName").Justified(Align.Left);
            name.ShrinksToFit = true;
            // The tick and the padlock stand in the same place, so an entry should show only one
            // of them at a time.
            var check = Icons.Of(Icons.CHECK, 64).Named("Equipped").Anchored(Align.Right, -24, 0);
            var padlock = Icons.Of(Icons.LOCK, 60).Named("Locked").Anchored(Align.Right, -24, 0);
            var box = new Image { Sprite = Shapes.Ring(30, 8), Color = Palette.Yellow }
                .Named("SelectionBox")
                .Stretched(-RING_OUTSET)
                .Inactive();
            var border = new Image { Sprite = Shapes.Ring(28, 5) }
                .Named("Border")
                .Stretched();
            var background = new Image { Sprite = Shapes.Plate(Palette.Panel, 28, outline: 0) }
                .Named("Background")
                .Stretched();
            var face = Buttons.Bare(background).Named("SkinEntry").Tall(ENTRY_HEIGHT).AtLeast(height: ENTRY_HEIGHT);
            // The portrait ends at 20 + 120 = 140 and the name starts at 170. On the right, the
            // name's inset of 110 clears the tick, which reaches 24 + 64 = 88 inwards.
            face.Holding(portrait, name.Stretched(new Insets(170, 20, 110, 20)), check, padlock, border, box);
            var element = face.With(
                new BruzzerSetupSkinListElement
                {
                    rect = face.UIRect,
                    skinImage = portrait,
                    skinNameText = name,
                    checkIcon = check,
                    lockIcon = padlock,
                    selectionBox = box,
                    border = border,
                    background = background,
                    lockedMaterial = Locked,
                    borderNormalColor = Palette.Ink,
                    borderLockedColor = Palette.FadedInk,
                    transparentColor = Color.White.WithAlpha(0.6f),
                    button = face,
                }
            );
            face.Clicked += element.SelectTouchedSkin;
            return element;
        });

    public static BruzzerSetupSkinsModule Build(ModuleRoom room)
    {
        // The entries take the list's width, less the ring's outset at the left and the thumb's room at the right.
        var column = Column(ENTRY_SPACING)
            .Filled()
            .Aligned(Align.Top)
            .Padded(new Insets(RING_OUTSET + 4, 10, Lists.THUMB_ROOM, 10))
            .Named("SkinList");
        var list = Lists.Vertical(column).Named("Skins").Stretched(new Insets(0, ARROW + 8, 0, ARROW + 8));
        var up = Buttons.Round(Icons.UP, Tone.Secondary, ARROW).Named("SkinUp").Anchored(Align.Top);
        var down = Buttons.Round(Icons.DOWN, Tone.Secondary, ARROW).Named("SkinDown").Anchored(Align.Bottom);
        var root = Box("SkinsModule", list, up, down);
        var module = root.With(
            new BruzzerSetupSkinsModule
            {
                moduleType = BruzzerSetupModule.ModuleType.skins,
                moduleSprite = Sprites.Get("ui_skins"),
                listContainer = column,
                skinElement = Entry(),
                scrollViewport = list.Viewport,
                scrollContent = column.UIRect,
            }
        );
        // The arrows pass a step, not an index: -1 for up and 1 for down.
        up.Clicked += () => module.ChangeSkin(-1);
        down.Clicked += () => module.ChangeSkin(1);
        return module;
    }
}
