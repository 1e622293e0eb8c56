namespace Tumbleroo.Gameplay.Characters;

// What a racer does where the match is decided: on a single-player host and on a multiplayer one alike.
public abstract partial class ControlledRunnerPlayer
{
    /// <summary>Only on a host, and only for a player who has missions.</summary>
    public PlayerMissionsManager? MissionsManager { get; private set; }

    private PlayerObject.PlayerData Record => PlayerObjectRegistry.GetPlayer(PlayerID).data;

    public override void AfterAttached()
    {
        base.AfterAttached();
        if (Entity.IsOwner && Record.missions is { } missions)
            MissionsManager = new PlayerMissionsManager(this, missions);
    }

    /// <summary>The host makes the racer's commands from now on, through a bot that goes on from where it is.</summary>
    public void HandToBot(int botLevel)
    {
        Bot.InitBotController(botLevel);
        Entity.TakeControl();
        IsBot = true;
    }

    /// <summary>Uses the held item or, if the slot does not allow it, tells the racer's client what it really holds.</summary>
    public void UseItemServer()
    {
        if (ItemManager.CanUseItemServer())
        {
            ItemUsageManager.UseCurrentItem(this);
            ItemManager.UseItemServer();
            return;
        }

        var evnt = IsMyPlayer
            ? EV_CancelClientItemUsed.Create(GlobalTargets.Self)
            : EV_CancelClientItemUsed.Create(Entity.Controller);
        if (ItemManager.CurrentItemCollection is { } collection)
        {
            evnt.HasCollection = true;
            evnt.CurrentItemCollectionID = collection.WireID;
            evnt.CurrentItemType = (int)collection.CurrentItemType;
        }
        evnt.Send();
    }

    protected override void PlayerFinishedTheRace() => MissionsManager?.DisableAllMissions();

    private void AttachOnHost()
    {
        Simulator.AfterMotorTick += UpdatePlayerCollisionsManager;
        Bot.InitBotController(Record.botLevel);
        IsBot = Record.isBot || PlayerObjectRegistry.GetPlayer(PlayerID).HasLeft;
    }

    private void UpdatePlayerCollisionsManager() =>
        ServerGameController.Required.PlayerCollisionsManager.UpdateCollision(this);
}
