/*
 * Holds the player's four balances and tells listeners when they are set. Coins and gems go
 * through Change, which stays silent when the value is the same, while tokens and improvement
 * points notify on every assignment. UpdateWallet takes over a complete wallet from the back end,
 * optionally reporting the gains to analytics before it assigns the balances.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    /// <summary>With the old and the new balance, when they differ.</summary>
    public event Action<int, int>? OnCoinsUpdated;

    /// <inheritdoc cref="OnCoinsUpdated"/>
    public event Action<int, int>? OnGemsUpdated;

    /// <summary>With the old and the new balance, whenever it is set.</summary>
    public event Action<int, int>? OnTokensUpdated;

    public event Action? OnImprovementPointsUpdated;

    public int Coins
    {
        get;
        set => Change(ref field, value, OnCoinsUpdated);
    }

    public int Gems
    {
        get;
        set => Change(ref field, value, OnGemsUpdated);
    }

    public int Tokens
    {
        get;
        set
        {
            (var last, field) = (field, value);
            // Runs after the balance is stored and before the event, so token listeners are called
            // once the battle pass level has been updated.
            UpdateCurrentBattlePassLevel();
            OnTokensUpdated?.Invoke(last, value);
        }
    }

    /// <summary>Power points not yet given to a character.</summary>
    public int ImprovementPoints
    {
        get;
        set
        {
            field = value;
            OnImprovementPointsUpdated?.Invoke();
        }
    }

    public void UpdateWallet(WalletData wallet, bool sendEarnCurrencyEvent)
    {
        if (sendEarnCurrencyEvent)
        {
            // The gains are measured against the balances still held, so this block has to come
            // before the assignments; after them each difference would be 0. Coins going from 100
            // to 130 report 30, and going from 130 to 100 report nothing.
            ReportGain(ShopProductData.CurrencyTypes.Gold, wallet.coins - Coins);
            ReportGain(ShopProductData.CurrencyTypes.Gems, wallet.gems - Gems);
            ReportGain(ShopProductData.CurrencyTypes.Tokens, wallet.tokens - Tokens);
            ReportGain(ShopProductData.CurrencyTypes.ImprovementPoints, wallet.improvementPoints - ImprovementPoints);
        }
        // Each setter raises its event at once, so a coin listener that reads Gems here still gets
        // the previous amount.
        Coins = wallet.coins;
        Gems = wallet.gems;
        Tokens = wallet.tokens;
        ImprovementPoints = wallet.improvementPoints;

        void ReportGain(ShopProductData.CurrencyTypes currency, int gain)
        {
            if (gain > 0)
                SendCurrencyEarnedEvent(currency, gain);
        }
    }

    public void SendCurrencyEarnedEvent(ShopProductData.CurrencyTypes currency, int amount) =>
        AnalysisEventManager.Instance?.SendEvent("Earn_Virtual_Currency", currency.ToString(), amount);

    /// <summary>
    /// The balance is written through the reference before the event is raised, so listeners read
    /// the new value from the property too.
    /// </summary>
    private static void Change(ref int balance, int value, Action<int, int>? changed)
    {
        (var last, balance) = (balance, value);
        if (last != value)
            changed?.Invoke(last, value);
    }
}
