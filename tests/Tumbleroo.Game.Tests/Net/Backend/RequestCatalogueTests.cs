/*
 * Checks what the API client puts on the wire by sending requests to the loopback server and
 * comparing what arrives. Catalogue pairs each call with the text it should produce, and Describe
 * turns a received request into text of the same shape, so the two have to change together. The
 * catalogue test sends the rows in one go, then settles and compares; the other tests look at a
 * single request whose form or address depends on the player state. Apart from the tracking test,
 * nothing here signs in, so the client has just the tokens that the base class gave it.
 */
namespace Tumbleroo.Game.Tests;

public sealed class RequestCatalogueTests : BackendTest
{
    /// <summary>
    /// The Authorization and Accept values, joined just as Describe joins them. The token holds a
    /// slash, an equals sign and a space, so a change to those on the way to the header would show
    /// up.
    /// </summary>
    private const string SIGNED = $"{ACCESS_TOKEN} | application/json";
    /// <summary>
    /// What is left of that text when both headers are absent: an empty value on each side of the
    /// bar.
    /// </summary>
    private const string BARE = " | ";

    /// <summary>
    /// Each row holds a call, the method, path and fields it should send, and its headers if they
    /// are not the signed ones. Fields stand in sending order, which may differ from the order of
    /// the arguments: AudioSettingsChanged(true, false) sends music=0 sound=1. A null argument is
    /// left out, so four nulls and "5" send only theme=5, whereas an empty string is sent as
    /// group_members= with nothing after it. A purchase with skin 0 sends no skin field. The alias
    /// é &amp;=+ has to survive form encoding unchanged. A new request needs a row added by hand.
    /// </summary>
    private Row[] Catalogue =>
        [
            new(c => Api.RequestGuestID(c), "POST players/guest/request-key device", $"{GUEST_AUTHORIZATION} | "),
            new(c => Api.AudioSettingsChanged(true, false, c), "POST players/change-sfx music=0 sound=1"),
            new(c => Api.LanguageSettingsChanged("es", c), "POST players/change-language language=es"),
            new(
                c => Api.SaveProfileChanges("é &=+", "b", "c", "d", "e", c),
                "POST players/save-player-profile-customization alias=é &=+ alias_color=b avatar=c avatar_color=d theme=e"
            ),
            new(
                c => Api.SaveProfileChanges(null, null, null, null, "5", c),
                "POST players/save-player-profile-customization theme=5"
            ),
            new(
                c => Api.SelectCharacter((CharacterIdentity)1, 2, c),
                "POST players/save-player-profile-customization character=1 skin=2"
            ),
            new(
                c => Api.AcceptTermsAndConditions(false, c),
                "POST players/terms-conditions/accept privacy_policy=1 licence_contract=1 newsletter=0"
            ),
            new(
                c => Api.SendPrivacyValuesRequest(0, 1, c),
                "POST players/privacy personalized_ads=0 consent_analytics=1"
            ),
            new(c => Api.SendSetPlayerVisitedScreenRequest("a", c), "POST players/visit section=a"),
            new(Api.SetInAppReviewWindowAsShown, "GET players/app-review-shown"),
            new(c => Api.SendSetFCMTokenRequest("a", c), "POST players/fcmtoken token=a"),
            new(c => Api.SendPushNotificationOpened("a", c), "POST players/push-notifications/opened push_id=a"),
            new(Api.DeletePlayerAccount, "POST players/disable-account"),
            new(Api.SendTutorialCompletedRequest, "POST players/games/tutorial-finished"),
            new(c => Api.SendReachMilestoneRequest("a", c), "POST milestones/save code=a"),
            new(c => Api.SwapDeckPowerUp(c, "a", "b", "c"), "POST players/decks/update character=a deck=b power_ups=c"),
            new(c => Api.SelectCurrentDeck(c, "a", "b"), "POST players/decks/select character=a deck=b"),
            new(c => Api.SaveEmoteCollection(c, "a"), "POST players/emoticons/select emoticons=a"),
            new(c => Api.SaveGestureCollection(c, "a"), "POST players/gestures/select gestures=a"),
            new(
                c => Api.UnlockBruzzerRoadmapLevel("a", 2, c),
                "POST players/character-progression/unlock-level character=a level=2"
            ),
            new(c => Api.UseUnasignedImprovementPoints(c, "a"), "POST assign-improvement-points character=a"),
            new(Api.GetEventList, "GET players/events"),
            new(
                c => Api.SendSelectedEventRequest(c, 7, ""),
                "POST players/events/event-check event_id=7 assign=1 group_members="
            ),
            new(
                c =>
                    Api.SendEventNotificationVisited(
                        c,
                        7,
                        SetEventNotificationVisitedAPIRequest.NotificationType.EXPIRED
                    ),
                "POST players/events/event-notified event_id=7 notification_type=EXPIRED"
            ),
            new(c => Api.GetEventRanking(c, 7), "POST players/events/event-ranking event_id=7"),
            new(c => Api.ClaimEventReward(c, 7), "POST players/events/event-claim-reward event_id=7"),
            new(Api.GetRanking, "GET players/ranking"),
            new(Api.GetPlayerMissions, "GET players/missions"),
            new(c => Api.ClaimMissionReward(c, "a"), "POST players/missions/claim-reward claim_token=a"),
            new(Api.SendGetBattlePass, "GET players/battle-pass"),
            new(c => Api.ClaimBattlePassReward(c, "a"), "POST players/battle-pass/claim claim_token=a"),
            new(c => Api.ClaimBattlePassFastLevel(c, 2), "POST players/battle-pass/unlock-level level=2"),
            new(c => Api.ClaimRoadmapReward(7, c), "GET players/roadmap/7"),
            new(Api.SendGetBruzzTV, "POST advertising/roadmap"),
            new(c => Api.SendGetBruzzTVReward(c, "a"), "POST advertising/roadmap/claim claim_token=a"),
            new(c => Api.SendGetAdvertisingLootBoxRequest(c, "a"), "POST advertising/reward ad_type=a"),
            new(Api.SendWatchAdToLevelUpRequest, "POST advertising/reward ad_type=level_up"),
            new(c => Api.SendClaimChestRequest(c, "b"), "POST advertising/reward ad_type=b"),
            new(Api.SendTellAdHasBeenWatchedToDoubleRaceRewardRequest, "POST advertising/ads ad_type=double_gold"),
            new(Api.SendGetShopProductsRequest, "GET store/products"),
            new(c => Api.BuyShopProduct("a", c), "POST store/buy device buy_token=a"),
            new(c => Api.SendClaimVoucherRequest("a", c), "POST voucher/claim device code=a"),
            new(c => Api.SendClaimLootBoxRequest(c, "a"), "POST lootbox/claim loot_box_token=a"),
            new(Send(new GetLootBoxTokenAPIRequest("a")), "POST lootbox/get-token loot_box=a"),
            new(Send(new PlayMatchAPIRequest(1, 2)), "POST games/start-matchmaking charID=1 skinID=2"),
            new(
                Send(new PurchaseCharacterAPIRequest(1, 0, 50, 0)),
                "POST store/purchase character=1 value=50 discount=0 currency_type=gold"
            ),
            new(
                Send(new PurchaseCharacterAPIRequest(1, 2, 50, 1)),
                "POST store/purchase character=1 skin=2 value=50 discount=1 currency_type=gold"
            ),
            new(c => Api.SendFriendInvitationRequest("a", c), "POST friendship-requests/create public_player_id=a"),
            new(
                c => Api.AcceptFriendRequest("a", "b", c),
                "POST friendship-requests/accept token=b public_player_id=a"
            ),
            new(c => Api.RejectFriendRequest("a", c), "POST friendship-requests/delete token=a"),
            new(c => Api.DeleteFriend("b", c), "POST friendship-requests/delete token=b"),
            new(Api.GetFriendSuggestions, "GET friendship-requests/suggest-friends"),
            new(c => Api.DeleteSuggestion("a", c), "POST friendship-requests/decline-suggestion public_player_id=a"),
            new(
                c => Api.AddFriendFromSharingToken("a", c),
                "POST friendship-requests/accept token=a is_add_friend_token=1"
            ),
            new(c => Api.RequestUserPublicInfo("a", c), "POST players/player-info public_player_id=a"),
            new(c => Api.UpdateFacebookFriends(["a", "b"], c), "POST facebook/link-friends facebook_friends=a,b"),
            new(c => Api.LinkFacebookAccount("a", c), "POST facebook/link-account facebook_user_id=a"),
            new(c => Api.GetRaceResultsRequest("a", c), "POST players/games/details game_session_id=a"),
            new(
                c => Api.ReportError(-1, "a", c),
                "POST app-error/save code=-1 public_player_id= message=a device",
                BARE
            ),
            new(c => Api.SendBugReport("a", "b", c), "POST report description=a email=b device"),
            new(Api.PlayOfflineMatchRequest, "POST single-player/request-game"),
            new(
                c => Api.StartOfflineGame("s", 1, 2, "[]", c),
                "POST single-player/start-game game_session_id=s world_id=1 map_id=2 players=[]"
            ),
            new(
                c => Api.FinishOfflineGame("s", "a", c),
                "POST single-player/update-game-status game_session_id=s status=a"
            ),
            new(
                c => Api.FinishOfflineGame("s", "a", "b", c),
                "POST single-player/update-game-status game_session_id=s status=a results=b"
            ),
            new(
                c => Api.FinishOfflinePlayer("s", Json.ParseObject("{a: {b: 1}}"), c),
                """POST single-player/finish-game game_session_id=s results={"a":{"b":1}}"""
            ),
            new(
                c => Api.SendOfflineMissionResults("s", "p", [1, 2], c),
                "POST single-player/missions-results game_session_id=s player=p missions=[1,2]"
            ),
            new(
                c => Api.SendOfflinePlayerCounters("s", new() { ["fps"] = 60 }, c),
                """POST single-player/track-game game_session_id=s logs={"fps":60}"""
            ),
        ];

