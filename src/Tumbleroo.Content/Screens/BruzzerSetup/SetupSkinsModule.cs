using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The skins module: a list of the character's skins between an up and a down arrow.</summary>
internal static class SetupSkinsModule
{
    private const float ENTRY_HEIGHT = 150;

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

    private static Template<BruzzerSetupSkinListElement> Entry(float width) =>
        new(() =>
        {
            var portrait = new Image { Mode = ImageMode.KeepAspect }
                .Named("SkinImage")
                .Sized(130)
                .Anchored(Align.Left, 20, 0);
            var name = Labels.Strong(size: 34).Named("SkinName").Justified(Align.Left);
            name.ShrinksToFit = true;
            var check = Icons.Of(Icons.CHECK, 64).Named("Equipped").Anchored(Align.Right, -24, 0);
            var padlock = Icons.Of(Icons.LOCK, 60).Named("Locked").Anchored(Align.Right, -24, 0);
            var box = new Image { Sprite = Shapes.Ring(30, 8), Color = Palette.Yellow }
                .Named("SelectionBox")
                .Stretched(-6)
                .Inactive();
            var border = new Image { Sprite = Shapes.Ring(28, 5) }
                .Named("Border")
                .Stretched();
            var background = new Image { Sprite = Shapes.Plate(Palette.Panel, 28, outline: 0) }
                .Named("Background")
                .Stretched();
            var face = Buttons
                .Bare(background)
                .Named("SkinEntry")
                .Sized(width, ENTRY_HEIGHT)
                .AtLeast(width, ENTRY_HEIGHT);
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
        var entryWidth = room.Width - 60;
        var column = Column(14).Aligned(Align.Top).Padded((0, 10)).Named("SkinList");
        var list = Lists.Vertical(column).Named("Skins").Stretched(new Insets(0, 100, 0, 100));
        var up = Buttons.Round(Icons.UP, Tone.Secondary, 84).Named("SkinUp").Anchored(Align.Top);
        var down = Buttons.Round(Icons.DOWN, Tone.Secondary, 84).Named("SkinDown").Anchored(Align.Bottom);
        var root = Box("SkinsModule", list, up, down);
        var module = root.With(
            new BruzzerSetupSkinsModule
            {
                moduleType = BruzzerSetupModule.ModuleType.skins,
                moduleSprite = Sprites.Get("ui_skins"),
                listContainer = column,
                skinElement = Entry(entryWidth),
                scrollViewport = list.Viewport,
                scrollContent = column.UIRect,
            }
        );
        up.Clicked += () => module.ChangeSkin(-1);
        down.Clicked += () => module.ChangeSkin(1);
        return module;
    }
}
