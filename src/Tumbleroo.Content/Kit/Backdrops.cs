namespace Tumbleroo.Content.Kit;

/// <summary>What fills the window behind a screen.</summary>
public static class Backdrops
{
    /// <summary>The gradient with its slowly drifting pattern. It keeps touches from what is behind it.</summary>
    public static Image Drifting(Color? top = null, Color? bottom = null)
    {
        var pattern = new Image
        {
            Sprite = Sprites.Get("ui_pattern"),
            Mode = ImageMode.Tile,
            Alpha = 0.07f,
        };
        return new Image()
            .Shaded(top ?? Palette.Violet, bottom ?? Palette.Azure)
            .Blocking()
            .Named("Backdrop")
            .Stretched()
            .Holding(pattern.Named("Pattern").Stretched().Also(new Idling { Drift = new Vector2(0.05f, 0.035f) }));
    }

    /// <summary>Darkens the screen under a popup.</summary>
    public static Image Dim() =>
        new Image { Color = Palette.Dim }
            .Named("Dim")
            .Stretched();
}
