/*
 * Builds the emote page's scene tree and binds it to a BruzzerSetupEmotesModule. Build makes both
 * slots and cards through Element, which returns each one's layout node together with its
 * component; the nodes go into the grids and the components into the module's arrays, in the same
 * order. The inventory panel's sheet hangs under the same root as the page. Click handlers are
 * attached last, because they call methods of the module and elements, which must exist first.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using ElementType = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupEmotesElement.InventoryElementType;

namespace Tumbleroo.Content.Screens;

/// <summary>The emote module: the skin's six emote slots, and beside them the panel of every emote of the skin.</summary>
public static class SetupEmotesModule
{
    public const int SLOT_COUNT = 6;
    /// <summary>
    /// Eight cards fill two rows of the four-column grid, and the panel height of 2 * CARD + 330 =
    /// 730 counts on those two rows; a ninth card would open a third row and need a taller panel.
    /// </summary>
    public const int INVENTORY_COUNT = 8;
    private const float SLOT = 176;
    private const float CARD = 200;

    /// <summary>A locked emote shows as a dark silhouette of itself.</summary>
    public static readonly ScreenMaterial Locked = new(
        new ScreenShader(
            "LockedEmote",
            """
            vec4 shade(vec2 uv, vec4 tint)
            {
                vec4 colour = texture(uTexture, uv) * tint;
                return vec4(vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))) * 0.55, colour.a);
            }
            """
        )
    );

    public static BruzzerSetupEmotesModule Build(ModuleRoom room)
    {
        // ToArray runs the factory once per slot. Left as a lazy query, the later passes for roots
        // and for components would each build elements of their own, and the module would drive
        // nodes that aren't in the grid.
        var slots = Enumerable
            .Range(0, SLOT_COUNT)
            .Select(i => Element(ElementType.slot, SLOT, $"EmoteSlot{i + 1}"))
            .ToArray();
        var cards = Enumerable
            .Range(0, INVENTORY_COUNT)
            .Select(i => Element(ElementType.card, CARD, $"EmoteCard{i + 1}"))
            .ToArray();
        var counter = Labels.Heading(size: 30).Named("EmoteCounter");
        var locked = ModulePanels.LockedExplanation();
        var panel = ModulePanels.Panel(
            "ui/mm/setup/emote_inventory",
            counter,
            2 * CARD + 330,
            Grid(4, new Vector2(CARD), 24, [.. cards.Select(card => card.Root)]).Named("EmoteCards"),
            locked.Root.Wide(ModulePanels.PANEL_WIDTH - 80)
        );
        // This label gets its text once, from SLOT_COUNT, and isn't handed to the module; counter
        // is the reverse, without text here but passed on as emoteCounter.
        var slotCount = Labels.Heading(size: 30).Saying($"{SLOT_COUNT}");
        var hint = Labels
            .Outlined("ui/mm/setup/emotes_hint", 26)
            .Wrapping()
            .Justified(Align.Center)
            .Wide(room.Width - 40);
        var body = Column(
                26,
                ModulePanels.Heading("ui/mm/setup/emotes", slotCount, room.Width - 20),
                Grid(3, new Vector2(SLOT), 22, [.. slots.Select(slot => slot.Root)]).Named("EmoteSlots"),
                hint
            )
            .Aligned(Align.Top)
            .Stretched();
        var root = Box("EmotesModule", body, panel.Sheet);
        var module = root.With(
            new BruzzerSetupEmotesModule
            {
                moduleType = BruzzerSetupModule.ModuleType.emotes,
                moduleSprite = Sprites.Get(ModuleIcons.EMOTES),
                inventoryBack = panel.Sheet,
                inventoryAnimator = ModulePanels.Animate(root, panel),
                emoteCounter = counter,
                slots = [.. slots.Select(slot => slot.Element)],
                inventoryEmotes = [.. cards.Select(card => card.Element)],
                LockedUI = locked.Root,
                UnlockInRoadmapButton = locked.Roadmap,
                UnlockInBattlePassButton = locked.Pass,
                UnlockInLootboxButton = locked.Boxes,
            }
        );
        panel.Close.Clicked += () => module.ChangeInventoryBackState(false);
        locked.Roadmap.Clicked += module.GoToRoadmap;
        locked.Pass.Clicked += module.GoToBattlePass;
        locked.Boxes.Clicked += module.GoToShop;
        return module;
    }

    private sealed record Built(UIRect Root, BruzzerSetupEmotesElement Element);

    private static Built Element(ElementType type, float size, string name)
    {
        // The corner radius follows the size, so slots and cards keep the same shape: 176 / 2.4 is
        // about 73 for a slot and 200 / 2.4 about 83 for a card.
        var plate = new Image { Sprite = Shapes.Raised(Tone.Plain, size / 2.4f) }
            .Named("Plate")
            .Stretched();
        // An equipped emote wears a green rim, and a card of one a tick too; both stand over the sticker.
        var background = new Image { Sprite = Shapes.Ring(size / 2.4f, 8), Color = Palette.Confirm }
            .Named("Background")
            .Stretched(2)
            .Inactive();
        // The tick is a child of the rim, so it shows and hides with it and the element needs no
        // field of its own for it.
        if (type == ElementType.card)
            new Image { Sprite = Shapes.Ball(Tone.Confirm) }
                .Named("Equipped")
                .Sized(56)
                .Holding(Icons.Of(Icons.CHECK, 36).Pinned(Align.Center))
                .Pinned(Align.BottomRight, -22, 22)
                .Under(background);
        var image = new Image { Mode = ImageMode.KeepAspect }
            .Named("Emote")
            .Sized(size - 34)
            .Pinned(Align.Center, 0, 4)
            .Inactive();
        var empty =
            type == ElementType.slot
                ? Icons.Of(Icons.PLUS, size * 0.34f).Named("Empty").Pinned(Align.Center).Inactive()
                : Panels.Flat(Palette.Ink.WithAlpha(0.12f), size / 2.4f).Named("Empty").Stretched(10).Inactive();
        if (type == ElementType.slot)
            empty.Color = Palette.FadedInk.WithAlpha(0.7f);
        var outline = new Image { Sprite = Shapes.Ring(size / 2.4f + 6, 9), Color = Palette.Yellow }
            .Named("Outline")
            .Stretched(-9)
            .Inactive();
        var dot = Badges.Alert().Named("New").Floating().Pinned(Align.TopRight, -10, -10).Inactive();
        // Later children draw over earlier ones, so the selection outline goes last and stays
        // visible on an equipped emote.
        plate.Holding(image, empty, background, outline);
        var button = ModulePanels.Tappable(plate).Named("Face");
        var root = Box(name, button, dot).Sized(size);
        // The one static Locked material is shared by slots and cards. Its shader weights sum to
        // 1, so a white pixel comes out as grey 0.55 with its alpha kept; a white lockedColor adds
        // no tint to that.
        var element = root.With(
            new BruzzerSetupEmotesElement
            {
                elementType = type,
                emoteImage = image,
                selectedOutline = outline,
                emoteBackground = background,
                emptySlot = empty,
                tint = plate,
                selectedColor = Color.Hex(0xB8AEC9),
                lockedColor = Color.White,
                lockedMaterial = Locked,
                button = button,
                notification = dot,
            }
        );
        button.Clicked += element.ExecuteButtonAction;
        return new Built(root, element);
    }
}
