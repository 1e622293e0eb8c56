/*
 * Writes the full coin balance at start and again on each coin update, from the subscription in
 * OnCreate until OnDestroy removes it.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

/// <summary>The player's coins as a plain figure, optionally after the coin's picture.</summary>
public sealed class PlayerMoneyDisplay : Widget
{
    public const string COIN_SPRITE = "<sprite=\"coin\" index=0> ";

    public required Label moneyDisplay;
    public bool shouldDisplayCoin;

    public void SetMoney() => Show(ClientManager.Required.Coins);

    /// <summary>
    /// The old value goes unused: the figure changes at once, with no count and no cap, unlike
    /// CurrencyDisplay.
    /// </summary>
    public void UpdateMoney(int oldValue, int newValue) => Show(newValue);

    protected override void OnCreate() => ClientManager.Required.OnCoinsUpdated += UpdateMoney;

    protected override void OnStart() => SetMoney();

    protected override void OnDestroy()
    {
        if (ClientManager.Instance is { } client)
            client.OnCoinsUpdated -= UpdateMoney;
    }

    private void Show(int coins) =>
        moneyDisplay.Text = (shouldDisplayCoin ? COIN_SPRITE : "") + coins.ToString(CultureInfo.InvariantCulture);
}
