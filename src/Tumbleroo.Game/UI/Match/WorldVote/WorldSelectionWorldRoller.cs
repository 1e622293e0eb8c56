/*
 * Rolls a set of world tiles past with a tick on every step and ends by centring the picked one.
 * SetupWorldOptions stores the worlds and has the base set up as many items; the overrides find a
 * world's template in the catalog and make an inactive tile without voting. StoppedRolling fades
 * the other tiles, then hands the chosen one to the screen.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Rolls the worlds' tiles past when there is no vote.</summary>
public sealed class WorldSelectionWorldRoller : WorldSelectionRoller
{
    public required WorldSelectionWorldPreviewsCatalog previewsCatalog;
    public required AudioClip? rollTickAudioClip;
    public required AudioClip? worldSelectedClip;
    public float timeFadingOutNonSelectedWhenWorldConfirmed = 0.3f;

    [Wired]
    public BetaWorldSelectionClientController screen = null!;

    private World[] worldsToRoll = [];

    public void SetupWorldOptions(World[] worldsToRoll)
    {
        this.worldsToRoll = worldsToRoll;
        SetupItems(worldsToRoll.Length);
    }

    public void SetupWorldOptionsTest() =>
        SetupWorldOptions([.. GlobalResources.Required.availableLevels.Select(entry => entry.world)]);

    /// <summary>
    /// Indexing the catalog throws for a world it has no entry for, so worlds given to
    /// SetupWorldOptions need one.
    /// </summary>
    protected override ITemplate<ISceneNode> GetElementPrefab(int rollingElementIndex) =>
        previewsCatalog.worldPrevews[worldsToRoll[rollingElementIndex]];

    protected override UIRect InstantiateRollingElement(int rollingElementIndex, ITemplate<ISceneNode> template)
    {
        var option = template.Instantiate(this).Require<BetaWorldSelectionOption>();
        option.DisableVotation();
        // The tile's place in worldsToRoll, not the World value itself.
        option.WorldIndex = rollingElementIndex;
        return option.UIRect.Inactive();
    }

    protected override void NextRoll()
    {
        base.NextRoll();
        audioSource.PlayOneShot(rollTickAudioClip);
    }

    protected override void StoppedRolling()
    {
        base.StoppedRolling();
        SingleOutChosen(timeFadingOutNonSelectedWhenWorldConfirmed, worldSelectedClip);
        screen.CenterConfirmedWorld(Chosen.Require<BetaWorldSelectionOption>(), replaceByEmptyRect: false);
    }
}
