/*
 * Plays short races in the real match scene and checks what the HUD shows and how it answers
 * input. A test first puts a running race in the shared race field, mostly through Start, then
 * acts through Driver or directly on the game's objects. Nothing moves until Frames, Seconds or
 * Until advances the game, so the waits between an action and its assertion are part of the test.
 * Tests that switch Display.IsDrawing on must switch it off again in a finally block.
 */
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests.UI.Match;

public sealed class HudTests : SceneTest
{
    /// <summary>
    /// Null until Start or ItemDuel.For has assigned it, so a test must set up its race before it
    /// reads this.
    /// </summary>
    private TestRace race = null!;

    /// <summary>
    /// Looked up afresh on each read, so the loop that samples it sees the sprite of the current
    /// frame.
    /// </summary>
    private static Sprite? SlotIcon => ItemButton.Required.itemIcons[0].Sprite;

    [Theory]
    [InlineData("click", true)]
    [InlineData("Space", true)]
    [InlineData("ItemSlot/Item", false)]
    [InlineData("Emotes", false)]
    public void A_click_or_Space_jumps_but_not_a_click_on_a_button(string input, bool jumps)
    {
        Start();
        // The height is taken before the input, so a jump means at least half a unit gained within
        // the 0.2 seconds that follow.
        var ground = race.Player.Transform.Position.Y;
        if (input == "click")
            Driver.TapAt(Display.Size / 2);
        else if (input == "Space")
            Driver.Press(Key.Space);
        else
            Driver.Click(input);
        Seconds(0.2f);
        Assert.Equal(jumps, race.Player.Transform.Position.Y > ground + 0.5f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_slot_stops_on_the_item_that_is_then_used(int seed, bool byKey)
    {
        Start(Course(course => course.Start().Run(30).ItemBoxes(count: 1).Run(200).Finish()) with { Seed = seed });
        var slot = race.Player.ItemManager;
        Until(() => slot.RollingItems);

        // A second roll over the first must take its place.
        Seconds(0.43f);
        // Naming the item fixes the outcome whatever the seed rolled first, so the sprite and the
        // used item can be checked by name.
        slot.GetItemInServer(null, ItemType.BOMBONUT, isMockItem: false);
        HashSet<Sprite?> passed = [];
        // Samples one icon per frame, since Frames() runs in the loop's iterator. It ends 0.05
        // seconds short of the full roll, when the slot must already rest on the final icon
        // although the item is not yet held.
        for (var frame = 0; frame < (ItemManager.ROLL_SECONDS - 0.05f) * Clock.TICKS_PER_SECOND; frame++, Frames())
            passed.Add(SlotIcon);
        Assert.False(slot.HasItem);
        Assert.True(passed.Count > 1);
        Assert.Equal(Sprites.Get("item_bombonut"), SlotIcon);

        Until(() => slot.HasItem);
        List<ItemType> used = [];
        race.Player.OnItemUsed += item => used.Add(item.ItemType);
        if (byKey)
            Driver.Press(Key.Return);
        else
            Driver.Click("ItemSlot/Item");
        Seconds(0.2f);
        // Comparing with a one-element list also fails if a single press or click uses the item
        // twice.
        Assert.Equal([ItemType.BOMBONUT], used);
        Assert.Empty(UIQueries.Find("ItemSlot/Strip"));
    }

    [Fact]
    public void An_emote_shows_a_second_waits_its_turn_and_the_button_refills()
    {
        Start();
        var (emotes, panel) = (race.Player.EmoteController, SceneLoader.Find<GameplayEmoteGroupController>()!);
        // -1 and Length lie just outside the two ends of EmoteNames, and neither may show
        // anything.
        emotes.ShowEmote(-1);
        emotes.ShowEmote(emotes.EmoteNames.Length);
        Assert.False(emotes.emoteObject.Active);

        Driver.Click("Emotes");
        Seconds(0.5f);
        Driver.Click("Emote2");
        // Asked for while the first emote is still up, so it has to wait. The button names count
        // from one and the indices from zero: Emote2 shows EmoteNames[1], while this request shows
        // EmoteNames[4].
        panel.RequestEmote(4);
        Seconds(0.5f);
        Assert.True(emotes.emoteObject.Active);
        Assert.Equal(Sprites.Get(emotes.EmoteNames[1]), emotes.emoteSpriteRenderer.Sprite);
        Assert.InRange(panel.openCloseGroupButtonIconOpenCooldown.FillAmount, 0.05f, 0.5f);

        // The button is still refilling here, so the click must leave the panel closed.
        Driver.Click("Emotes");
        Assert.False(panel.emoteCanvasGroup.CatchesTouches);

        // Half a second of the first emote has already passed, so waiting a full emoteDuration
        // ends inside the second one's turn.
        Seconds(GeneralSettings.Instance.emoteDuration);
        Assert.Equal(Sprites.Get(emotes.EmoteNames[4]), emotes.emoteSpriteRenderer.Sprite);
        Seconds(GeneralSettings.Instance.emoteCooldown);
        Assert.Equal(1, panel.openCloseGroupButtonIconOpenCooldown.FillAmount);
        Driver.Click("Emotes");
        Assert.True(panel.emoteCanvasGroup.CatchesTouches);
    }

    [Fact]
    public void A_hit_slides_in_once_and_names_are_never_read_as_tags()
    {
        race = ItemDuel.For(ItemType.BANANARANG);
        var toasts = SceneLoader.Find<PlayerInteractionNotificationsManager>()!;
        race.UseItem(ItemType.BANANARANG);
        Until(() => toasts.NumActiveNotifications == 1, seconds: 5);
        var toast = toasts.GetInChildren<PlayerInteractionNotification>()!;
        Assert.Equal(("Racer 1", "Racer 2"), (toast.player1Name.VisibleText, toast.player2Name.VisibleText));
        Assert.False(toast.blockedIcon.SceneObject.Active);

        // The name holds an unclosed tag, which must appear letter for letter.
        GameplayCanvas.Required.SpectatePlayer("<b>Bo", "#FF8000");
        Driver.Expect("Watching <b>Bo");
    }

    [Fact]
    public void Toasts_stack_close_ranks_and_are_reused_in_turn()
    {
        Start();
        var toasts = SceneLoader.Find<PlayerInteractionNotificationsManager>()!;
        // The <= makes one hit more than the pool holds, which forces a toast to be reused.
        for (var hit = 0; hit <= toasts.poolSize; hit++)
            toasts.Test(wasBlocked: false);
        Seconds(1);
        // Dividing the anchor by the stacking offset turns each position into a row number. In the
        // expected 2, 0, 1 the first toast has been reused for the newest hit and sits in row 2,
        // while the other two have moved to rows 0 and 1.
        var rows = toasts
            .GetAllInChildren<PlayerInteractionNotification>()
            .Select(toast => MathF.Round(toast.UIRect.AnchorMin.Y / toasts.verticalOffsetWhenStacked, 2));
        Assert.Equal([2, 0, 1], rows);
        Seconds(3);
        Assert.Empty(toasts.GetAllInChildren<PlayerInteractionNotification>());
    }

    [Theory]
    [InlineData(12.5f, "12.500")]
    [InlineData(0.0999f, "0.099")]
    [InlineData(7.05f, "7.050")]
    [InlineData(0.0051f, "0.005")]
    [InlineData(-3, "0.000")]
    public void The_time_left_has_three_decimals(float seconds, string text)
    {
        // Digits past the third are cut, not rounded: 0.0999 gives 0.099 rather than 0.100.
        // Negative time shows as zero.
        Start();
        var hud = GameplayCanvas.Required;
        hud.ActivateRemainingTimeToFinishRaceDisplay();
        hud.SetRemainingTimeToFinishRace(seconds);
        Assert.Equal(text, hud.remainingTimeToFinishRaceDisplay.VisibleText);
    }

    [Fact]
    public void The_clocks_and_markers_follow_the_race_without_allocating()
    {
        Start();
        var (clocks, bar) = (SceneLoader.Find<RaceLapTimeDisplaysController>()!, RaceProgressBar.Required);
        // The baseline is what 60 frames allocate without drawing. Drawing may add 600 bytes over
        // as many frames, about 10 a frame, and is measured only after two seconds of running with
        // it on.
        var headless = BytesAllocatedBy(() => Frames(60));
        Display.IsDrawing = true;
        try
        {
            Seconds(2);
            Assert.InRange(BytesAllocatedBy(() => Frames(60)), 0, headless + 600);
        }
        finally
        {
            Display.IsDrawing = false;
        }
        Assert.Matches(@"^00:0[56]:\d{3}$", clocks.raceTimeDisplay.VisibleText);
        var marker = bar.characterMarkerParentTransform.SceneObject.Children[0].AsRect();
        // The marker's offset as a share of the bar's width must match the player's share of the
        // path to within 0.01.
        Assert.Equal(race.Player.PathManager.PathPercentage, marker.AnchoredPosition.X / bar.bar.Width, 0.01f);
    }

    /// <summary>
    /// A lost link shuts the network down mid-race, as here. Behind the popup that says so, every clock stops where
    /// the link went, while the popup itself still plays its entrance.
    /// </summary>
    [Fact]
    public void The_clocks_stop_behind_the_lost_connection_popup_which_still_animates()
    {
        Start(Course(course => course.Start().Run(250).Finish()) with { Laps = 3 });
        // Starts the finish countdown too, so that all three clocks in Shown are running when the
        // link goes.
        race.Match.StartCountdownToFinishRace(TickManager.CurrentServerTime, 0, 60);
        var (clocks, hud) = (SceneLoader.Find<RaceLapTimeDisplaysController>()!, GameplayCanvas.Required);
        Display.IsDrawing = true;
        try
        {
            string Shown() =>
                $"{clocks.raceTimeDisplay.VisibleText} {clocks.currentLapTimeDisplay.VisibleText} "
                + hud.remainingTimeToFinishRaceDisplay.VisibleText;
            Seconds(1);
            // Read half a second before the loss to prove that the clocks were moving; without it,
            // clocks that never ran would also pass the later equality.
            var running = Shown();
            Seconds(0.5f);
            var atLoss = Shown();

            MatchNetwork.Peer.Shutdown(DisconnectReason.Timeout);
            Frames();
            var popup = Assert.Single(Popups.Visible);
            Assert.True(popup.IsAnimating);
            Seconds(3);

            Assert.NotEqual(running, atLoss);
            Assert.Equal(atLoss, Shown());
            Assert.Equal(PanelState.Visible, popup.State);
            Assert.Equal("The connection to the game was lost.", popup.Require<DynamicGenericPopup>().contentText.Text);
        }
        finally
        {
            Display.IsDrawing = false;
        }
    }

    [Fact]
    public void A_timed_lap_stays_on_the_lap_clock_and_is_compared_with_the_last_timed_one()
    {
        Start(Course(course => course.Start().Run(250).Finish()) with { Laps = 5 });
        var clocks = SceneLoader.Find<RaceLapTimeDisplaysController>()!;
        var counter = GMBruzzRaceCanvasElements.Required.lapsDisplayController.remainingLapsDisplay;
        var path = race.Player.PathManager;
        List<string> seen = [];
        foreach (
            var (lap, time) in new[]
            {
                (2, 83_456),
                (3, 83_456),
                (4, CharacterPathManager.NOT_TIMED),
                (5, 600_000),
                (6, 5_007),
            }
        )
        {
            // CurrentLap is set before UpdateLap reports the time, in milliseconds, of the lap
            // just ended: 83_456 reads 01:23:456.
            path.CurrentLap = lap;
            path.UpdateLap(time, callOnlyOnAfterCurrentLapUpdated: true);
            Seconds(0.3f);
            var difference = clocks.lapDifferenceDisplay;
            // Only the negative colour counts as faster. An equal lap, with a difference of zero,
            // is expected to have it as well.
            var colour = difference.Color == clocks.lapTimeDifferenceNegativeColor ? "faster" : "slower";
            var compared = clocks.lapDifferenceDisplayGroup.SceneObject.Active
                ? $"{difference.VisibleText} {colour}"
                : "";
            // The first timed lap has nothing to compare with, so its third part is empty and Trim
            // drops the space left behind. The 600_000 lap follows an untimed one and is measured
            // against 83_456, giving 516_544, or +08:36:544.
            seen.Add($"{counter.VisibleText} {clocks.currentLapTimeDisplay.VisibleText} {compared}".Trim());
        }

        // A lap without a time changes no clock, and the finish is timed but not counted as a sixth lap.
        Assert.Equal(
            [
                "2/5 01:23:456",
                "3/5 01:23:456 -00:00:000 faster",
                "4/5 01:23:456 -00:00:000 faster",
                "5/5 10:00:000 +08:36:544 slower",
                "5/5 00:05:007 -09:54:993 faster",
            ],
            seen
        );
    }

    [Theory]
    [InlineData(QualityLevel.LOW, false)]
    [InlineData(QualityLevel.MEDIUM, true)]
    public void Above_the_lowest_effects_the_HUD_and_its_shines_go_through_the_UI_camera(
        QualityLevel effects,
        bool throughCamera
    )
    {
        // Both preferences are written before Start, so the scene loads with them in place.
        Preferences.SetInt(GameQualityManager.AUTO_QUALITY_PLAYER_PREF, 0);
        Preferences.SetInt(GameQualityManager.EFFECTS_QUALITY_PLAYER_PREF, (int)effects);
        Start(Course(course => course.Start().Run(30).ItemBoxes(count: 1).Run(200).Finish()));
        var ui = RunnerFollowPlayerCameraController.Required.uiCamera;
        var overlay = new OverlayList();
        overlay.Collect();

        Assert.Equal(throughCamera ? ui : null, GameplayCanvas.Required.Require<Canvas>().Camera);
        Assert.Equal(throughCamera, ui.IsLive);
        Assert.Equal(throughCamera, overlay.IsDrawnThrough(ui));
        // The shines are checked only once an item is held, so the runner must first reach the box
        // and the roll must end.
        Until(() => race.Player.ItemManager.HasItem);
        Assert.Equal(throughCamera, ItemButton.Required.buttonShines.Active);
    }

    /// <summary>
    /// Gives the scripted racer a set of emotes, which the emote test needs for its indices 1 and
    /// 4.
    /// </summary>
    private static RaceSetup Course(Action<Tumbleroo.Content.Levels.Course> lay) =>
        RaceSetup.On(lay, RacerSetup.Scripted with { Emotes = EmoteStickers.CodesOf(CharacterIdentity.ALEX, 0) });

    private void Start(RaceSetup? setup = null)
    {
        // Without a setup the course is a plain run of 250 with no item boxes. The two seconds run
        // here count towards the clock readings that tests expect.
        race = TestRace.Start(setup ?? Course(course => course.Start().Run(250).Finish()));
        race.Seconds(2);
    }
}
