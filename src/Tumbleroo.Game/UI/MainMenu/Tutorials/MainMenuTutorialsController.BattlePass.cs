namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    /// <summary>From the main view to the pass.</summary>
    public void ShowTutorialToBattlepass() => CreateStep(MainMenuTutorialType.CLAIM_BATTLE_REWARD);

    // The pass has been built: its first free reward is lit, and the lesson goes on with the characters back home.
    private void ShowTutorialBattlepassText()
    {
        if (BattlePassController.Instance is not { } pass)
            return;
        pass.OnBattlePassBuilt -= ShowTutorialBattlepassText;
        if (pass.FreeRewardsRow?.GetElement(0)?.GetInChildren<Button>() is not { } claim)
        {
            Log.Warning("The first free reward of the pass is not built; its lesson is left out");
            return;
        }
        var scroll = pass.GetInChildren<ScrollView>(includeInactive: true);
        scroll?.Enabled = false;
        var step = CreateStep(
            MainMenuTutorialType.BATTLE_REWARD,
            () => scroll?.Enabled = true,
            SettingsTargeting(MainMenuTutorialType.BATTLE_REWARD, claim.UIRect)
        );

        // Done from the press on, so that a restart during the cover's fade does not send the player back to the pass.
        step.OnHiding += () => ClientManager.Instance?.CompleteMilestone(MILESTONE_BATTLE_PASS_REWARD);
        MainViewController.BlockNotifications = true;
        mainView.OnViewEntered += ShowTutorialToBruzzers;
    }
}
