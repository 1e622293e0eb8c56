/*
 * Builds the table that maps an event's name to the services that receive it and the parameters
 * that it declares. Build joins seven smaller tables, one for each area of the game, and
 * AnalyticsSetup hands the result to the event manager and takes its Adjust names from the same
 * keys. Most entries are literal, but the first-run steps come from the fields of FTUE and the
 * social page events from the list of pages, so those two grow without an edit here. Parameters
 * that several events share are declared once in the method that uses them.
 */
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.MainMenu.Social;
using static Tumbleroo.Core.AnalysisEventTarget;
using static Tumbleroo.Core.AnalyticsEventNames;

namespace Tumbleroo.Content.Settings;

/// <summary>Every analytics event: the services that get it and the values that it carries.</summary>
public static class AnalyticsEvents
{
    // Everyday events go to the two services that study play. Milestones also go to the two that study campaigns.
    private const AnalysisEventTarget PLAY = FIREBASE | GAME_ANALYTICS;

    /// <summary>
    /// Event names must be unique across the seven tables: ToDictionary throws on a repeated key,
    /// so a clash stops the build of the settings. Within one table a repeated name does not throw,
    /// because the index initializers let the later entry replace the earlier.
    /// </summary>
    public static AnalysisEventDefinitions Build() =>
        new()
        {
            events = new[] { FirstRun(), Startup(), Matches(), Progression(), Shop(), Videos(), Social() }
                .SelectMany(table => table)
                .ToDictionary(),
        };

    /// <summary>
    /// Registers the first-run steps by reflection: each public field of FTUE becomes an event
    /// under the field's name.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> FirstRun()
    {
        // The key is the name of the field, not its value, so renaming a field renames the
        // registered event.
        var steps = typeof(FTUE).GetFields().ToDictionary(step => step.Name, _ => new AnalysisEvent(PLAY));
        // This step also reports the chosen character. The assignment goes by the field's value,
        // so it replaces the plain entry only while that value equals the field's name; otherwise
        // it would add a second event.
        steps[FTUE.Tutorial_Gameplay_Bruzzer_Selection] = new(PLAY, Text("character"));
        return steps;
    }

    /// <summary>
    /// None of these events carries a value. The three sent to ALL are the opening of the game, the
    /// end of the tutorial and the setting of a nickname.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> Startup() =>
        new()
        {
            ["Intro_Game_Open"] = new(ALL),
            ["Intro_Game_Loaded"] = new(PLAY),
            ["Intro_Lobby_Connected"] = new(PLAY),
            ["Intro_Login_Google"] = new(PLAY),
            ["Game_Exit_Popup"] = new(PLAY),
            ["Re_Opt_In_Request_Accepted"] = new(PLAY),
            ["Re_Opt_In_Request_Rejected"] = new(PLAY),
            ["Skip_Tutorial_Gameplay"] = new(PLAY),
            ["Tutorial_Dialog_Completed"] = new(PLAY),
            ["Tutorial_Game_Completed"] = new(ALL),
            ["Tutorial_Invite_Friends_With_Link"] = new(PLAY),
            ["Tutorial_Nickname_Set"] = new(ALL),
        };

    /// <summary>
    /// Ordinary matches and event matches share their parameter lists, so that the two can be
    /// compared. The event versions put event_code in front of the same values.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> Matches()
    {
        var code = Text("event_code");
        // Describes the player on the way into a match. A change here reaches Game_Play_Match,
        // Game_Play_Match_Found and Event_Play_Match together.
        AnalysisEventParameter[] entry = [Text("character"), Text("skin"), Number("coins"), Number("player_level")];
        // Describes the outcome, for Game_Match_Completed and Event_Match_Completed alike.
        AnalysisEventParameter[] result =
        [
            Text("world"),
            Number("level"),
            Text("character"),
            Text("skin"),
            Number("rank"),
            Text("session"),
        ];
        // The spreads make new arrays and leave the shared ones as they are. Event_Play_Match thus
        // declares five parameters, the code and the four of entry, and Event_Match_Completed
        // seven, the code and the six of result.
        return new()
        {
            ["Game_Play_Match"] = new(ALL, entry),
            ["Game_Play_Match_Found"] = new(PLAY, [.. entry, Text("session")]),
            ["Game_Play_Match_Not_Found"] = new(PLAY),
            ["Game_World_Selection_Entered"] = new(PLAY),
            ["Game_World_Selection_Lock"] = new(PLAY, Text("alias")),
            ["Game_World_Selected"] = new(PLAY, Text("voted_world"), Text("chosen_world")),
            ["Game_Match_Completed"] = new(ALL, result),
            ["Game_Match_Quit"] = new(PLAY, Text("match_date")),
            ["Events_View_Opened"] = new(PLAY),
            ["Event_Notified"] = new(PLAY, code),
            ["Event_Opened"] = new(PLAY, code, Text("origin")),
            ["Event_Selected"] = new(PLAY, code),
            ["Event_Play_Match"] = new(PLAY, [code, .. entry]),
            ["Event_Match_Completed"] = new(PLAY, [code, .. result]),
            ["Event_Reward_Claimed"] = new(PLAY, code, Text("origin")),
        };
    }