    /// <summary>
    /// No row signs in, which is why the error report is expected with an empty public_player_id.
    /// </summary>
    [Fact]
    public void EachRequestGoesOutWithItsMethodPathFieldsAndHeaders()
    {
        // Reading the property builds the rows and their request objects again, so one copy is
        // kept for sending and comparing.
        var rows = Catalogue;
        var succeeded = 0;
        // The loop does not wait between sends, so many requests may be under way together and can
        // arrive in another order than the rows.
        foreach (var row in rows)
            row.Send(response => succeeded += response.Succeeded ? 1 : 0);
        // Also waits for requests that an answer sets off; such an extra request would then break
        // the comparison below.
        Settle();

        // Both sides are sorted because the order of arrival is not fixed. Repeated texts still
        // count, so a request that is missing, doubled or unexpected fails the test.
        Assert.Equal(
            rows.Select(row => $"{row.Wire} | {row.Headers}").Order(),
            Server.Received.Select(Describe).Order()
        );
        // The comparison above covers only what was sent; this count shows that the callbacks
        // reported success for as many requests as there are rows.
        Assert.Equal(rows.Length, succeeded);
    }

    /// <summary>
    /// A guest logs in with the guest key even when sync and facebook are set, as the first row
    /// shows. Otherwise the sync flag decides between linking the guest account, which sends both
    /// tokens, and a plain platform login. The facebook flag then picks FACEBOOK or GOOGLE.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, $"login token={GUEST_KEY} device guest=1")]
    [InlineData(false, false, false, "login token=of GOOGLE device ios_user_create=0 login_platform=GOOGLE")]
    [InlineData(
        false,
        true,
        true,
        $"guest/sync-account platform_token=of FACEBOOK guest_token={GUEST_KEY} login_platform=FACEBOOK"
    )]
    public void TheKindOfAccountChoosesTheSessionRequest(bool guest, bool sync, bool facebook, string wire)
    {
        (Client.IsGuestAccount, Client.SyncGuestAcount) = (guest, sync);
        // The made-up token carries the name of the platform that was asked for, so the expected
        // text shows that the right one was used.
        Api.platformToken = platform => $"of {platform}";

        Ask(callback => Api.RequestPlayerSessionToken(callback, facebook));

        // The session request goes out with neither header, although the client already holds an
        // access token.
        Assert.Equal($"POST players/{wire} | {BARE}", Describe(Server.Received.Single()));
        // The default of -1 matches neither outcome, so the test fails if the preference was not
        // written at all.
        Assert.Equal(guest ? 0 : 1, Preferences.GetInt("cloud_saving", -1));
        // The first and third rows send the guest key in the form, but it must not show up in the
        // log.
        Assert.DoesNotContain(GUEST_KEY, LogText);
    }

