/*
 * Tests how a racer's animator, model and hand follow the commands given to it, and whether the
 * cast's race models and pictures exist and stay within a vertex limit. The animation tests start
 * a race, call the animation controller and step the race, since states change over time. Two of
 * them hook Race.Stepped to record what happens between the assertions, which a single reading at
 * the end would miss. The last test goes through the local catalog and builds the models without
 * attaching them to the race.
 */
using Tumbleroo.Content.Cast;
using static Tumbleroo.Gameplay.Characters.CharacterModelController;

namespace Tumbleroo.Game.Tests.Gameplay.Presentation;

public sealed class RacerAnimationTests : PresentationTest
{
    private string State => Animation.animator.State.Name;

    [Fact]
    public void Two_jumps_play_out_in_order_and_raise_dust_only_on_the_ground()
    {
        Start();
        List<(string, bool)> seen = [];
        Race.Stepped += () =>
        {
            // The list pattern fails on an empty list, so the first step is recorded too; after
            // that an entry is added when the state's name differs from the last one. The dust is
            // therefore read once per state, at the step where the state is first seen.
            if (seen is not [.., var (last, _)] || last != State)
                seen.Add((State, Effects.runDustFX.IsEmitting));
        };

        // Stepping before the jump lets the running state enter the list first.
        Race.Ticks();
        Race.Jump();
        Race.Seconds(0.3f);
        // Coming 0.3 seconds after the first, this jump is made in the air and shows as Flip
        // instead of a second Jump.
        Race.Jump();
        Race.Seconds(2);

        Assert.Equal(
            [("Run", true), ("Jump", false), ("Flip", false), ("Fall", false), ("Land", true), ("Run", true)],
            seen
        );
    }

    [Fact]
    public void Every_hold_on_a_racer_has_its_state_and_gives_the_run_back()
    {
        Start();
        (string State, Action<bool> Set)[] holds =
        [
            ("Dazed", Animation.SetStunned),
            ("Trapped", Animation.SetStunnedByTrap),
            ("Jellied", Animation.SetStunnedByJelly),
            ("Shocked", Animation.SetShocked),
            ("ZipLine", Animation.SetZipLine),
            ("Abducted", Animation.SetAbducting),
            ("Trapeze", Animation.SetSwinging),
            ("Bar", Animation.SetSlidingDownBar),
            ("Ladder", Animation.SetClimbingLadder),
            ("Rope", Animation.SetClimbingRope),
            ("Dash", Animation.SetFistDashing),
            ("Pipe", Animation.SetMovingInPipe),
            ("Blown", Animation.SetPushedByAir),
            ("Ledge", Animation.SetHangingFromLedge),
            ("Rocket", Animation.SetRidingRocket),
            ("Teleport", Animation.SetTeleporting),
        ];

        foreach (var (state, set) in holds)
        {
            set(true);
            Race.Seconds(0.55f);
            Assert.Equal(state, State);
            set(false);
            // The holds share one animator, so the run must be back before the next hold begins,
            // or a state left over would spoil the next check.
            Race.Until(() => State == "Run", seconds: 1);
        }

        Assert.False(Effects.rocket.Active);
        // Looping effects started by a hold must have ended with it; the dust of the run is the
        // one loop left emitting.
        Assert.Equal(
            [Effects.runDustFX],
            Effects.GetAllInChildren<ParticleSystem>().Where(effect => effect is { Loops: true, IsEmitting: true })
        );
    }

    [Fact]
    public void After_a_stun_only_another_players_racer_blinks_and_it_ends_visible()
    {
        Start(Flat(RacerSetup.Scripted));
        // Index 0 is the player's own racer and index 1 the other player's, and the expected
        // arrays below follow that order.
        var models = Race.Racers.Select(racer => racer.ModelController.Model!.Require<RigidModel>()).ToArray();
        var vanishings = new int[2];
        bool[] wasShown = [true, true];
        Race.Stepped += () =>
        {
            // The right side is evaluated before anything is assigned, so wasShown[i] still holds
            // the previous step's value there. A step from shown to hidden adds 1; staying hidden
            // adds nothing.
            foreach (var (i, model) in models.Index())
                (vanishings[i], wasShown[i]) = (vanishings[i] + (wasShown[i] && !model.Enabled ? 1 : 0), model.Enabled);
        };
        CharacterSettings.Instance.invulnerableTime = 1;

        // The first round stuns both racers and the second releases them. Its 1.3 seconds outlast
        // the invulnerable time of 1 set above, so the blinking is over when the models are
        // checked.
        foreach (var stunned in (bool[])[true, false])
        {
            foreach (var racer in Race.Racers)
                racer.AnimatorController!.SetStunned(stunned);
            Race.Seconds(1.3f);
        }

        Assert.Equal([0, 10], vanishings);
        Assert.Equal([true, true], wasShown);
    }

    [Theory]
    [InlineData(Weapon.NONE, 0)]
    [InlineData(Weapon.JELLY_GUN, 1)]
    [InlineData(Weapon.BAZOOKA_2, 1)]
    public void A_weapon_is_in_the_hand_only_while_it_is_used(Weapon weapon, int held)
    {
        Start();
        var hand = Race.Player.ModelController.LeftHand!.SceneObject.Children;
        // The hand may already have children, so the test compares with this count instead of
        // expecting zero. It relies on Children reflecting later changes.
        var bare = hand.Count;

        Animation.UseItem(weapon);
        Race.Seconds(0.2f);
        Assert.Equal(bare + held, hand.Count);
        Race.Seconds(1);
        Assert.Equal(bare, hand.Count);
    }

    [Fact]
    public void Every_skin_has_its_models_and_pictures_and_stays_within_the_budget()
    {
        const int MOST_VERTICES = 4500;
        Start();
        Display.IsDrawing = true;
        try
        {
            foreach (var (character, info) in CastCatalog.Local().characterLocalCatalog)
            {
                Assert.True(info.skins.Count >= 3);
                foreach (var (skin, names) in info.skins.Index())
                {
                    string[] pictures =
                    [
                        names.fullPortraitName,
                        names.miniatureName,
                        names.racemarkerName,
                        .. EmoteStickers.CodesOf(character, skin),
                    ];
                    // The name is passed as the failure message, so a missing picture can be told
                    // from the others.
                    Assert.All(pictures, picture => Assert.True(Sprites.Exists(picture), picture));
                    // The L1 model needs at least one vertex more than L2 and at most 4500: with
                    // 1000 in L2, L1 may have 1001 to 4500.
                    Assert.InRange(
                        Vertices($"{names.modelName}_L1"),
                        Vertices($"{names.modelName}_L2") + 1,
                        MOST_VERTICES
                    );
                }
            }
        }
        finally
        {
            Display.IsDrawing = false;
        }

        // Inactive parts count too, so a piece that is hidden at first still uses up the limit.
        static int Vertices(string model) =>
            AssetLibrary
                .Find(model)!
                .Build()
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Sum(part => part.Mesh!.Vertices.Length);
    }
}
