namespace Tumbleroo.Game.Tests;

/// <summary>The menu's new-item marks of the racer that the player has equipped, and its set-up screen.</summary>
public sealed class SetupSeenTests : MenuTest
{
    private const string NEW_CHARACTER = "0";
    private const string NEW_SKIN = "0_0";

    // As a racer bought and raced with at once leaves them: new, and equipped, before the menu opens.
    public SetupSeenTests()
        : base(prepare: _ =>
        {
            Preferences.SetInt(NotificationsController.FIRST_CHARACTER_UPDATE, 1);
            Preferences.SetString(NotificationsController.CHARACTER_UPDATES, NEW_CHARACTER);
            Preferences.SetString(NotificationsController.SKIN_UPDATES, NEW_SKIN);
        }) { }

    [Fact]
    public void TheEquippedRacerStaysNewAsTheMenuOpensAndIsSeenOnceItsSetupShows()
    {
        Assert.Equal((0, 0), ((int)Client.SelectedCharacterID, Client.SelectedSkinID));
        Assert.Equal((NEW_CHARACTER, NEW_SKIN, 2), Marks());

        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (0, 0);
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
        Seconds(1);

        Assert.Equal(("", "", 0), Marks());
    }

    private static (string Characters, string Skins, int Count) Marks() =>
        (
            Preferences.GetString(NotificationsController.CHARACTER_UPDATES),
            Preferences.GetString(NotificationsController.SKIN_UPDATES),
            NotificationsController.Instance!.currentSquadUpdatesCount
        );
}
