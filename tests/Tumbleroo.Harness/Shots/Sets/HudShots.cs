/*
 * Pictures the race display at chosen moments of real races run by bots. Setup decides who wins,
 * After runs a race until a condition holds and then a little longer, and helpers such as Hits,
 * Emotes and LoseLink act on the race that After returns. The countdown shot uses a race that is
 * only loaded, so that it can wait for the count to begin.
 */
using Tumbleroo.Content.Cast;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// The limit After gives its wait, long enough for moments that come only at the end of a race.
    /// </summary>
    private const float RACE_TIME = 240;

    /// <summary>
    /// The finish and spectating shots wait for the same moment and differ only in the time after
    /// it, 1.4 against 6.5 seconds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("hud-countdown", _ => Countdown(TestRace.Load(Setup()))),
            new("hud-rolling", _ => After(0.65f, race => race.Player.ItemManager.RollingItems)),
            new("hud-toasts", _ => Hits(After(0.3f, race => race.Player.ItemManager.HasItem))),
            new("hud-emotes", _ => Emotes(After(4, _ => true))),
            new("hud-emote-shown", _ => Emotes(After(4, _ => true), "Emote3")),
            new("hud-last-lap", _ => After(1, race => race.Player.PathManager.CurrentLap == 3)),
            new("hud-finish", _ => After(1.4f, race => race.Player.HasFinishedTheRace)),
            new("hud-spectating", _ => After(6.5f, race => race.Player.HasFinishedTheRace)),
            new("hud-race-over", _ => After(0.9f, race => race.Match.RaceFinished)),
            new("hud-elimination", _ => After(1.3f, race => race.Finishes.Count > 0, GameMode.ELIMINATION)),
            new("hud-lava", _ => TestRace.Start(ModeShots.LavaClimb()).Seconds(6)),
            new("hud-link-lost", _ => LoseLink(After(7, _ => true))),
        ];

    /// <summary>The player wins a lap race by some way, and is the first out of an elimination.</summary>
    private static RaceSetup Setup(GameMode mode = GameMode.BRUZZ_RACE)
    {
        var (fast, slow) = (RacerSetup.Bot, RacerSetup.Bot with { BotLevel = 1, Stats = new(0, 0, 0) });
        // The strong setup goes to the player in a lap race and to the rivals otherwise, so the
        // awaited finish or elimination comes about by itself.
        var (player, rival) = mode == GameMode.BRUZZ_RACE ? (fast, slow) : (slow, fast);
        player = player with { Emotes = EmoteStickers.CodesOf(CharacterIdentity.ALEX, 0) };
        return new RaceSetup
        {
            Mode = mode,
            Racers = [player, rival, rival, rival],
            Prepare = _ =>
            {
                // Keeps the bots' items from upsetting the order that the setups are meant to
                // bring about.
                GlobalResources.disableBotItems = true;
                GameQualityManager.Required.EffectsQuality = QualityLevel.HIGH;
            },
        };
    }

    private static TestRace After(float seconds, Func<TestRace, bool> moment, GameMode mode = GameMode.BRUZZ_RACE)
    {
        var race = TestRace.Start(Setup(mode));
        race.Until(() => moment(race), RACE_TIME);
        race.Seconds(seconds);
        return race;
    }

    private static void Countdown(TestRace race)
    {
        race.Until(() => race.Match.CountdownStartedCounting);
        race.Seconds(1.4f);
    }

    /// <summary>The popup over clocks that stopped when the link went, three seconds before.</summary>
    private static void LoseLink(TestRace race)
    {
        MatchNetwork.Peer.Shutdown(DisconnectReason.Timeout);
        race.Seconds(3);
    }

    private static void Hits(TestRace race)
    {
        var toasts = SceneLoader.Find<PlayerInteractionNotificationsManager>()!;
        // One notice is between two rivals and the other involves the player, so the picture has
        // both kinds, one of them blocked.
        toasts.ShowNotification(race.Racers[1], race.Racers[2], ItemType.BOMBONUT, wasBlocked: false);
        toasts.ShowNotification(race.Racers[3], race.Player, ItemType.MISSILE, wasBlocked: true);
        race.Seconds(0.7f);
    }

    private static void Emotes(TestRace race, params string[] choice)
    {
        var driver = new UIDriver(() => race.Ticks());
        // The panel has to be opened before an emote in it can be pressed. With no choice given,
        // only the opening click is made and the panel stays in view.
        foreach (var target in choice.Prepend("Emotes"))
        {
            driver.Click(target);
            race.Seconds(0.8f);
        }
    }
}
