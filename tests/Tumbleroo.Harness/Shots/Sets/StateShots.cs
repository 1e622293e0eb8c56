/*
 * Catches a racer in the middle of a state such as climbing or teleporting. In builds a course
 * around one device, runs a race on it until the player's character enters the wanted state, and
 * then lets a set time pass. Most devices are met by a bot; the stunned and shocked shots use the
 * scripted racer and repeat their obstacle.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Testing;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Harness.Shots;

/// <summary>A racer in each state that a device causes, some time after the device took it.</summary>
internal sealed class StateShots : IShotSet
{
    /// <summary>
    /// The seconds count from the moment the state is first seen, not from the start of the race.
    /// The three obstacles in a row of the last two shots give the racer two more chances to be hit
    /// after the first.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            In("ladder", CLIMBING, 0.7f, course => course.Ladder(9)),
            In("rope", CLIMBING, 0.5f, course => course.Rope(9)),
            In("pole", CLIMBING, 0.35f, course => course.SlidePole(9)),
            In("bar", CLIMBING, 0.7f, course => course.MonkeyBar()),
            In("ledge", HANGING_LEDGE, 0.6f, course => course.Ledge()),
            In("swing", SWINGING, 0.9f, course => course.Swing(offset: 1.8f)),
            In("zip-line", SLIDING_ZIP_LINE, 0.7f, course => course.ZipLine(24)),
            In("pipe", MOVING_IN_PIPE, 0.05f, course => course.Pipe(new(50, 8), Heading.Right)),
            In("teleporter", TELEPORTING, 0.45f, course => course.Teleporter(new(50, 8), Heading.Right)),
            In("fan", PUSHED_BY_FAN, 1.5f, course => course.Fan(7)),
            In("geyser", GEYSER, 0.4f, course => course.WaterGeyser(9)),
            In(
                "stunned",
                STUNNED,
                0.4f,
                course => course.Spikes().Run(4).Spikes().Run(4).Spikes(),
                RacerSetup.Scripted
            ),
            In(
                "shocked",
                PARALYZED,
                0.4f,
                course => course.ElectricFence().Run(5).ElectricFence().Run(5).ElectricFence(),
                RacerSetup.Scripted
            ),
        ];

    /// <summary>
    /// The device lands between two runs of 40, with the start before them and the finish after.
    /// Without a racer given, the bot setup is used.
    /// </summary>
    private static Shot In(
        string name,
        CharacterStateTitle state,
        float seconds,
        Func<Course, Course> device,
        RacerSetup? racer = null
    ) =>
        new(
            $"state-{name}",
            _ =>
            {
                var race = TestRace.Start(
                    RaceSetup.On(course => device(course.Start().Run(40)).Run(40).Finish(), racer ?? RacerSetup.Bot)
                );
                race.Until(() => race.Player.Character.StateManager.CurrentCharacterStateTitle == state);

                // Left to itself, a bot would jump off.
                race.Player.IsBot = false;
                race.Seconds(seconds);
            }
        );
}
