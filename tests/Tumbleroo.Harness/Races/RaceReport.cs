/*
 * Bundles a race's success and measurements with its JSON report.
 */
namespace Tumbleroo.Harness.Races;

internal sealed record RaceReport(bool Succeeded, double TimesRealTime, long BytesPerTick, JObject Json);
