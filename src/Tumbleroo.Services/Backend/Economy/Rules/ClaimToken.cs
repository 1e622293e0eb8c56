using System.Globalization;

namespace Tumbleroo.Services.Backend;

/// <summary>What a client sends back to claim or buy. It only names the thing: the rules decide whether it is due.</summary>
/// <param name="Period">Tells a late claim from one for the present day, week or season.</param>
internal sealed record ClaimToken(string Subject, int Period)
{
    /// <summary>Null unless it was written with that key.</summary>
    public static ClaimToken? Read(string text, string key) =>
        text.Split('.') is [var subject, var period, var owner]
        && owner == key
        && int.TryParse(period, CultureInfo.InvariantCulture, out var number)
            ? new ClaimToken(subject, number)
            : null;

    public string Write(string key) => $"{Subject}.{Period}.{key}";
}
