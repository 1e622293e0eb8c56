namespace Tumbleroo.UI.Progression;

/// <summary>Hides a card's content while the card is outside the band that can be seen.</summary>
public sealed class BattlePassRewardElementDisabler : Component
{
    public required float disableDistance;
    public required ISceneNode content;
    public bool isEnabled = true;

    protected override void OnEnable() => Check();

    protected override void OnFrame() => Check();

    private void Check()
    {
        var x = Transform.Position.X;
        if ((x > disableDistance || x < 0) && isEnabled)
            (content.SceneObject.Active, isEnabled) = (false, false);
        else if (x > 0 && x < disableDistance && !isEnabled)
            (content.SceneObject.Active, isEnabled) = (true, true);
    }
}
