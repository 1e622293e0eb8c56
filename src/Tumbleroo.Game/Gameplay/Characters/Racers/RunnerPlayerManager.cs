/*
 * Attaching picks one racer object for the entity, stores it in player and attaches it, and a
 * routine finishes the work at the end of the frame. Later callbacks go to the racer that player
 * holds at that moment, so losing control can swap the object while the entity stays.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>A racer's network entity. It creates the kind of racer that fits this peer and forwards everything to it.</summary>
public sealed class RunnerPlayerManager : EntityEventListener<ICharacterState>
{
    private const float LOADING_SCREEN_FADE_OUT_DELAY = 0.3f;

    private RunnerPlayer? player;

    public RunnerPlayer Player => player ?? throw new InvalidOperationException($"{this} is not attached yet.");

    public override void OnEvent(EEV_UseItemAnimation evnt) =>
        Player.AnimatorController?.UseItem((CharacterModelController.Weapon)evnt.ItemType);

    protected override void OnAttached()
    {
        player = CreatePlayer();
        // The field must be set first, because the model's callback finds its racer through
        // Player.
        player.Attached();
        if (GlobalResources.IsWorkingAsClient && player.IsMyPlayer)
        {
            Delay.Call(
                LOADING_SCREEN_FADE_OUT_DELAY,
                static () => LoadingScreen.Instance?.SetShow(false, false, false, null)
            );
            player.Components.AudioListener.Require<AudioListener>().Enabled = true;
        }
        StartRoutine(FinishAttaching());
    }

    // A host simulates every racer, whoever makes its commands.
    protected override void OnControlLost()
    {
        if (!Entity.IsOwner)
            player = ClientNonControlledRunnerPlayer.Replacing(Player);
    }

    protected override void OnControllerTick() => Player.SimulateController();

    protected override void OnCommand(NetworkCommand command, bool resetState) =>
        Player.ExecuteCommand((CharacterCommands)command, resetState);

    /// <summary>
    /// Frame callbacks skip a racer that is not there yet, where Player would throw.
    /// </summary>
    protected override void OnFrame() => player?.OnFrame();

    protected override void OnLateFrame() => player?.OnLateFrame();

    protected override void OnDestroy() => player?.OnDestroy();

    /// <summary>
    /// The order decides: an owner gets the server's racer even if it also controls the entity, so
    /// control only tells clients apart.
    /// </summary>
    private RunnerPlayer CreatePlayer()
    {
        if (GlobalResources.IsSinglePlayer)
            return new OfflineRunnerPlayer(this);
        if (Entity.IsOwner)
            return new ServerControlledRunnerPlayer(this);
        return Entity.IsControlled ? new ClientControlledRunnerPlayer(this) : new ClientNonControlledRunnerPlayer(this);
    }

    private IEnumerator<Wait> FinishAttaching()
    {
        yield return Wait.EndOfFrame;
        // Reads Player anew, so a racer swapped in meanwhile gets the call.
        Player.AfterAttached();
    }
}