    /// <summary>
    /// Only Player_Level_Up counts as a milestone here. The Token_Road events all start with
    /// pass_code, which tells one pass from another.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> Progression() =>
        new()
        {
            ["Player_Level_Up"] = new(ALL, Number("player_level")),
            ["Player_Roadmap_Reward_Claimed"] = new(PLAY, Number("level")),
            ["Menu_Ranking_Entered"] = new(PLAY),
            ["Mission_View_Opened"] = new(PLAY),
            ["Mission_Completed"] = new(PLAY, Text("category")),
            ["Mission_Reward_Claimed"] = new(PLAY, Text("category")),
            ["Token_Road_View_Opened"] = new(PLAY, Text("pass_code")),
            ["Token_Road_Tier_Purchased"] = new(PLAY, Text("pass_code"), Number("level")),
            ["Token_Road_Reward_Claimed"] = new(PLAY, Text("pass_code"), Text("reward_type"), Number("level")),
            ["Bruzzers_View_Opened"] = new(PLAY),
            ["Bruzzers_Dedicated_View_Opened"] = new(PLAY, Text("character")),
            ["Bruzzers_Level_Up"] = new(PLAY, Text("character"), Number("level")),
        };

    private static Dictionary<string, AnalysisEvent> Shop()
    {
        // Opening a product's description and buying it declare these same eight values, so a look
        // can be matched with a purchase. The price is declared as text, not as a number.
        AnalysisEventParameter[] product =
        [
            Text("type"),
            Text("product"),
            Text("tag"),
            Text("category"),
            Text("label"),
            Text("price"),
            Text("currency"),
            Text("campaign"),
        ];
        // The purchase is the only shop event sent to ALL. Its key is the constant from
        // ShopProductData, so the table follows if that name changes.
        return new()
        {
            ["Menu_Shop_Entered"] = new(PLAY),
            ["Shop_Entered_From"] = new(PLAY, Text("origin")),
            ["Shop_Scrolled"] = new(PLAY),
            ["Shop_Tab_Selected"] = new(PLAY, Text("category")),
            ["Shop_Item_Desc_Opened"] = new(PLAY, product),
            [ShopProductData.SHOP_PURCHASE_EVENT] = new(ALL, product),
            ["Lobby_Product_Popup"] = new(PLAY, Text("type"), Text("product"), Text("campaign")),
            ["Earn_Virtual_Currency"] = new(PLAY, Text("currency"), Number("amount")),
            ["Spend_Virtual_Currency"] = new(PLAY, Text("product"), Text("currency"), Text("amount")),
            ["Voucher_Redeemed"] = new(PLAY, Text("campaign"), Text("voucher")),
        };
    }

    /// <summary>
    /// Covers the rewarded videos, none of which goes to the campaign services.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> Videos()
    {
        // Every event of the video ladder says which ladder it was.
        var ladder = Text("ladder_code");
        // What an event carries depends on where the video is offered: the chest sends nothing,
        // the loot box the rank, the level-up the player's level. On the ladder, the events about
        // a single video or reward add the step, while opening and completing the ladder do not.
        return new()
        {
            ["Ad_Reward_Chest_Ad_Started"] = new(PLAY),
            ["Ad_Reward_Chest_Claimed"] = new(PLAY),
            ["Ad_Reward_Chest_Completed"] = new(PLAY),
            ["Ad_Reward_End_Game_Loot_box_Started"] = new(PLAY, Number("rank")),
            ["Ad_Reward_End_Game_Loot_box_Claimed"] = new(PLAY, Number("rank")),
            ["Ad_Reward_Level_Up_Started"] = new(PLAY, Number("player_level")),
            ["Ad_Reward_Level_Up_Claimed"] = new(PLAY, Number("player_level")),
            ["Ad_Reward_Level_Up_Completed"] = new(PLAY, Number("player_level")),
            ["Ad_Reward_BruzzTV_View_Opened"] = new(PLAY, ladder),
            ["Ad_Reward_BruzzTV_VideoAd_Opened"] = new(PLAY, ladder, Number("step")),
            ["Ad_Reward_BruzzTV_VideoAd_Completed"] = new(PLAY, ladder, Number("step")),
            ["Ad_Reward_BruzzTV_Reward_Claimed"] = new(PLAY, ladder, Number("step")),
            ["Ad_Reward_BruzzTV_Completed"] = new(PLAY, ladder),
        };
    }

    /// <summary>
    /// Starts from the fixed friend and team events, then adds one for each page in
    /// SocialNetworkPage.Names.
    /// </summary>
    private static Dictionary<string, AnalysisEvent> Social()
    {
        // Only the two friend links go to ALL; direct invitations stay with PLAY.
        var events = new Dictionary<string, AnalysisEvent>
        {
            ["Social_Send_Friend_Invitation"] = new(PLAY),
            ["Social_Accept_Friend_Invitation"] = new(PLAY),
            ["Social_Reject_Friend_Invitation"] = new(PLAY),
            ["Social_Add_Friend_With_Link"] = new(ALL),
            ["Social_Accept_Friend_With_Link"] = new(ALL),
            ["Social_Delete_Friend"] = new(PLAY),
            ["Social_Send_Team_Invitation"] = new(PLAY),
            ["Social_Accept_Team_Invitation"] = new(PLAY),
            ["Social_Reject_Team_Invitation"] = new(PLAY),
            ["Social_Play_In_Team"] = new(PLAY, Number("teammates")),
            ["Social_Team_Exit"] = new(PLAY),
        };
        // A page's button builds its event from the page's name, so each page that the tab shows needs its own.
        foreach (var page in SocialNetworkPage.Names)
            events[SocialController.SelectedEvent(page)] = new(PLAY);
        return events;
    }

    /// <summary>
    /// Declares a parameter's name and type only; it holds no value.
    /// </summary>
    private static AnalysisEventParameter Text(string name) => new(AnalysisEventParameter.ParameterType.STRING, name);

    private static AnalysisEventParameter Number(string name) => new(AnalysisEventParameter.ParameterType.NUMBER, name);
}
