/*
 * Stages the chat sections and speech bubbles on top of InTeam, which signs in with every emote
 * and gesture unlocked, opens the menu, forms a team and passes the main view to a callback.
 * InChat builds on it by opening the chat window, enabling one section and delaying its own
 * callback a little. Bubbles instead feeds made-up messages straight to the bubbles, without the
 * chat window. The player names here serve both as ids and as aliases, which is how a message and
 * a team member refer to the same player.
 */
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The chat's canned, emote and gesture sections and the speech bubbles over the pedestals, for a player of the game's
/// own services who owns every emote of the skin and every gesture, in a team of three, and the bubbles of a full team, alone and under the teammates' options.
/// </summary>
internal sealed class ChatPanelShots : IShotSet
{
    /// <summary>
    /// The default team: with the player it makes three members.
    /// </summary>
    private static readonly string[] mates = ["Pippa", "Rocco"];
    /// <summary>
    /// With the player it makes four members. Bubbles takes its senders from here even when the
    /// team is only mates, so Suki's emote then comes from someone who is not in the team.
    /// </summary>
    private static readonly string[] fullTeam = ["Pippa", "Rocco", "Suki"];

    /// <summary>
    /// The shots with an empty callback show a section as it opens; the others act on a widget
    /// found under the window once the section is enabled.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            InChat("chatpanels-canned", ChatWindow.CANNED_SECTION, _ => { }),
            InChat("chatpanels-emotes", ChatWindow.EMOTES_SECTION, _ => { }),
            InChat(
                "chatpanels-emotes-swiped",
                ChatWindow.EMOTES_SECTION,
                window => Fling(window.SceneObject.GetInChildren<ChatWindowEmotes>()!)
            ),
            InChat("chatpanels-gestures", ChatWindow.GESTURES_SECTION, _ => { }),
            InChat(
                "chatpanels-gestures-swiped",
                ChatWindow.GESTURES_SECTION,
                window => Fling(window.SceneObject.GetInChildren<ChatWindowGestures>()!)
            ),
            InChat(
                "chatpanels-emotes-blocked",
                ChatWindow.EMOTES_SECTION,
                window => window.SceneObject.GetInChildren<ChatWindowEmoteGrid>()!.UseEmote(1)
            ),
            InChat(
                "chatpanels-canned-blocked",
                ChatWindow.CANNED_SECTION,
                window => window.SceneObject.GetInChildren<ChatWindowCannedMessage>()!.SendMessage()
            ),
            InTeam("chatpanels-bubbles", Bubbles),
            InTeam("chatpanels-bubbles-full", Bubbles, fullTeam),
            InTeam(
                "chatpanels-bubbles-options",
                view =>
                {
                    // The messages go first, so that the bubbles are already up when the options
                    // open on each friend's slot.
                    Bubbles(view);
                    foreach (var slot in view.friendSlots)
                        slot.ShowSlotOptions(true);
                },
                fullTeam
            ),
        ];

    /// <summary>Each kind of bubble over a pedestal: a canned message, an emote and a typed text.</summary>
    private static void Bubbles(MainViewController view)
    {
        var own = ClientManager.Required.PublicPlayerID;
        // Skin 0 matches the skinID that Member gives everyone. Two of its emotes are read below,
        // so it needs at least two.
        var skin = ClientManager.Required.Characters[ClientManager.Required.SelectedCharacterID].skins[0];
        // Each bubble receives all four messages, because nothing here matches a sender to a
        // pedestal; that is left to OnNewChatMessage.
        foreach (var bubble in view.SceneObject.GetAllInChildren<ChatWindowBubble>())
        {
            bubble.OnNewChatMessage(Message(fullTeam[0], "CANNED_MESSAGE", "5"));
            bubble.OnNewChatMessage(
                Message(fullTeam[1], "TEXT", "Wait for me, I'm picking a skin that goes with my hat!")
            );
            // The code is read from the skin and not written out, so it stays valid whichever
            // character is selected.
            bubble.OnNewChatMessage(Message(fullTeam[2], "EMOTICON", skin.emotes[0].code));
            bubble.OnNewChatMessage(Message(own, "EMOTICON", skin.emotes[1].code));
        }
    }

    /// <summary>
    /// The id joins sender and type, such as "PippaCANNED_MESSAGE". It is unique in Bubbles because
    /// each sender speaks once; a second message of the same type from one sender would repeat it.
    /// </summary>
    private static ChatMessageData Message(string player, string type, string text) =>
        new(
            new JObject
            {
                ["message_id"] = player + type,
                ["text"] = text,
                ["player"] = player,
                ["alias"] = player,
                ["alias_color"] = "#FFFFFF",
                ["created_at"] = "",
                ["type"] = type,
                ["deleted"] = false,
                ["reported"] = false,
                ["reported_by"] = null,
                ["context"] = "menu",
            }
        );

    /// <summary>A fling to the left, ended as a finger would end it.</summary>
    private static void Fling<TItem, TGrid>(ChatWindowCollection<TItem, TGrid> pages)
        where TItem : struct
        where TGrid : Widget, IChatWindowGrid<TItem>
    {
        // The content is moved and given its speed first, then OnEndDrag runs, since that is the
        // state a real drag leaves behind. Negative X is to the left in both values, and Y keeps
        // its position.
        var container = pages.collectionContainer;
        container.AnchoredPosition = container.AnchoredPosition with { X = -120 };
        pages.scrollRect.Velocity = new Vector2(-900, 0);
        pages.OnEndDrag(default);
    }

    /// <summary>
    /// The callback waits 0.3 seconds after the section is enabled. InTeam runs 1.2 seconds after
    /// this returns, which leaves about 0.9 for the effect to show; a longer delay would eat into
    /// that.
    /// </summary>
    private static Shot InChat(string name, int section, Action<ChatWindow> then) =>
        InTeam(
            name,
            view =>
            {
                view.ToggleChatWindow();
                var window = view.chatWindow!.SceneObject.Require<ChatWindow>();
                window.EnableSection(section);
                Delay.Call(0.3f, () => then(window));
            }
        );

    private static Shot InTeam(string name, Action<MainViewController> then, string[]? team = null) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                // The callback edits the sign-in data, so the unlocks are there before the menu is
                // opened and no screen has to be refreshed.
                studio.SignIn(
                    services,
                    new Template<SceneObject>(LobbyServices.Build),
                    data =>
                    {
                        foreach (var gesture in data.system.Object("gestures").Properties())
                            gesture.Value["unlocked"] = 1;
                        // Emotes sit under each skin of each character, so all three levels are
                        // walked; gestures above are one flat list.
                        foreach (var character in data.system.Object("characters").Properties())
                        foreach (var skin in character.Value["skins"]!)
                        foreach (var emote in skin["emoticons"]!)
                            emote["unlocked"] = 1;
                    }
                );
                studio.OpenMenu();
                // Needs the sign-in above, because it reads the player's id from ClientManager. It
                // comes before the callback so that the pedestals are filled when bubbles or chat
                // appear.
                Team(studio, team ?? mates);
                var view = SceneLoader.Find<MainViewController>(includeInactive: true)!;
                then(view);
                studio.Seconds(1.2f);
            }
        );

    /// <summary>
    /// The parameter hides the field of the same name. At most three mates fit, as the arrays below
    /// have three entries and a fourth would index past their end.
    /// </summary>
    private static void Team(Studio studio, string[] mates)
    {
        // Ready, not ready and dropped, so that each ready line shows beside a bubble.
        int[] statuses = [2, 1, 3];
        // Read by the same index as statuses: Rocco, at index 1, gets character 102 and status 1.
        int[] racers = [3, 102, 101];
        var own = ClientManager.Required.PublicPlayerID;
        // The player is added first, and is also named as host below.
        var members = new JArray(Member(own, "Me", "#FFFFFF", 0, 1));
        foreach (var (mate, i) in mates.Select((mate, i) => (mate, i)))
            members.Add(Member(mate, mate, i == 0 ? "#FF8C1A" : "#3EC1FF", racers[i], statuses[i]));
        TeamManager.Required.RejoinTeamIfNeeded(
            new JObject
            {
                ["id"] = "team",
                ["public_group_id"] = "K7Q2ZP4M",
                ["host"] = own,
                ["accepted_members"] = members,
                ["pending_members"] = new JArray(),
            }
        );
        // Gives the joined team a second to settle before the caller looks for the view.
        studio.Seconds(1);
    }

    private static JObject Member(string id, string alias, string colour, int character, int status) =>
        new()
        {
            ["public_player_id"] = id,
            ["alias"] = alias,
            ["level"] = 6,
            ["alias_color"] = colour,
            ["avatar"] = "a",
            ["avatar_color"] = "#000000",
            ["theme"] = 0,
            ["charID"] = character,
            ["skinID"] = 0,
            ["status"] = status,
            ["selected_event_id"] = 1,
        };
}
