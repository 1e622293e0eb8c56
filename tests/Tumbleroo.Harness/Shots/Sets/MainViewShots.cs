using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;
using static Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.Harness.Shots;

/// <summary>The menu's main view over its stage, alone and in teams, and the popups that it opens.</summary>
public sealed class MainViewShots : IShotSet
{
    private static readonly string[] mates = ["Pippa", "Rocco", "Mabel"];

    public IEnumerable<Shot> Shots =>
        [
            View("main-view", (_, _) => { }),
            View("main-view-team-host", (view, studio) => Team(studio, host: true, 3)),
            View("main-view-team-member", (view, studio) => Team(studio, host: false, 2)),
            View(
                "main-view-team-ready",
                (view, studio) =>
                {
                    Team(studio, host: true, 2);
                    TeamManager.Required.SetReady(true);
                    view.UpdateReadyButtonState();
                }
            ),
            View(
                "main-view-searching",
                (view, _) =>
                {
                    view.playButton.Interactable = false;
                    view.playButtonController.SetSearching();
                    view.HandleSearchingMatch();
                }
            ),
            View(
                "main-view-lateral-menu",
                (view, _) => view.SceneObject.GetInChildren<LateralMenu>()!.ToggleLateralMenu(true)
            ),
            View(
                "main-view-friend-online",
                (view, _) =>
                    view
                        .SceneObject.GetInChildren<FriendConnectedNotification>()!
                        .OnFriendConnected(Friend("Lulu", "#FFD23F")),
                seconds: 1.2f
            ),
            View("main-view-exit", (view, _) => view.OnBackButtonPressed()),
            SettingsShots.SignedIn(
                "main-popup-level-up",
                (_, _) =>
                {
                    ClientManager.PlayerLevelManager.PlayerLevel = 7;
                    GlobalUIManager.Required.ShowPopup(LevelUpPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY);
                }
            ),
            SettingsShots.SignedIn(
                "main-popup-level-unlocked",
                (_, _) =>
                    GlobalUIManager
                        .Required.ShowPopup(LevelUnlockedPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!
                        .Require<LevelUnlockedPopup>()
                        .Setup([
                            new Milestone("MAP", LevelUnlockedPopup.milestoneIconVolcano, []),
                            new Milestone("MAP", LevelUnlockedPopup.milestoneIconVolcano, []),
                        ])
            ),
            SettingsShots.SignedIn(
                "main-popup-opt-in",
                (_, _) =>
                    GlobalUIManager.Required.ShowPopup(OptInRequestPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)
            ),
        ];

    private static Shot View(string name, Action<MainViewController, Studio> then, float seconds = 1.5f) =>
        SettingsShots.SignedIn(
            name,
            (_, studio) =>
            {
                studio.Spawn(LobbyServices.Build());
                studio.Frames();
                foreach (var (alias, colour) in new[] { ("Lulu", "#FFD23F"), ("Ozzy", "#5BD65B"), ("Kit", "#3EC1FF") })
                    FriendsManager.Required.FriendsByID[alias] = Friend(alias, colour);
                var stage = MenuStage.Build();
                studio.Spawn(stage.Stage);
                var view = MainView.Build(stage);
                studio.Spawn(Frames.Canvas("Menu", SortingOrders.VIEWS, Backdrops.Drifting(), view));
                view.Show(instantly: true);
                studio.Seconds(0.5f);
                then(view.Require<MainViewController>(), studio);
            },
            seconds
        );

    private static void Team(Studio studio, bool host, int count)
    {
        var own = ClientManager.Required.PublicPlayerID;
        var members = new JArray(Member(own, "Me", "#FFFFFF", 0, 0, 1));
        for (var i = 0; i < count; i++)
            members.Add(
                Member(
                    mates[i],
                    mates[i],
                    i == 1 ? "#FF8C1A" : "#3EC1FF",
                    2 + i * 3,
                    i,
                    i switch
                    {
                        0 => 2,
                        1 => 1,
                        _ => 3,
                    }
                )
            );
        TeamManager.Required.RejoinTeamIfNeeded(
            new JObject
            {
                ["id"] = "team",
                ["public_group_id"] = "K7Q2ZP4M",
                ["host"] = host ? own : mates[0],
                ["accepted_members"] = members,
                ["pending_members"] = count < 3 ? new JArray("Ozzy") : new JArray(),
            }
        );
        studio.Seconds(0.5f);
    }

    private static JObject Member(string id, string alias, string colour, int level, int skin, int status) =>
        new()
        {
            ["public_player_id"] = id,
            ["alias"] = alias,
            ["level"] = 4 + level,
            ["alias_color"] = colour,
            ["avatar"] = "a",
            ["avatar_color"] = "#000000",
            ["theme"] = 0,
            ["charID"] = 2 + level % 5,
            ["skinID"] = skin % 2,
            ["status"] = status,
            ["selected_event_id"] = 1,
        };

    private static Friend Friend(string alias, string colour) =>
        new(
            new JObject
            {
                ["public_player_id"] = alias,
                ["alias"] = alias,
                ["level"] = 9,
                ["alias_color"] = colour,
                ["avatar"] = "a",
                ["avatar_color"] = "#000000",
            }
        );
}
