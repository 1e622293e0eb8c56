/*
 * Shows one selectable level picture by tweening its tint and scale; a choice goes to the manager,
 * which sets the flag on its buttons and calls back for the redraw.
 */
namespace Tumbleroo.Tools;

/// <summary>One picture of a <see cref="LevelChosingManager"/>.</summary>
public sealed class ChooseLevelButton : Component
{
    private const float ACTIVATED_SCALE = 1.1f;
    private const float CHANGE_TIME = 0.2f;

    public required LevelChosingManager manager;
    public required int levelIndex;
    public Color deactivatedColor = Color.White;
    public Color activatedColor = Color.White;
    public bool activated;

    public void Choose() => manager.ActivateButton(this);

    public void UpdateActivated()
    {
        this.KillTweens();
        this.Require<Image>().TweenColor(activated ? activatedColor : deactivatedColor, CHANGE_TIME);
        Transform.TweenScale(activated ? ACTIVATED_SCALE : 1, CHANGE_TIME);
    }

    /// <summary>
    /// Brings the look in line with the flag's starting value.
    /// </summary>
    protected override void OnStart() => UpdateActivated();
}
