/*
 * Runs the tile's timers and the overlay that covers a product not on sale. One shared iterator,
 * Countdown, serves three cases that differ in where they write and what they do at the end: an
 * offer's expiry brings up the overlay, a finished cooldown puts the product back on sale, and a
 * reached start date restarts the shop. The expiry and start timers share one routine field and
 * the cooldown has its own, so each can be stopped before it is started anew.
 */
using System.Globalization;
using State = Tumbleroo.UI.MainMenu.Shop.ShopProductData.States;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    /// <summary>
    /// Kept so that a new set-up can stop the running timer; otherwise two routines would write to
    /// the same text.
    /// </summary>
    private Routine? countdown;
    private Routine? cooldownCountdown;

    private void SetupTimeRemaining()
    {
        countdown?.Stop();
        // Hidden first, so that a product with neither an expiry while available nor a start date
        // while coming shows no clock.
        timeRemainingObject.SceneObject.Active = false;
        if (Shown.expirationDate is { } expiration && Shown.state == State.Available)
        {
            timeRemainingObject.SceneObject.Active = true;
            countdown = StartRoutine(UpdateTimeRemainingText(expiration));
        }
        else if (Shown.startDate is { } start && Shown.state == State.ComingSoon)
        {
            timeRemainingObject.SceneObject.Active = true;
            countdown = StartRoutine(UpdateComingSoonTimeRemainingText(start));
        }
    }

    public IEnumerator<Wait> UpdateTimeRemainingText(DateTime expirationDate) =>
        Countdown(
            expirationDate,
            text => timeRemainingText.Text = CLOCK_PREFIX + text,
            () =>
            {
                timeRemainingObject.SceneObject.Active = false;
                // The product's state still reads Available at this point, so the flag, not the
                // state, tells the overlay to say that the offer has expired.
                SetupUnavailableLayer(true);
            }
        );

    public IEnumerator<Wait> UpdateCooldownText(DateTime expirationDate) =>
        Countdown(expirationDate, text => unavailableLayerText.Text = text, FinishCooldown);

    public IEnumerator<Wait> UpdateComingSoonTimeRemainingText(DateTime startDate) =>
        Countdown(startDate, text => timeRemainingText.Text = CLOCK_PREFIX + text, ComingSoonStartDateReached);

    /// <summary>Writes the time left once a second of real time, and when none is left acts once and ends.</summary>
    private static IEnumerator<Wait> Countdown(DateTime date, Action<string> write, Action end)
    {
        while (true)
        {
            // Measured from the clock each time instead of counted down, so late wake-ups do not
            // add up. With 2.5 seconds left it writes at about 2.5, 1.5 and 0.5, and ends on the
            // next pass. A date already past ends on the first pass without writing.
            var remaining = date - DateTimeUtils.Now;
            if (remaining > TimeSpan.Zero)
                write(ClientManager.TimeSpanToString(remaining));
            else
            {
                // The end action may stop this very routine, as FinishCooldown does through
                // StopAllRoutines.
                end();
                yield return Wait.RealSeconds(1);
                yield break;
            }
            yield return Wait.RealSeconds(1);
        }
    }

    private void StartCooldownCountdown(ShopProductData product)
    {
        cooldownCountdown?.Stop();
        // Without a finish time the old countdown is still stopped, and the overlay keeps the text
        // it had.
        if (product.cooldownFinishTime is { } finish)
            cooldownCountdown = StartRoutine(UpdateCooldownText(finish));
    }

    private void StopCountdowns()
    {
        countdown?.Stop();
        cooldownCountdown?.Stop();
    }

    private void SetupUnavailableLayer(bool expired)
    {
        // Both buttons are hidden for every state first; only the coming-soon case below brings
        // them back.
        buyProductButton.SceneObject.Active = false;
        buyProductButtonFull.SceneObject.Active = false;
        unavailableLayerObject.SceneObject.Active = true;
        unavailableTextLayer.SceneObject.Active = true;
        if (expired)
        {
            unavailableLayerText.Text = Localizer.Translate(EXPIRED_TERM).ToUpper(CultureInfo.CurrentCulture);
            return;
        }
        var product = Shown;
        switch (product.state)
        {
            case State.Purchased:
                unavailableLayerText.Text = Localizer.Translate(PURCHASED_TERM);
                break;
            case State.Claimed:
                unavailableLayerText.Text = Localizer.Translate(CLAIMED_TERM);
                break;
            case State.Cooldown:
                StartCooldownCountdown(product);
                if (product.id == AD_DAILY_CHEST_ID)
                    MainMenuController.Instance?.StartDailyChestTimerCoroutine(product);
                break;
            case State.ComingSoon:
                SetupComingSoonLayer(product);
                break;
        }
    }

    /// <summary>A coming character or skin can already be looked at in its popup, but not bought.</summary>
    private void SetupComingSoonLayer(ShopProductData product)
    {
        // The start date is counted down in the tile's own clock, so the overlay's text is not
        // needed.
        unavailableTextLayer.SceneObject.Active = false;
        buyProductButton.SceneObject.Active = true;
        // Other kinds keep the overlay and get no new listeners.
        if (product.entity.type is not (RewardTypes.Character or RewardTypes.Skin))
            return;
        buyProductButtonFull.SceneObject.Active = true;
        unavailableLayerObject.SceneObject.Active = false;
        foreach (var button in (ReadOnlySpan<Button>)[buyProductButton, buyProductButtonFull])
        {
            // Clears what an earlier set-up left, so that a press opens the popup once and cannot
            // reach a purchase.
            button.RemoveAllListeners();
            button.AddListener(OpenCharacterDetailedViewPopup);
            button.AddListener(() => product.SendProductEvent(DESCRIPTION_OPENED_EVENT));
        }
    }

    private void HideUnavailableLayer()
    {
        unavailableLayerObject.SceneObject.Active = false;
        unavailableTextLayer.SceneObject.Active = false;
    }

    /// <summary>The cooldown is over: the product is on sale again at once, without asking the back end.</summary>
    private void FinishCooldown()
    {
        HideUnavailableLayer();
        buyProductButton.RemoveAllListeners();
        buyProductButtonFull.RemoveAllListeners();
        // Must come before Setup, which may start a new expiry countdown that this call would
        // otherwise stop as well.
        StopAllRoutines();
        Setup(Shown.WithState(State.Available));
    }

    /// <summary>The product opens: the refreshed catalogue brings its new state.</summary>
    private void ComingSoonStartDateReached() => Shop?.RestartShopWithFade();
}
