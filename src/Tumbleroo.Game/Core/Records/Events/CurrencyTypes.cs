namespace Tumbleroo.Core;

/// <summary>What an event's entry is paid with.</summary>
public enum CurrencyTypes
{
    None,
    Gold,
    Gems,
    Money,
    Advertisement,
    Tokens,
}
