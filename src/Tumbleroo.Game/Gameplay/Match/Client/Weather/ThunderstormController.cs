/*
 * Blends the ambient light, sky, haze and a list of materials between their normal colours and a
 * darkened version. OnCreate records the normal colours, and every target is computed from that
 * record. CastThunder and StopThunderstorm set the music filter and start a tween through
 * SetDarkAmbientThunder, whose steps are written by Blend. ClearDarkBackground skips the tween and
 * puts the normal colours back at once, also on destruction.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Darkens the level and muffles the music for as long as a thunderstorm lasts.</summary>
public sealed class ThunderstormController : Singleton<ThunderstormController>
{
    public required float timeToFadeDarkBackground;

    /// <summary>How much of the light remains, from 0 to 1.</summary>
    public float ambientLightIntensityWhenThunderCasted = 0.7f;

    /// <summary>For what the light does not reach. The sky and the haze darken without being listed.</summary>
    public Material[] materialsToDarkenWhenThunderCasted = [];

    private Atmosphere atmosphere = null!;
    private Color[] normalLight = [];
    private Color[] materialsToDarkenWhenThunderCastedStartColor = [];
    private Tween? darkScenaryFadeTween;

    /// <summary>
    /// Each read builds a new array, which serves as a snapshot. Blend writes the colours back by
    /// index, so the order here and the numbers there must change together.
    /// </summary>
    private Color[] Light =>
        [
            atmosphere.Ambient,
            atmosphere.AmbientSky,
            atmosphere.AmbientEquator,
            atmosphere.AmbientGround,
            atmosphere.SkyTop,
            atmosphere.SkyMiddle,
            atmosphere.SkyBottom,
            atmosphere.HazeColor,
        ];

    public void CastThunder()
    {
        MuffleMusic(true);
        ClientGameController.Instance?.globalSFXManager.PlaySFX("Thunder");
        SetDarkAmbientThunder(true);
    }

    public void StopThunderstorm()
    {
        MuffleMusic(false);
        SetDarkAmbientThunder(false);
    }

    /// <summary>Whether it is getting darker or brighter.</summary>
    public bool GetDarkBackground() => darkScenaryFadeTween is { IsRunning: true };

    /// <summary>
    /// Calling this twice with the same value does not darken twice, because the target comes from
    /// normalLight and not from the present light.
    /// </summary>
    public void SetDarkAmbientThunder(bool activated)
    {
        darkScenaryFadeTween?.Kill();
        // Taken after the old tween is killed, so the new blend sets out from the light where that
        // one stopped.
        var from = Light;
        darkScenaryFadeTween = new Tween(this, timeToFadeDarkBackground, t => Blend(from, activated, t));
    }

    public void ClearDarkBackground()
    {
        darkScenaryFadeTween?.Kill();
        // At t = 1 the starting colours drop out: the light becomes normalLight, and the materials
        // get a weight of 1 - 1 = 0, their normal colour.
        Blend(normalLight, toDark: false, 1);
    }

    protected override void OnCreate()
    {
        Instance = this;
        atmosphere = Atmosphere.Current;
        // This must be read before anything darkens the level, since it is what the light returns
        // to.
        normalLight = Light;
        materialsToDarkenWhenThunderCastedStartColor =
        [
            .. materialsToDarkenWhenThunderCasted.Select(material => material.Color),
        ];
    }

    // Materials outlive the scene.
    protected override void OnDestroy() => ClearDarkBackground();

    private static void MuffleMusic(bool on) =>
        GameplayMusicManager.Main?.SetLowPass(on, GameplayMusicManager.LowPassType.THUNDERSTORM);

    /// <summary>
    /// With an intensity of 0.7, a channel of 0.5 becomes 0.35.
    /// </summary>
    private Color Darkened(Color color) => Color.Lerp(Color.Black, color, ambientLightIntensityWhenThunderCasted);

    private void Blend(Color[] from, bool toDark, float t)
    {
        (atmosphere.Ambient, atmosphere.AmbientSky) = (At(0), At(1));
        (atmosphere.AmbientEquator, atmosphere.AmbientGround) = (At(2), At(3));
        (atmosphere.SkyTop, atmosphere.SkyMiddle, atmosphere.SkyBottom) = (At(4), At(5), At(6));
        atmosphere.HazeColor = At(7);
        for (var i = 0; i < materialsToDarkenWhenThunderCastedStartColor.Length; i++)
        {
            // The two material arrays run in parallel, so the public one must keep its length and
            // order after OnCreate.
            var normal = materialsToDarkenWhenThunderCastedStartColor[i];
            materialsToDarkenWhenThunderCasted[i].Color = Color.Lerp(normal, Darkened(normal), toDark ? t : 1 - t);
        }

        Color At(int i) => Color.Lerp(from[i], toDark ? Darkened(normalLight[i]) : normalLight[i], t);
    }
}
