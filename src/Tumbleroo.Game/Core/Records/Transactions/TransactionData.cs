namespace Tumbleroo.Core;

/// <summary>The back end's answer to a claim or a purchase: what was granted, and the balances afterwards.</summary>
public readonly partial struct TransactionData
{
    public readonly int? lootbox;
    public readonly int? bundle;

    /// <summary>In the order in which they are shown. A box inside the transaction is followed by its contents.</summary>
    public readonly List<Reward> rewards = [];
    public readonly WalletData wallet;

    public TransactionData(JToken obj)
    {
        wallet = new WalletData(obj.Object("wallet"));
        var transaction = obj.Object("transaction");
        var value = transaction.Object("value");
        var content = transaction.OptionalArray("content");
        lootbox = value.OptionalInt("loot_box");
        bundle = value.OptionalInt("bundle");

        if (!IsLootbox() && !IsBundle())
        {
            rewards.Add(new Reward(value));
            return;
        }

        foreach (var element in content ?? throw RecordException.Missing(transaction, "content"))
        {
            if (element.OptionalObject("transaction") is { } box)
            {
                var contents = box.List("content", reward => new Reward(reward));
                rewards.Add(new Reward(box.Object("value").Int("loot_box"), contents.Count));
                rewards.AddRange(contents);
            }
            else
                rewards.Add(new Reward(element));
        }
    }

    public bool IsLootbox() => lootbox.HasValue;

    public bool IsBundle() => bundle.HasValue;
}
