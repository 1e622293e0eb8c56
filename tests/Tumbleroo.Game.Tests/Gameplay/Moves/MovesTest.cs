using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests;

/// <summary>A race on a small course, with the words that the tests of effects, states and passives share.</summary>
public abstract class MovesTest : SceneTest
{
    protected TestRace Race { get; private set; } = null!;

    protected CharacterCoreController Body => Race.Player.Character;

    protected CharacterStateTitle State => Body.StateManager.CurrentCharacterStateTitle;

    protected Vector3 Position => Body.Motor.Position;

    protected Vector3 Velocity => Body.Motor.Velocity;

    protected static CharacterSettings Moves => CharacterSettings.Instance;

    protected static ItemSettings Items => ItemSettings.Instance;

    /// <summary>Whatever state the first racer then gets into, its token must survive the wire on every tick.</summary>
    protected void Start(Action<Course> lay, params PassiveAbilityIdentity[] passives)
    {
        Race = TestRace.Start(RaceSetup.On(lay, RacerSetup.Scripted with { Passives = passives }, RacerSetup.Scripted));
        Race.Stepped += () => AssertSurvivesTheWire(Body.StateManager.CurrentCharacterState.Token);
    }

    /// <summary>Two racers at full speed on a long straight. The passives are the first one's.</summary>
    protected void StartRunning(params PassiveAbilityIdentity[] passives)
    {
        Start(course => course.Start().Run(280).Finish(), passives);
        Race.Seconds(1);
    }

    protected Interaction? Give(InteractionEffect effect, Entity? from = null, int to = 0) =>
        Race.Racers[to].Character.InteractionsManager.TryToInteract(from, effect);

    /// <summary>An item of a racer's that lies nowhere, to be named as the cause of an effect.</summary>
    protected ItemInstance ItemOf(int playerId)
    {
        ItemInstance? used = null;
        Race.Racers[playerId].OnItemUsed += item => used ??= item;
        Race.UseItem(ItemType.SPEED_BOOST, playerId);
        Race.Until(() => used is { TerminationTick: not 0 });
        Race.Seconds(1);
        return used!;
    }

    protected int TicksUntil(Func<bool> condition)
    {
        var from = TickManager.CurrentServerTick;
        Race.Until(condition);
        return TickManager.CurrentServerTick - from;
    }

    protected static Packet Written(Action<Packet> write)
    {
        var packet = new Packet();
        write(packet);
        return packet;
    }

    protected static void AssertClose(object? expected, object? actual)
    {
        if (expected is float number)
            Assert.Equal(number, (float)actual!, 0.002f);
        else if (expected is Vector3 vector)
            Assert.InRange(Vector2.Distance(vector.XY(), ((Vector3)actual!).XY()), 0, 0.01f);
        else
            Assert.Equal(expected, actual);
    }

    private static void AssertSurvivesTheWire(CharacterStateToken token)
    {
        if (token.FromInteraction is null)
            return;
        var (packet, read) = (Written(token.Write), (CharacterStateToken)Activator.CreateInstance(token.GetType())!);
        read.Arrive(packet);

        Assert.Equal((0, token.FromInteraction), (packet.BitsLeft, read.FromInteraction));
        foreach (var field in token.GetType().GetFields())
            AssertClose(field.GetValue(token), field.GetValue(read));
    }
}
