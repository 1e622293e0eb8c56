namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>
/// Brings the menu's theme back when the profile area is left by a way that its screens do not lead: a jump to the
/// shop or the pass, the menu sent home from elsewhere, a popup closed from outside.
/// </summary>
public sealed class ProfileAreaGuard : Component
{
    /// <summary>The profile, its editors and the themes.</summary>
    public required Panel[] area;

    protected override void OnFrame()
    {
        if (!ProfileStage.IsTaken || ProfileStage.Guest is { IsDestroyed: false })
            return;
        foreach (var panel in area)
            if (panel.IsShown)
                return;
        ProfileStage.Restore();
    }
}
