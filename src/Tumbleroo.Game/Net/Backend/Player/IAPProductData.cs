namespace Tumbleroo.Networking.Client.Backend;

/// <summary>A product that a store would sell for money, as the back end lists it. Nothing buys one.</summary>
public readonly record struct IAPProductData(string code, JToken details);
