using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>Buttons. One is as wide as its content unless it is given a size; name it, for journeys to find it by.</summary>
public static class Buttons
{
    public const float HEIGHT = 112;
    public const float SMALL_HEIGHT = 80;

    /// <summary>The one action that a screen is for.</summary>
    public static Button Primary(string? term, string? icon = null, float height = HEIGHT) =>
        Of(Tone.Primary, term, icon, height);

    public static Button Secondary(string? term, string? icon = null, float height = HEIGHT) =>
        Of(Tone.Secondary, term, icon, height);

    public static Button Confirm(string? term, string? icon = null, float height = HEIGHT) =>
        Of(Tone.Confirm, term, icon, height);

    public static Button Danger(string? term, string? icon = null, float height = HEIGHT) =>
        Of(Tone.Danger, term, icon, height).Sounding(MainMenuV2.CANCEL);

    /// <summary>Its caption and icon are sized to its height.</summary>
    public static Button Of(Tone tone, string? term, string? icon = null, float height = HEIGHT)
    {
        var caption = Labels.Heading(term, height * 0.41f).Named("Caption");
        var button = icon is null ? Holding(tone, caption) : Holding(tone, Icons.Of(icon, height * 0.58f), caption);
        return button.Tall(height).AtLeast(height * 2.2f);
    }

    /// <summary>A button with a row of anything on its face, such as a price.</summary>
    public static Button Holding(Tone tone, params ReadOnlySpan<ISceneNode> content) =>
        Skinned(Shapes.Raised(tone), new Insets(32, 6, 32, 6 + Shapes.LIP), content).AtLeast(height: SMALL_HEIGHT);

    public static Button Round(string icon, Tone? tone = null, float size = 96) =>
        Skinned(Shapes.Ball(tone ?? Tone.Secondary), new Insets(Bottom: size * 0.06f), Icons.Of(icon, size * 0.58f))
            .Sized(size);

    public static Button Square(string icon, Tone? tone = null, float size = 112) =>
        Skinned(Shapes.Raised(tone ?? Tone.Secondary), new Insets(Bottom: Shapes.LIP - 2), Icons.Of(icon, size * 0.62f))
            .Sized(size);

    /// <summary>
    /// A large icon over a caption: a way into a part of the menu. It is square, or wider where a caption in one word
    /// would have to shrink out of reach of the eye to fit, as some languages' do.
    /// </summary>
    public static Button Tile(string term, string icon, Tone? tone = null, float size = 168)
    {
        var content = Column(0, Icons.Of(icon, size * 0.56f), Labels.Heading(term, size * 0.18f).Named("Caption"));
        return Skinned(Shapes.Raised(tone ?? Tone.Deep), new Insets(12, 6, 12, 4 + Shapes.LIP), content)
            .Tall(size)
            .AtLeast(width: size);
    }

    public static Button Close(float size = 96) =>
        Round(Icons.CLOSE, Tone.Danger, size).Named("Close").Sounding(MainMenuV2.CANCEL);

    /// <summary>It does nothing until it is told what to send or do.</summary>
    public static Button Back() => Square(Icons.BACK).Wide(140).Named("Back").Sounding(MainMenuV2.CANCEL);

    /// <summary>Makes a button of something with a look of its own, such as a card. It swells and sinks whole.</summary>
    /// <param name="greyWhenDisabled">Off for a look that keeps its colours when it cannot be pressed, such as an equipped item.</param>
    public static Button Bare(ISceneNode look, bool greyWhenDisabled = true)
    {
        var button = look.With(new Button()).Sounding(MainMenuV2.BUTTON);
        Tween? motion = null;
        button.StateChanged += state =>
        {
            if (greyWhenDisabled)
                UIGroup.Of(button).Grey = state == ControlState.Disabled ? 1 : 0;
            if (motion is null && state is ControlState.Normal or ControlState.Disabled)
                return;
            motion?.Kill();
            var scale = state switch
            {
                ControlState.Hovered => 1.04f,
                ControlState.Pressed => 0.96f,
                _ => 1,
            };
            motion = button.Transform.TweenScale(scale, 0.08f).InRealTime();
        };
        return button;
    }

    public static Button Sounding(this Button button, string sound)
    {
        button.ClickSound = SoundBank.Get(sound);
        return button;
    }

    /// <summary>The text on a button that has one.</summary>
    public static Label Caption(this Button button) => button.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>The image whose sprite gives a button its colours.</summary>
    public static Image Face(this Button button) => button.GetInChildren<Image>(includeInactive: true)!;

    private static Button Skinned(Sprite sprite, Insets padding, params ReadOnlySpan<ISceneNode> content)
    {
        var shadow = new DropShadow { Color = Palette.Shadow };
        var face = new Image { Sprite = sprite }
            .Also(shadow)
            .Named("Face");

        // Drawn again over itself in white light, so that it brightens whatever its sprite is changed to.
        var light = new Image { Material = ButtonSkin.Light }
            .Named("Light")
            .Stretched()
            .Under(face);
        var row = Row(14, content).Padded(padding).On(face).Named("Button");
        var button = row.With(new Button()).Sounding(MainMenuV2.BUTTON);
        button.ClickAnimation = seconds => button.Transform.PunchScale(new Vector3(0.06f), seconds);
        button.StateChanged += new ButtonSkin(row, padding, face, light, shadow).Show;
        return button;
    }
}
