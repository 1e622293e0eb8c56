/*
 * Reads one step from its JSON; value and claimed are required, while absent texts become empty.
 */
namespace Tumbleroo.Core;

/// <summary>One step of the ladder.</summary>
public struct BruzzTVReward(JToken data)
{
    public readonly string type = data.Text("type");
    public readonly int value = data.Int("value");
    /// <summary>
    /// Can be changed after reading, but only through the array's element: changing a copy of the
    /// struct leaves the ladder as it was.
    /// </summary>
    public bool claimed = data.Flag("claimed");
    public readonly string claimToken = data.Text("claim_token");
}
