using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tumbleroo.Desktop.Tests;

/// <summary>
/// Sees which journeys of several players a run has chosen, before the first journey plays, so that only those start
/// early; and orders the journeys of one player first, which play while those run and are waited for at the end.
/// </summary>
public sealed class JourneyOrder : ITestCaseOrderer
{
    public const string NAME = "Tumbleroo.Desktop.Tests.JourneyOrder";
    public const string ASSEMBLY = "Tumbleroo.Desktop.Tests";

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase
    {
        var (ordered, duos) = Arrange(testCases);
        JourneyTests.Choose(duos);
        return ordered;
    }

    /// <summary>The cases in the order to run, and the journeys of several players among them.</summary>
    internal static (List<T> Ordered, List<string> Duos) Arrange<T>(IEnumerable<T> testCases)
        where T : ITestCase
    {
        var ordered = testCases.OrderBy(test => IsDuo(test)).ThenBy(test => test.DisplayName, StringComparer.Ordinal);
        var duos = ordered.Where(test => IsDuo(test)).ToList();
        // A theory that was not split into its rows at discovery runs as one case, with all its rows.
        List<string> names = duos.Any(test => test.TestMethodArguments is not [string])
            ? [.. JourneyTests.DuoFiles()]
            : [.. duos.Select(test => (string)test.TestMethodArguments[0])];
        return ([.. ordered], names);
    }

    private static bool IsDuo(ITestCase test) =>
        test.TestMethod.Method.Name == nameof(JourneyTests.TheJourneyOfSeveralPlayersPasses);
}
