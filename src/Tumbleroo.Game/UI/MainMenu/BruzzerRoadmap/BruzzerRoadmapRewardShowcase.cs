/*
 * Shows bought rewards as pages that the player steps through. BuildShowcases creates one page per
 * reward and shows the first; NextPage moves on and, on the last page, hides the popup. The lists
 * data and showcases run in the same order, so currentPage indexes both. The music is turned down
 * while the showcase is enabled and brought back when it is destroyed.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>The rewards of a level just bought, one page each, with a sound per page and the music turned down.</summary>
public sealed class BruzzerRoadmapRewardShowcase : Component
{
    public const string LEVEL_TERM = "ui/mm/bruzzer_roadmap/nivel";
    public const string POWER_UP_TERM = "ui/mm/bruzzer_roadmap/powerup_unlocked";
    public const string STAT_TERM = "ui/mm/bruzzer_roadmap/stat_unlocked";
    public const string SLOT_TERM = "ui/mm/bruzzer_roadmap/slot_unlocked";
    public const string ABILITY_TERM = "ui/mm/bruzzer_roadmap/ability_unlocked";
    public const float MUSIC_DIM_SECONDS = 0.5f;
    public const float MUSIC_DIM_SHARE = 0.2f;
    public const float MUSIC_BACK_SECONDS = 0.9f;

    public required UIRect showcaseContainer;
    public required ITemplate<BruzzerRoadmapRewardShowcaseElement> pageTemplate;
    public required Label pageNumber;
    public required Label subTitle;
    public required Label message;
    public required AudioSource audioSource;
    public AudioClip? defaultUnlockSound;
    public AudioClip? lastUnlockSound;
    public required Popup popup;

    public List<SceneObject> showcases = [];
    public int currentPage;
    public RewardData[] data = [];

    static BruzzerRoadmapRewardShowcase() => FrameLoop.Resetting += () => OnBruzzerRoadmapRewardEnter = null;

    /// <summary>Raised with the showcase's object each time it is enabled.</summary>
    public static event Action<SceneObject>? OnBruzzerRoadmapRewardEnter;

    /// <summary>
    /// With no pages this is true as well (0 &gt;= -1), so NextPage closes an empty showcase
    /// without indexing the list.
    /// </summary>
    public bool IsLastPage => currentPage >= showcases.Count - 1;

    public void BuildShowcases(int level, RewardData[] rewards)
    {
        (data, showcases, currentPage) = (rewards, [], 0);
        foreach (var reward in rewards)
        {
            var page = pageTemplate.Instantiate(showcaseContainer);
            page.SetElementState(reward);
            // The count is read before the page is added, so it is 0 for the first page only and
            // the others start hidden.
            page.SceneObject.Active = showcases.Count == 0;
            showcases.Add(page.SceneObject);
        }
        ShowPageNumber();
        subTitle.Text = Localizer.Translate(LEVEL_TERM) + " " + level.ToString(CultureInfo.InvariantCulture);
        SetMessage(0);
        // A single reward is first and last page at once, so it gets the closing sound straight
        // away.
        audioSource.PlayOneShot(rewards.Length == 1 ? lastUnlockSound : defaultUnlockSound);
    }

    public void NextPage()
    {
        if (IsLastPage)
        {
            popup.Hide();
            return;
        }
        // The old page is hidden before the index moves, as currentPage is what finds it.
        showcases[currentPage].Active = false;
        currentPage++;
        showcases[currentPage].Active = true;
        ShowPageNumber();
        SetMessage(currentPage);
        audioSource.PlayOneShot(IsLastPage ? lastUnlockSound : defaultUnlockSound);
    }

    public void SetMessage(int index)
    {
        // BuildShowcases asks for message 0 even when there are no rewards; the range check makes
        // that a no-op.
        if (index < 0 || index >= data.Length)
            return;
        var term = data[index].type switch
        {
            RewardTypes.PowerUp => POWER_UP_TERM,
            RewardTypes.CharacterStatistic => STAT_TERM,
            RewardTypes.Slot => SLOT_TERM,
            RewardTypes.Ability => ABILITY_TERM,
            _ => null,
        };
        // A type without a term leaves the message already on screen.
        if (term is not null)
            message.Text = Localizer.Translate(term);
    }

    protected override void OnEnable()
    {
        Guard.Run(OnBruzzerRoadmapRewardEnter, SceneObject);
        GameplayMusicManager.Main?.FadeVolumePercent(MUSIC_DIM_SECONDS, MUSIC_DIM_SHARE);
    }

    protected override void OnDestroy() => GameplayMusicManager.Main?.FadeVolume(true, MUSIC_BACK_SECONDS);

    /// <summary>
    /// Pages are numbered from 1: index 1 of 3 pages reads "2/3".
    /// </summary>
    private void ShowPageNumber() =>
        pageNumber.Text = showcases.Count == 0 ? "" : $"{currentPage + 1}/{showcases.Count}";
}
