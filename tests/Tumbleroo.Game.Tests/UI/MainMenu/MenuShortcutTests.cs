/*
 * Checks how a named shortcut travels through the menu. UseShortcut stores the request in the
 * static currentShortcut, the menu scene loads anew, and the fresh controller navigates and clears
 * it. The tests read that field and the recorded UI event names to tell whether a request was
 * carried out, dropped or still waiting.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MenuShortcutTests : MenuTest
{
    private const string ELSEWHERE = "Elsewhere";

    private readonly List<string> sent = [];

    /// <summary>
    /// The base constructor has already run, so events sent during it are not recorded.
    /// </summary>
    public MenuShortcutTests() => UIEvents.Sent += sent.Add;

    [Theory]
    [InlineData("shop", "GoToShop")]
    [InlineData("player profile", "GoToProfile")]
    [InlineData("Shop", null)]
    [InlineData("nowhere", null)]
    public void AShortcutReloadsTheMenuAndThenNavigatesOnlyForAnExactName(string shortcut, string? navigation)
    {
        // A different instance afterwards proves the reload, which happens even for unknown names;
        // "Shop" fails to navigate because case counts.
        var before = MainMenuShortcutsController.instance;

        MainMenuShortcutsController.UseShortcut(shortcut);
        Seconds(2);

        Assert.NotSame(before, MainMenuShortcutsController.instance);
        Assert.Null(MainMenuShortcutsController.currentShortcut);
        // GoToMainMenu is left out so that only the shortcut's own navigation is compared.
        Assert.Equal(
            navigation is null ? [] : [navigation],
            sent.Where(name => name.StartsWith("GoTo", StringComparison.Ordinal) && name != "GoToMainMenu")
        );
        Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    [Fact]
    public void AShortcutDuringASearchOrAMatchIsDropped()
    {
        // Two separate refusals: the first request comes while a match is being played, the second
        // with the disconnect switch off, as during a search.
        Client.IsPlaying = true;
        MainMenuShortcutsController.UseShortcut("shop");
        Client.IsPlaying = false;
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        MainMenuShortcutsController.UseShortcut("ranking");
        Seconds(2);

        Assert.Null(MainMenuShortcutsController.currentShortcut);
        Assert.DoesNotContain("GoToShop", sent);
        Assert.DoesNotContain("GoToRanking", sent);
    }

    [Fact]
    public void AShortcutFromAnotherSceneWaitsForTheMenuAndThenNavigates()
    {
        SceneLoader.Register(ELSEWHERE, _ => { });
        SceneLoader.Load(ELSEWHERE);
        Frames();

        MainMenuShortcutsController.UseShortcut(MainMenuShortcutsController.SHORTCUT_RANKING);
        // Time alone must not release the request; it stays stored until the menu scene is loaded.
        Seconds(2);
        Assert.Equal(MainMenuShortcutsController.SHORTCUT_RANKING, MainMenuShortcutsController.currentShortcut);
        Assert.DoesNotContain("GoToRanking", sent);

        SceneLoader.Load(StartupScenes.MAIN_MENU);
        Seconds(1);
        Assert.Contains("GoToRanking", sent);
        Assert.Null(MainMenuShortcutsController.currentShortcut);
    }
}
