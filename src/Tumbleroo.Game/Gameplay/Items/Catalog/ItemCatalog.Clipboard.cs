/*
 * Puts the catalog on the clipboard, either as JSON or as a tab-separated table. The table opens
 * with a row of race positions and a row of subheadings, then has one row for each item that some
 * position lists. Both forms end in Copy, which also logs the text.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Items;

// For whoever tunes the weights.
public sealed partial class ItemCatalog
{
    public void CopyJSONItemCatalogToClipboard(bool formatted) =>
        Copy(ToJson().ToString(formatted ? Formatting.Indented : Formatting.None));

    /// <summary>As a table for a spreadsheet.</summary>
    public void CopyItemCatalogToClipBoard()
    {
        var positions = catalogsByPosition.ConvertAll(position => position.itemWeightsCatalog);
        // An item needs only one position that lists it to get a row; rows follow the enum's
        // values, not the catalog's order.
        var items = Enum.GetValues<ItemType>()
            .Where(item => positions.Exists(weights => weights.ContainsKey(item)))
            .ToList();
        // With no rows to show, the clipboard keeps what it held.
        if (items.Count == 0)
            return;
        var table = new StringBuilder();
        AddRow("Position", positions.Select((_, i) => $"\t{i + 1}º\t\t"));
        AddRow("Items", positions.Select(_ => "\t0\t50\t100"));
        foreach (var item in items)
            AddRow(
                item.ToString(),
                positions.Select(weights =>
                    weights.TryGetValue(item, out var entry)
                        ? "\t" + entry.weight.ToString(CultureInfo.InvariantCulture)
                        : "\t\t\t"
                )
            );
        Copy(table.ToString());

        void AddRow(string heading, IEnumerable<string> cells) =>
            table.Append(heading).AppendJoin("", cells).Append('\n');
    }

    private static void Copy(string text)
    {
        App.Shell.Clipboard = text;
        Log.Info(text);
    }
}
