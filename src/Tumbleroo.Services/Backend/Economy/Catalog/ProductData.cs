namespace Tumbleroo.Services.Backend;

/// <param name="Name">Null when the prize names the product.</param>
/// <param name="Prize">Null when one of the kind <paramref name="Pick"/> is chosen for the player each day.</param>
/// <param name="Currency">GOLD, GEMS or AD.</param>
/// <param name="Price">For a picked character or skin, its rarity's price holds instead.</param>
/// <param name="Poster">The picture with which a popup announces it. Without one it is not announced.</param>
internal sealed record ProductData(
    string Section,
    string Size,
    Phrase? Name,
    Phrase? Description,
    Prize? Prize,
    PrizeKind? Pick,
    string Currency,
    int Price,
    ProductData.Stock Limit = ProductData.Stock.Endless,
    int? PreviousPrice = null,
    int? PreviousAmount = null,
    string? Label = null,
    int CooldownMinutes = 0,
    int MinLevel = 0,
    string? Poster = null
)
{
    public enum Stock
    {
        Endless,
        Once,
        Daily,
        Seasonal,

        /// <summary>Once each weekend, and shown as coming during the week.</summary>
        Weekend,
    }
}
