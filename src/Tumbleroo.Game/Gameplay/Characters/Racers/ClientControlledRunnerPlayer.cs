using static Tumbleroo.Gameplay.Characters.CharacterModelController;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>A racer that this peer controls. For the person at this screen it turns taps and keys into commands.</summary>
public class ClientControlledRunnerPlayer(RunnerPlayerManager playerManager) : ControlledRunnerPlayer(playerManager)
{
    static ClientControlledRunnerPlayer() => FrameLoop.Resetting += () => Local = null;

    /// <summary>Every touch or key that counts as input, whether or not it does anything.</summary>
    public event Action? OnTap;

    /// <summary>The racer of the person at this screen.</summary>
    public static ClientControlledRunnerPlayer? Local { get; private set; }

    /// <summary>The box that this client expects the host to confirm that it picked.</summary>
    public ItemBox? LastPredictedPickedItemBox { get; set; }

    public int LastPredictedPickedItemBoxFrame { get; set; }

    protected virtual bool TakesInput =>
        !HasFinishedTheRace && GameController.Instance?.GameIsStartedAt(TickManager.CurrentServerTick) == true;

    public override void Attached()
    {
        base.Attached();
        if (!IsMyPlayer)
            return;
        Local = this;
        ItemButton.Instance?.Init(ItemManager);
        ItemButton.Instance?.OnItemUsageConfirmed += UseItemLocalClient;
    }

    public override void OnFrame()
    {
        if (!IsMyPlayer)
            return;
        if (TakesInput)
            HandleCharacterInput();

        // Left stays left for the ear when the racer turns round.
        Components.AudioListener.Rotation = Quaternion.Identity;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (Local == this)
            Local = null;
    }

    /// <summary>Asks the host to use whatever the slot holds.</summary>
    public void UseItemClient() => ManualUseItem();

    /// <summary>Shows the throw or the shot, once the host has confirmed it.</summary>
    public void UseItemLocalClient(ItemType itemType)
    {
        if (PoseFor(itemType) is { } weapon)
            AnimatorController?.UseItem(weapon);
    }

    private static Weapon? PoseFor(ItemType itemType) =>
        itemType switch
        {
            BANANARANG or TWO_BANANARANGS or THREE_BANANARANGS or BOMBONUT or BOMBONUT_2 => Weapon.NONE,
            TRAP or TRAP_2 or FAKE_ITEM_BOX or TOXIC_BOMB or TOXIC_BOMB_2 => Weapon.NONE,
            HOOK or HOOK_2 or MISSILE or MISSILE_2 => Weapon.NONE,
            JELLY_GUN or JELLY_GUN_2 => Weapon.JELLY_GUN,
            BAZOOKA => Weapon.BAZOOKA,
            BAZOOKA_2 => Weapon.BAZOOKA_2,
            _ => null,
        };

    private void HandleCharacterInput()
    {
        var space = Controls.WasPressed(Key.Space);
        if (space || (Controls.TouchBegan && !UIInput.CaughtTouch))
            ManualJump();

        var itemKey = Controls.WasPressed(Key.Return) && !Controls.WasHeld(Key.LeftControl);
        if (itemKey)
            ItemButton.Instance?.ButtonPressed();
        if (space || itemKey || Controls.TouchBegan)
            OnTap?.Invoke();
    }
}
