/*
 * Gives item tests one race and two lists that fill from its events. Watch must run before Race,
 * User or Rival is read, and anything created before it goes unrecorded. Afterwards instances and
 * interactions are appended in the order they are raised, which Use and Got rely on.
 */
namespace Tumbleroo.Game.Tests;

/// <summary>A race in which seat 0 uses items, with a record of what comes of them.</summary>
public abstract class ItemTest : SceneTest
{
    protected TestRace Race { get; private set; } = null!;
    protected ControlledRunnerPlayer User => Race.Racers[0];
    protected ControlledRunnerPlayer Rival => Race.Racers[1];
    protected List<ItemInstance> Instances { get; } = [];
    protected List<Interaction> Interactions { get; } = [];

    protected static ItemSettings Items => ItemSettings.Instance;

    protected static Packet Written(Action<Packet> write)
    {
        var packet = new Packet();
        write(packet);
        return packet;
    }

    protected static CharacterStateTitle StateOf(ControlledRunnerPlayer racer) =>
        racer.Character.StateManager.CurrentCharacterStateTitle;

    protected void Watch(TestRace race)
    {
        Race = race;
        MatchItemInstancesManager.Required.OnNewItemInstanceCreated += Instances.Add;
        MatchInteractionsManager.Required.OnNewInteraction += Interactions.Add;
    }

    protected bool Got(RunnerPlayer racer, InteractionEffectType effect) =>
        Interactions.Exists(interaction => interaction.Player == racer && interaction.Effect.Type == effect);

    /// <summary>Gives the object that the use has spawned first.</summary>
    protected T Use<T>(ItemType item, int seat = 0)
        where T : ItemObject
    {
        // The count before the use is the index of the first instance that it adds: with two
        // recorded, the new one is Instances[2], and whatever else the use spawns follows it.
        var before = Instances.Count;
        Race.UseItem(item, seat);
        Race.Until(() => Instances.Count > before, seconds: 0.1f);
        return (T)NetworkReferencesManager.Required.GetItemObjectByItemInstance(Instances[before])!;
    }
}
