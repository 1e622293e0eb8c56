/*
 * Rolls a set of levels past as labels, then enlarges the picked one while the others fade.
 * SetupLevels stores the level numbers and has the base set up as many items; the overrides supply
 * the label template and turn an index into a named, inactive label. StartRolling adds the audio
 * source's own sound, which SingleOutChosen stops in StoppedRolling.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Rolls the chosen world's levels past. Its audio source's own clip is the rattle.</summary>
public sealed class WorldSelectionLevelRoller : WorldSelectionRoller
{
    public required ITemplate<Label> levelLabel;
    public required AudioClip? levelSelectedClip;
    public float scaleWhenLevelConfirmed = 1;
    public float timeScalingWhenLevelConfirmed = 0.3f;
    public float timeFadingOutNonSelectedWhenLevelConfirmed = 0.3f;

    private int[] levelsToRoll = [];

    /// <summary>Players count levels from 1.</summary>
    public static string NameOf(int level) => $"{Localizer.Translate("ui/world_selection/level")} {level + 1}";

    public void SetupLevels(int[] levelsToRoll)
    {
        // Stored before SetupItems, because InstantiateRollingElement reads the level number from
        // this array by index.
        this.levelsToRoll = levelsToRoll;
        SetupItems(levelsToRoll.Length);
    }

    public void SetupLevelsTest(int[] levelsToRoll) => SetupLevels(levelsToRoll);

    public override void StartRolling(int optionToChoose, Action? onRollStopped)
    {
        base.StartRolling(optionToChoose, onRollStopped);
        audioSource.Play();
    }

    protected override ITemplate<ISceneNode> GetElementPrefab(int rollingElementIndex) => levelLabel;

    protected override UIRect InstantiateRollingElement(int rollingElementIndex, ITemplate<ISceneNode> template)
    {
        var label = template.Instantiate(this).Require<Label>();
        label.Text = NameOf(levelsToRoll[rollingElementIndex]);
        return label.UIRect.Inactive();
    }

    protected override void StoppedRolling()
    {
        base.StoppedRolling();
        SingleOutChosen(timeFadingOutNonSelectedWhenLevelConfirmed, levelSelectedClip);
        // Kept in activeTweens so that the next StartRolling kills it before putting the scale
        // back to 1.
        activeTweens.Add(
            Chosen.TweenScale(scaleWhenLevelConfirmed, timeScalingWhenLevelConfirmed).Eased(Eases.OutElastic())
        );
    }
}