    [Fact]
    public void TrackingGoesToTheAddressThatTheLoginDataNames()
    {
        // The address is taken over at sign-in, so it has to be in the document before SignIn.
        Login.With("player_tracking_url", Server.Address + "track");
        SignIn();

        Api.SendPlayerTrackingEvent("a");
        Settle();

        // The path keeps its leading slash because Describe strips only the /client/v1/ prefix.
        // The headers are the signed ones here too.
        Assert.Equal($"POST /track event_code=a | {SIGNED}", Describe(Server.Received.Single()));
    }

    /// <summary>
    /// Writes a request as method, path, fields and the two headers, for example "POST
    /// players/change-language language=es" followed by a bar and the text of SIGNED. A request
    /// without fields ends after its path.
    /// </summary>
    private static string Describe(ReceivedRequest request)
    {
        var form = request.Form;
        // The device details are not compared in full: the field shrinks to the bare word if it
        // holds an appVersion. Without one it is written out with its value and no longer matches
        // the expected text.
        var fields = form.AllKeys.Select(name =>
            name == "device" && Json.ParseObject(form[name]!).Has("appVersion") ? " device" : $" {name}={form[name]}"
        );
        // An absent header is null and is written as nothing, which is what BARE relies on.
        return $"{request.Method} {request.Path.Replace("/client/v1/", "")}{string.Concat(fields)}"
            + $" | {request.Headers["Authorization"]} | {request.Headers["Accept"]}";
    }

    /// <summary>
    /// Fits a ready-made request to the shape a row needs, for rows that build the request object
    /// themselves. The object is made when the catalogue is read, not when the row is sent.
    /// </summary>
    private Action<APIRequest.Callback> Send(APIRequest request) => callback => Api.SendAPIRequest(request, callback);

    /// <summary>
    /// Headers defaults to the signed pair, so just the guest key request and the error report
    /// state their own.
    /// </summary>
    private sealed record Row(Action<APIRequest.Callback> Send, string Wire, string Headers = SIGNED);
}
