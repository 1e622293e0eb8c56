/*
 * Checks how effects and interactions are packed into bits and read back, and that a token with
 * unknown contents is refused whole. Effects are written through their own Write and rebuilt by
 * CreateFromPacket, while Token builds an interaction by hand so that single fields can be made
 * wrong. The race is started first because reading resolves players, entities and earlier
 * interactions against the running match.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

public sealed class InteractionWireTests : MovesTest
{
    /// <summary>
    /// The bits in front of every effect's own data: 6 for the kind and 14 for the multiplier.
    /// </summary>
    private const int HEADER = 20;

    [Fact]
    public void EveryEffectThatTravelsComesBackAsItWasInItsOwnNumberOfBits()
    {
        StartRunning();
        var throwing = new Vector3(-7.5f, 12, 0);
        (InteractionEffect Effect, int Bits)[] kinds =
        [
            (new SpeedBoostEffect(true, 1.5f), 8),
            (new SlowDownEffect(SlowDownEffect.SlowDownType.RIVER) { CreatesFXBurst = true }, 4),
            (new SetVelocityEffect(throwing), 29),
            (new SetVelocityEffect(throwing, true, true), 30),
            (new AddAdditionalVelocityEffect(throwing), 28),
            (new TeleportEffect(new(250, -31.5f, 0), true, false), 42),
            (new StateStunEffect(3), 3),
            (new StateStunPushEffect(2, throwing), 31),
            (new StateThunderElectrocutedEffect(1), 3),
            (new StateElectrocutedEffect(2, true), 4),
            (new StateTrapStunEffect(1), 3),
            (new StateJellyTrappedEffect(1), 3),
            (new StateAbductionEffect(TickManager.CurrentServerTick + 90), 14),
            (new StateMagnetTrappedEffect(2), 98),
            (
                new StateGeyserEffect
                {
                    VAcceleration = 1.5f,
                    Speed = 12,
                    AdjustVelocity = 2,
                    HSpeedOnFinished = 8,
                },
                36
            ),
            (new CastMagnetWavesEffect(2, true), 3),
            .. new InteractionEffect[]
            {
                new StateFistDashEffect(2),
                new ShieldEffect(2),
                new StarBoostEffect(1),
                new FogEffect(2),
                new CastFogEffect(1),
                new ToxicSmokeEffect(2),
                new ElectricAuraEffect(1),
                new FrozenEffect(2),
                new GravityAmplifyingEffect(1),
                new CastBlizzardEffect(2),
                new CastGravityAmplifierEffect(1),
            }.Select(levelled => (levelled, 2)),
            .. new InteractionEffect[]
            {
                new StateZipLineEffect(),
                new StateClimbUpEffect(),
                new StateSlideDownEffect(),
                new StateWindFloatingEffect(),
                new StateSwingingEffect(),
                new StateMovingThroughPipeEffect(),
                new StateHangingLedgeEffect(),
                new StateRidingRocketEffect(),
                new StateTeleportingEffect(),
                new EntityActivationEffect(),
                new CastThunderstormEffect(),
                new DisarmamentEffect(),
                new CastDisarmamentEffect(),
            }.Select(plain => (plain, 0)),
        ];

        // Compares the list with the whole enum, so a kind added later fails here until it gets a
        // row. The two named kinds are the only ones without one.
        Assert.Equal(
            [NONE, APPLY_EFFECT_ON_COLLISION],
            Enum.GetValues<InteractionEffectType>().Except(kinds.Select(kind => kind.Effect.Type))
        );
        Assert.All(
            kinds,
            kind =>
            {
                kind.Effect.EffectMultiplier = 0.75f;
                var packet = Written(kind.Effect.Write);
                var read = InteractionEffect.CreateFromPacket(packet);

                // The first number fixes the size, for example 20 + 8 = 28 bits for a speed boost.
                // The second shows that reading used up exactly what was written; a bit too few or
                // too many would shift whatever follows in a message.
                Assert.Equal((HEADER + kind.Bits, 0), (packet.Length, packet.BitsLeft));
                Assert.IsType(kind.Effect.GetType(), read);
                // Only properties with a public setter are compared, and only closely, since
                // packing rounds: a multiplier of 0.75 arrives as 0.748.
                foreach (
                    var property in read.GetType().GetProperties().Where(each => each.SetMethod is { IsPublic: true })
                )
                    AssertClose(property.GetValue(kind.Effect), property.GetValue(read));
            }
        );
    }

    /// <summary>
    /// The multiplier follows the kind in 14 bits, by the ranged packing of 0 to 10 at 0.001, which loses a step on the
    /// grid's own points and clamps what lies beyond the range. What is read is what a peer times the effect by, and
    /// it is not packed down again.
    /// </summary>
    [Theory]
    [InlineData(1, 999, 0.999f)]
    [InlineData(0.75f, 748, 0.748f)]
    [InlineData(12, 9999, 9.999f)]
    [InlineData(-1, 0, 0)]
    public void AnEffectsMultiplierTravelsAsTheRangedPackingWritesIt(float multiplier, int code, float arrives)
    {
        var effect = new CastThunderstormEffect { EffectMultiplier = multiplier };
        var packet = Written(effect.Write);
        // This effect has no data of its own, so the header is the whole packet.
        Assert.Equal(HEADER, packet.Length);
        // The reads follow the order of writing and use the packet up, which is why a fresh one is
        // written below.
        Assert.Equal(((int)CAST_THUNDERSTORM, code), (packet.ReadInt(6), packet.ReadInt(14)));

        var read = InteractionEffect.CreateFromPacket(Written(effect.Write));
        Assert.Equal(arrives, read.EffectMultiplier, 1e-6f);
        // The sender's shared value must equal what the peer reads, or the two would time the same
        // effect differently.
        Assert.Equal((read.EffectMultiplier, read.EffectMultiplier), (effect.SharedMultiplier, read.SharedMultiplier));
    }

    [Fact]
    public void ABlockedHitNamesItsShield()
    {
        StartRunning();
        var shield = Give(new ShieldEffect(2));

        // The shield is already up, so this stun comes back as a blocked interaction.
        var packet = Written(Give(new StateStunEffect(1))!.Effect.Write);
        var read = (StateStunEffect)InteractionEffect.CreateFromPacket(packet);

        // An unblocked stun takes 20 + 3 = 23 bits, so naming the shield costs 14 more.
        Assert.Equal(37, packet.Length);
        // The very same object, found in the match by what the packet names, and not a copy built
        // from it.
        Assert.Same(shield, read.BlockingInteraction);
    }

    /// <summary>
    /// Each row spoils one thing: the player, the entity, the kind or the rank. The values still
    /// fit their fields, as 9 does in 4 bits and 700 in 10, so the refusal has to come from what
    /// they name and not from the packing.
    /// </summary>
    [Theory]
    [InlineData(9, null, SHIELD, 1)]
    [InlineData(0, 700, SHIELD, 1)]
    [InlineData(0, null, NONE, 1)]
    [InlineData(0, null, APPLY_EFFECT_ON_COLLISION, 1)]
    [InlineData(0, null, (InteractionEffectType)55, 1)]
    [InlineData(0, null, SHIELD, 0)]
    [InlineData(0, null, FREEZE, 3)]
    [InlineData(0, null, STATE_STUN, 0)]
    public void ATokenThatNamesSomethingUnknownIsRefusedAndRegistersNothing(
        int player,
        int? levelEntity,
        InteractionEffectType kind,
        int rank
    )
    {
        StartRunning();
        var packet = Token(player, levelEntity, isItem: false, kind, rank);

        Assert.Throws<MalformedMessageException>(() => new Interaction().Read(packet));

        Assert.Empty(MatchInteractionsManager.Required.Elements);
        // The next interaction still gets the first number, so the refused token used none up.
        Assert.Equal(1, Give(new ShieldEffect(1))!.MatchID);
    }

    [Fact]
    public void AnInteractionThatArrivesBeforeItsItemGetsItLater()
    {
        StartRunning();
        var interaction = new Interaction();
        // Item 7 does not exist yet. The token is accepted all the same, with its player known and
        // its entity null.
        interaction.Arrive(Token(player: 1, entity: 7, isItem: true, SHIELD, rank: 1));
        Assert.Equal((Race.Racers[1], null), (interaction.Player, interaction.Entity));

        var item = new ItemInstance { MatchID = 7 };
        MatchItemInstancesManager.Required.AddRemoteItemInstance(item);

        // The interaction finds the item once it is registered, without being read a second time.
        Assert.Same(item, interaction.Entity);
    }

    /// <summary>
    /// Writes the fields in the order and widths that Interaction reads, so a change to the format
    /// has to be repeated here.
    /// </summary>
    private static Packet Token(int player, int? entity, bool isItem, InteractionEffectType kind, int rank) =>
        Written(packet =>
        {
            packet.WriteInt(40, 12);
            packet.WriteInt(player, 4);
            // The flag goes out in either case, and the entity's two fields follow only when it is
            // true.
            if (packet.WriteBool(entity is not null))
            {
                packet.WriteBool(isItem);
                packet.WriteInt(entity!.Value, 10);
            }
            packet.WriteInt(30, 14);
            packet.WriteInt((int)kind, 6);
            packet.WriteInt(1000, 14);
            packet.WriteInt(rank, 8);
        });
}
