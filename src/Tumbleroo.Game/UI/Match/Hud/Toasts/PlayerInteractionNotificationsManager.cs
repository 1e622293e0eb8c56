/*
 * Turns reported interactions into toasts: NewInteractionCallback filters them, and
 * ShowNotification takes the next toast of a fixed ring, fills it and hands it to the base class.
 * OnStart builds the ring before it subscribes. A toast that leaves is only made inactive, so it
 * can serve again.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Announces each hit of a racer by another's item, with a few toasts that take turns.</summary>
public sealed class PlayerInteractionNotificationsManager : NotificationToastsManager
{
    public required Template<PlayerInteractionNotification> notification;
    public required HashSet<InteractionEffectType> validEffects;
    /// <summary>
    /// Must be at least 1 and stay the same after OnStart: it is both the ring's length and the
    /// modulus of the index.
    /// </summary>
    public required int poolSize;

    private PlayerInteractionNotification[] notificationPool = [];
    private int currentNotificationIndex;

    public void NewInteractionCallback(Interaction interaction)
    {
        // A racer's hit on themselves, an interaction without a user and an effect type outside
        // validEffects raise no toast.
        if (
            interaction is { IsVolatile: false, Entity: ItemInstance item, ItemUser: { } user }
            && user != interaction.Player
            && validEffects.Contains(interaction.Effect.Type)
        )
        {
            var wasBlocked =
                interaction.Effect is StateStunEffect { Result: StateStunEffect.StunResult.BLOCKED_BY_SHIELD };
            ShowNotification(user, interaction.Player, item.ItemType, wasBlocked);
        }
    }

    public void ShowNotification(RunnerPlayer player1, RunnerPlayer player2, ItemType item, bool wasBlocked)
    {
        var toast = notificationPool[currentNotificationIndex];
        // With poolSize 3 the index runs 0, 1, 2, 0; a fourth quick hit takes over the first
        // toast, which the base class hides and starts afresh.
        currentNotificationIndex = (currentNotificationIndex + 1) % poolSize;
        toast.InitNotification(player1, player2, item, wasBlocked);
        ShowNotification(toast.UIRect);
    }

    public void Test(bool wasBlocked)
    {
        var racer = GameController.Required.Racers.First();
        ShowNotification(racer, racer, ItemType.BANANARANG, wasBlocked);
    }

    protected override void OnStart()
    {
        notificationPool = [.. Enumerable.Range(0, poolSize).Select(_ => notification.Instantiate(this).Inactive())];
        MatchInteractionsManager.Required.OnNewInteraction += NewInteractionCallback;
    }

    protected override void NotificationHidden(UIRect notification) => notification.SceneObject.Active = false;
}
