namespace Tumbleroo.Content.Scenes;

/// <summary>Pedestals alone, in the flat theme's night colours; the theme's picture shows round them.</summary>
internal static class FlatStage
{
    public static MainMenu3DSceneController Build() =>
        ThemeStages.Build(
            MenuThemes.FLAT,
            new Atmosphere { HazeStrength = 0, SunColor = new(0.3f, 0.3f, 0.22f) },
            Paint.Gradient(Color.Hex(0x35288C), Color.Hex(0x6A4BD6)),
            Paint.Glowing(Color.Hex(0xFFD23F), 0.2f),
            [],
            []
        );
}
