namespace Tumbleroo.Content.Cast;

/// <summary>The match camera, with the weather and the screen effects that it carries. It must wake after the level's atmosphere.</summary>
public static class CameraRig
{
    public static SceneObject Build()
    {
        var camera = new Camera { Near = 4 };
        camera
            // Every screen shape sees as far ahead as 16:9 does, where the view is 30° high.
            .Also(
                new ScreenWidthCameraAdjuster
                {
                    horizontalFOV = 50.94f,
                    minimumAspect = 4 / 3f,
                    maximumAspect = 20 / 9f,
                }
            )
            .Also(
                new CameraPostProcessingEffectManager
                {
                    effects = ScreenEffects.Build(),
                    postProcessingLayer = ScreenEffects.Finish(),
                }
            )
            .Also(new CameraPostProcessingEffectsRenderer())
            .Also(Snow(camera));
        var veil = new Image { Sprite = Sprites.White }
            .Stretched()
            .Tagged(CameraPostProcessingEffectManager.UI_EFFECT_OBJECT_TAG);
        // Drawn after the world's camera, so that the HUD that goes through it lies over the screen effects.
        var ui = new Camera
        {
            Mask = LayerMask.None,
            Clear = CameraClear.Nothing,
            Order = 1,
        };
        var rig = new RunnerFollowPlayerCameraController
        {
            mainCamera = camera,
            uiCamera = ui,

            // From here a running racer fills an eighth of the picture's height.
            positionOffset = new(0, 2.2f, -28),
            smoothTime = 0.22f,
        };
        return new SceneObject(
            "View",
            rig.Named("Camera rig").Holding(camera, ui.Named("UI camera").Inactive()).Turned(x: 8),
            // Under the HUD whether or not the HUD goes through the camera.
            new Canvas { SortingOrder = SortingOrders.VIEWS - 100, Camera = ui }.Holding(veil),
            new FogController { fogEffectType = FogController.FogEffectType.FOG, cameraEffect = CameraEffectType.FOG },
            new FogController
            {
                fogEffectType = FogController.FogEffectType.FROZEN,
                cameraEffect = CameraEffectType.BLIZZARD,
            },
            new ThunderstormController
            {
                timeToFadeDarkBackground = 0.4f,
                ambientLightIntensityWhenThunderCasted = 0.55f,
            }
        );
    }

    private static CameraFXManager Snow(Camera camera) =>
        new()
        {
            snowFX = new ParticleSystem
            {
                Loops = true,
                Rate = 220,
                Shape = EmitterShape.Box(new(14, 24, 8), degrees: 12),
                Speed = (9, 15),
                Lifetime = 0.9f,
                Size = (0.12f, 0.3f),
                Stretch = 0.015f,
                Flutter = 0.3f,
                FollowsEmitter = true,
            }
                .At(4, 2, 18)
                .Turned(z: 115)
                .Under(camera),
            snowAudioSource = new AudioSource { Clip = SoundBank.Get("BlizzardWind"), Loop = true }.Under(camera),
            snowOneShotAudioSource = new AudioSource().Under(camera),
            snowAffectedSFX = SoundBank.Get("BlizzardFreeze"),
        };
}
