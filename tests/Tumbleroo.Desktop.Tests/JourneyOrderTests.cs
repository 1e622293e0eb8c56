/*
 * Tests JourneyOrder.Arrange on cases made by hand, without playing a journey. The cases point at
 * the real theory methods of JourneyTests, because Arrange tells the two kinds apart by method
 * name.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tumbleroo.Desktop.Tests;

public sealed class JourneyOrderTests
{
    private const string DUO = nameof(JourneyTests.TheJourneyOfSeveralPlayersPasses);
    private const string PLAY = nameof(JourneyTests.TheJourneyPasses);

    [Fact]
    public void A_run_starts_only_the_journeys_of_several_players_that_it_chose_and_plays_the_others_meanwhile()
    {
        // Given out of order on purpose: the journey of one player has to move to the front, and
        // chat.duo before team.duo by display name.
        var (ordered, duos) = JourneyOrder.Arrange([
            Case(DUO, "team.duo"),
            Case(PLAY, "menu.play"),
            Case(DUO, "chat.duo"),
        ]);

        Assert.Equal(["menu.play", "chat.duo", "team.duo"], ordered.Select(test => test.TestMethodArguments[0]));
        Assert.Equal(["chat.duo", "team.duo"], duos);
        Assert.Empty(JourneyOrder.Arrange([Case(PLAY, "menu.play")]).Duos);
    }

    [Fact]
    public void A_theory_run_whole_starts_every_journey_of_several_players()
    {
        // With no arguments the case stands for the whole theory, so the names have to come from
        // the folder's files instead.
        var (_, duos) = JourneyOrder.Arrange([Case(DUO, arguments: null)]);

        Assert.Equal(JourneyTests.DuoFiles().Order(), duos.Order());
        Assert.NotEmpty(duos);
    }

    /// <summary>
    /// Passing null by name makes the array itself null, which is how a theory not split into rows
    /// looks; a plain string becomes an array of one.
    /// </summary>
    private static XunitTestCase Case(string method, params object[]? arguments)
    {
        var type = Reflector.Wrap(typeof(JourneyTests));
        var collection = new TestCollection(new TestAssembly(type.Assembly), type, "journeys");
        var testMethod = new TestMethod(
            new TestClass(collection, type),
            type.GetMethod(method, includePrivateMethod: false)
        );
        return new XunitTestCase(
            new NullMessageSink(),
            TestMethodDisplay.Method,
            TestMethodDisplayOptions.None,
            testMethod,
            arguments
        );
    }
}
