namespace Tumbleroo.Gameplay.Level;

/// <summary>Something that peers name to each other by its place in a list which they all hold in the same order.</summary>
public interface INetworkReferenciableElement
{
    uint NetworkReferenciableId { get; set; }
}
