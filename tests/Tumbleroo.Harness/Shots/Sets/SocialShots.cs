/*
 * Fills the social window with real relationships and then works its pages. Social first signs up
 * other players over HTTP and makes them friends, requesters or friends of friends, and only then
 * signs the guest in and opens the window. Each shot's action follows, switching tabs, pressing
 * buttons by name or typing ids, often through delayed calls that play out during the closing
 * wait. The window and two player ids are kept in static fields that each set-up overwrites, so
 * scripts must run one after another.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The social window's pages, as the game's own services fill them: other players sign up over HTTP and become
/// the guest's friends, send requests or stand as suggestions.
/// </summary>
internal sealed class SocialShots : IShotSet
{
    private static readonly string[] aliases = ["Marta", "Teo", "Lucía", "Kai", "Noor", "Pablo", "Zoe", "Iker"];

    public IEnumerable<Shot> Shots =>
        [
            Social("social-opens-on-add", friends: 0, then: _ => { }),
            Social("social-empty", friends: 0, then: _ => Tab(0)),
            Social("social-friends", friends: 8, then: _ => Tab(0)),
            Social("social-friends-long-names", friends: 3, then: window => Odd(window)),
            Social("social-friends-team-code", friends: 2, then: window => Click(window, "CreateCode")),
            Social("social-friends-invited", friends: 2, then: window => Click(window, "Invite")),
            Social("social-friends-delete", friends: 3, then: window => Click(window, "Remove")),
            Social("social-friends-join-code", friends: 1, then: window => Click(window, "JoinWithCode")),
            Social(
                "social-friends-join-code-refused",
                friends: 1,
                then: window =>
                {
                    Click(window, "JoinWithCode");
                    // The delays put the steps in order: the code is typed 0.2 seconds after the
                    // first click and sent at 0.4, well inside the default wait of 3 seconds.
                    Delay.Call(0.2f, () => Find<FriendsController>(window).inputField.Text = "ZZZZZZ");
                    Delay.Call(0.4f, () => Click(window, "Join"));
                }
            ),
            Social("social-add", friends: 1, then: _ => Tab(1)),
            Social(
                "social-add-sent",
                friends: 1,
                then: window => SendTo(window, () => HttpPlayerIds.Stranger ?? ""),
                seconds: 1.2f
            ),
            Social(
                "social-add-wrong-id",
                friends: 1,
                then: window => SendTo(window, () => "9999-9999-9999"),
                seconds: 1.2f
            ),
            Social(
                "social-add-already-friend",
                friends: 1,
                then: window => SendTo(window, () => HttpPlayerIds.Friend ?? ""),
                seconds: 1.2f
            ),
            Social("social-suggested", friends: 2, suggestions: 3, then: _ => Tab(2)),
            Social("social-suggested-none", friends: 1, then: _ => Tab(2)),
            Social("social-requests", friends: 1, requests: 3, then: _ => Tab(3)),
            Social("social-requests-none", friends: 1, then: _ => Tab(3)),
            Social(
                "social-requests-accepted",
                friends: 1,
                requests: 2,
                then: window =>
                {
                    Tab(3);
                    Delay.Call(1, () => Find<InvitationsController>(window).listElements.Values.First().Accept());
                },
                seconds: 0.6f
            ),
            Social("social-network", friends: 1, then: _ => Tab(4), seconds: 2.5f),
        ];

    /// <summary>The ids the set-up made, for the shots that type them.</summary>
    private static class HttpPlayerIds
    {
        /// <summary>
        /// Null when a shot is set up with no friends, which is why its reader falls back to an
        /// empty text.
        /// </summary>
        public static string? Friend;
        public static string? Stranger;
    }

    /// <summary>
    /// Set by Social just before the shot's action, so that Tab can be called from actions that
    /// ignore their argument.
    /// </summary>
    private static SocialWindow? window;

    private static Shot Social(
        string name,
        int friends,
        Action<SocialWindow> then,
        int requests = 0,
        int suggestions = 0,
        float seconds = 3
    ) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                var guest = services.Guest;
                guest.Post("players/save-player-profile-customization", ("alias", "Rosie"));
                // Counts the players made, to pick an alias and number it: the first is Marta1,
                // the eighth Iker8, and the ninth starts the list again as Marta9.
                var made = 0;
                HttpPlayer Other() => Player(services, aliases[made++ % aliases.Length] + made);

                // ToList makes the sign-ups happen here and once; left lazy, each later use of the
                // sequence would sign up more players.
                var befriended = Enumerable.Range(0, friends).Select(_ => Befriend(guest, Other())).ToList();
                HttpPlayerIds.Friend = befriended.FirstOrDefault()?.Id;
                // Each request comes from a new player and is addressed to the guest, who hasn't
                // answered it.
                for (var i = 0; i < requests; i++)
                    Other().Post("friendship-requests/create", ("public_player_id", guest.Id));
                // New players befriend the guest's friends, not the guest, taking them in turn:
                // three suggestions over two friends go to the first, the second and the first
                // again. At least one friend is needed, or the remainder divides by zero.
                for (var i = 0; i < suggestions; i++)
                    Befriend(befriended[i % befriended.Count], Other());
                // One more player with no tie to the guest, made last so that the friends' aliases
                // start from the first.
                HttpPlayerIds.Stranger = Other().Id;

                // Signing in comes after all the posts, so the friends and requests already exist
                // when the game asks for them.
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                var menu = studio.OpenMenu();
                // Done before the social screen is opened, so its rows are first drawn with these
                // states.
                ShowPresences();
                UIEvents.Send(SocialScreen.GO_TO_SOCIAL);
                studio.Seconds(1.5f);
                window = menu.SceneObject.Root.GetInChildren<SocialWindow>(includeInactive: true)!;
                then(window);
                studio.Seconds(seconds);
            }
        );

    private static HttpPlayer Player(OwnServices services, string alias)
    {
        var player = HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
        player.Post("players/save-player-profile-customization", ("alias", alias));
        return player;
    }

    /// <summary>The other player opens the first one's friend link, which makes them friends at once.</summary>
    private static HttpPlayer Befriend(HttpPlayer one, HttpPlayer other)
    {
        var link = (string)one.State()["add_friend_link"]!;
        // Takes everything after the marker, so a link ending in token=abc gives abc. The link
        // must contain the marker, with the token as its last part.
        var token = link[(link.IndexOf("token=", StringComparison.Ordinal) + "token=".Length)..];
        // Posted by the other player with the first one's token; the other is then returned, so
        // that callers can collect the new friends.
        other.Post("friendship-requests/accept", ("token", token), ("is_add_friend_token", 1));
        return other;
    }

    /// <summary>The others are not connected to the lobby: each is given a presence of its own to show every light.</summary>
    private static void ShowPresences()
    {
        var states = Enum.GetValues<Friend.State>();
        var index = 0;
        foreach (var friend in FriendsManager.Required.FriendsByID.Values)
        {
            // Goes through the states in turn and starts again after the last, so the lights vary
            // from friend to friend; those on the third state are also marked as in a team.
            friend.state = states[index % states.Length];
            friend.inTeam = index % states.Length == 2;
            index++;
        }
    }

    /// <summary>Names as long and as odd as players may bring from elsewhere: tags and quotes show as typed.</summary>
    private static void Odd(SocialWindow window)
    {
        var rows = Find<FriendsController>(window).listElements.Values.ToList();
        string[] names = ["<b>\"Quoted\" & <color=red>tagged</color></b>", new string('W', 1000), "Ana María López"];
        // Zip stops at the shorter list, so the shot asks for three friends to show all three
        // names.
        foreach (var (row, name) in rows.Zip(names))
        {
            // The alias is changed only in the row's data, so the row has to be refreshed to show
            // it.
            row.data!.alias = name;
            row.RefreshUI(row.data);
        }
    }

    private static void SendTo(SocialWindow window, Func<string> id)
    {
        Tab(1);
        // Half a second lets the tab open before its field is used; the shots that call this wait
        // 1.2 seconds, which leaves 0.7 for the answer.
        Delay.Call(
            0.5f,
            () =>
            {
                var add = Find<AddFriendsController>(window);
                // The id is typed without dashes: 9999-9999-9999 goes in as twelve nines.
                add.inputField.Text = id().Replace("-", "", StringComparison.Ordinal);
                add.AddFriendNow();
            }
        );
    }

    /// <summary>
    /// Tabs count from zero, and the shots use 0 for friends, 1 for adding, 2 for suggestions, 3
    /// for requests and 4 for the network.
    /// </summary>
    private static void Tab(int index) => window!.ActivateTabContent(window.tabs[index]);

    /// <summary>
    /// Presses the first active node with the name, so with three friends Remove acts on one row
    /// only. It throws if none is showing, and the button must sit on the named node itself.
    /// </summary>
    private static void Click(SocialWindow window, string name) =>
        window
            .SceneObject.SelfAndDescendants()
            .First(node => node.Name == name && node.IsActiveInScene)
            .Get<Button>()!
            .Click();

    /// <summary>
    /// Inactive nodes are searched too, so a page's controller is found even when its tab isn't
    /// open.
    /// </summary>
    private static T Find<T>(SocialWindow window)
        where T : Component => window.GetInChildren<T>(includeInactive: true)!;
}
