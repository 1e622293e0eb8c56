/*
 * Pictures the choice of the next world, either by the player's vote or by a roll, at several
 * moments after the scene has loaded. Enter prepares the launcher, the resources and a
 * single-player match, then loads the selection scene; Vote also clicks a world and waits.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

internal sealed class WorldVoteShots : IShotSet
{
    /// <summary>
    /// The roll shots differ only in the seconds that pass after loading. In the vote shots the
    /// time counts from the click, which itself comes a second after loading.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("vote-open", studio => Vote(studio, thenSeconds: 3.5f)),
            new("vote-chosen", studio => Vote(studio, thenSeconds: 8)),
            new("vote-roll", studio => Enter(studio, isVoting: false).Seconds(2.2f)),
            new("vote-rolled", studio => Enter(studio, isVoting: false).Seconds(4)),
            new("vote-level-rolling", studio => Enter(studio, isVoting: false).Seconds(4.8f)),
            new("vote-level-rolled", studio => Enter(studio, isVoting: false).Seconds(5.8f)),
        ];

    private static void Vote(Studio studio, float thenSeconds)
    {
        Enter(studio, isVoting: true).Seconds(1);
        new UIDriver(() => studio.Frames()).Click("JUNGLE");
        studio.Seconds(thenSeconds);
    }

    /// <summary>As a player with a back end sees it, with two levels in every world.</summary>
    private static Studio Enter(Studio studio, bool isVoting)
    {
        LauncherRun.Ensure();
        GlobalResources.IsDevTesting = false;
        var resources = GlobalResources.Required;
        resources.ClientVotationAllowed = isVoting;
        // Has to be filled before the selection scene loads, as that scene chooses from it.
        resources.availableLevels =
        [
            .. Enum.GetValues<World>().Select(world => new GlobalResources.LevelsByWorld(world, [0, 1])),
        ];
        // Levels 0 and 1 are offered for each world, whether the catalogue has them or not. Those
        // it lacks are registered as empty scenes, so that a choice that falls on one still finds
        // a scene under its name.
        foreach (
            var scene in resources.availableLevels.SelectMany(entry =>
                entry.availableLevels.Select(level => MatchScenes.Level(entry.world, level))
            )
        )
            if (LevelCatalog.Find(scene) is null)
                SceneLoader.Register(scene, _ => { });
        MatchNetwork.StartSinglePlayer();
        studio.Frames();
        studio.Load(MatchScenes.WORLD_SELECTION);
        return studio;
    }
}
