/*
 * Pictures race devices at work, one race per shot. Show starts a race on a device's course and
 * picks one of two waits: for the racer to enter the state the device puts it in, or, through
 * AwaitStrike, for the device to threaten a racer held in front of it. It then swaps the race's
 * camera for a close one, while Warning keeps the race's own view.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>Every device in a race, at work: with the racer on it, or with the racer about to meet it.</summary>
internal sealed class DeviceShots : IShotSet
{
    private const float DISTANCE = 27;

    private static readonly string[] alsoLeftwards =
    [
        "ledge",
        "rope",
        "pipe",
        "belt",
        "saw",
        "windmill",
        "barrels",
        "cars",
        "spears",
        "dragon",
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. DeviceExhibit.All.Select(exhibit => new Shot(
                $"device-{exhibit.Name}",
                studio => Show(studio, exhibit, Heading.Right)
            )),
            new("device-warning", Warning),
            new(
                "device-separating-axes",
                studio =>
                {
                    studio.Load(SeparatingAxesScene.NAME);
                    studio.Seconds(0.2f);
                }
            ),
            .. alsoLeftwards.Select(name => new Shot(
                $"device-left-{name}",
                studio => Show(studio, DeviceExhibit.Named(name), Heading.Left)
            )),
        ];

    /// <summary>As the player sees it, with the dragon about to strike.</summary>
    private static void Warning(Studio studio)
    {
        var race = TestRace.Start(DeviceExhibit.Named("dragon").Race(Heading.Right));
        AwaitStrike(race, Vector3.Right * (DeviceExhibit.RUN_UP - 0.5f));
        race.Until(() => SceneLoader.Find<DragonHead>()!.IsAboutToActivate);
        race.Seconds(0.3f);
    }

    private static void Show(Studio studio, DeviceExhibit exhibit, Heading heading)
    {
        // A device with a state is pictured with the racer on it, so a bot has to get there; the
        // others need only a scripted racer, whom AwaitStrike holds in place.
        var carries = exhibit.State != CharacterStateTitle.NONE;
        var race = TestRace.Start(exhibit.Race(heading, carries ? RacerSetup.Bot : RacerSetup.Scripted));
        var (body, sign) = (race.Player.Character, (int)heading);
        if (carries)
        {
            race.Until(() => body.StateManager.CurrentCharacterStateTitle == exhibit.State);
            race.Seconds(exhibit.State == CharacterStateTitle.HANGING_LEDGE ? 0.15f : 0.35f);
        }
        else
            AwaitStrike(race, new(sign * (DeviceExhibit.RUN_UP - 2.5f), 0, 0));

        var camera = Camera.Main!;
        // Looks a little ahead of a carried racer, or else at a fixed point beyond the run-up.
        // Heading left mirrors X through sign.
        var focus = carries
            ? body.Transform.Position + new Vector3(sign, 1.2f, 0)
            : new(sign * (DeviceExhibit.RUN_UP + 6), 3, 0);
        var closeUp = studio.Spawn(new Camera { FieldOfView = camera.FieldOfView }).Turned(x: 10);
        // Backs off along the camera's own forward, which keeps the focus in the centre of the
        // picture. The tilt must be set before this, since it decides that direction.
        closeUp.At(focus - closeUp.Transform.Forward * DISTANCE);
        camera.Enabled = false;
    }

    /// <summary>Keeps the racer running on the spot until something that hurts has newly come out, if anything will.</summary>
    private static void AwaitStrike(TestRace race, Vector3 spot)
    {
        var motor = race.Player.Character.Motor;
        race.Until(() => Vector3.Distance(motor.Position, spot) < 0.5f);
        // Puts the racer back after each step for the rest of the race, so the later waits can't
        // carry it into the device.
        race.Stepped += () => motor.SetPosition(spot);

        var found = new Collider[1];
        // Six units ahead of the spot, on the side its X sign gives, so the spot must not have an
        // X of zero.
        var stretch = spot + new Vector3(MathF.Sign(spot.X) * 6, 0, 0);
        var height =
            SceneLoader.Find<CarRoadWithTunnels>() is null && SceneLoader.Find<ActivableSpearThrowingTrap>() is null
                ? 0.9f
                : -1;
        // Tells whether anything on the damaging layer is in the box ahead. One slot in found is
        // enough, as only a count above zero matters.
        bool Threatens() =>
            PhysicsWorld.OverlapBox(
                stretch + Vector3.Up * height,
                new(4, 0.6f, 1),
                Quaternion.Identity,
                found,
                LayerMask.Of(Layers.DAMAGING_ENTITY)
            ) > 0;
        // A laser wall reports its own state. For the rest, the box must first be clear and then
        // be entered, so a strike already under way is not taken for a new one. If either wait
        // runs out, after 3 or 5, the shot goes on without the extra 0.17.
        if (SceneLoader.Find<ActivableLaserWall>() is { } wall)
            race.Until(() => wall.IsActive);
        else if (race.TryUntil(() => !Threatens(), 3) && race.TryUntil(Threatens, 5))
            race.Seconds(0.17f);
    }
}
