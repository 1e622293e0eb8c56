namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>
/// One character's levels as a track that scrolls sideways: a column of reward cards and an unlock button for each
/// level, a node under each column with the points it needs, and a bar through the nodes filled as far as the
/// character's points reach.
/// </summary>
public sealed partial class BruzzerRoadmap : Component
{
    public const float CENTERING_OFFSET = 650.0f;
    public const string GO_TO_BRUZZER_ROADMAP = "GoToBruzzerRoadmap";
    public const string BACK_TO_MAIN_MENU = "BackToMainMenu";
    private const float CENTER_DELAY = 0.1f;

    public required ITemplate<BruzzerRoadmapRewardContainer> containerTemplate;
    public required ITemplate<BruzzerRoadmapRewardElement> rewardTemplate;
    public required ITemplate<BruzzerRoadmapNode> nodeTemplate;
    public required ScrollView scrollRect;
    public required UIRect scrollContent;
    public required UIRect roadmapContainer;
    public required UIRect progressBar;
    public required UIRect progressBarFill;
    public required UIRect nodesContainer;
    public required CharacterSelectionMyPlayerView characterView;
    public required Label characterName;
    public required Label pointsLabel;
    public required ISceneNode lockedIcon;
    public required Image cahacterRenderTexture;
    public ScreenMaterial? lockedCharacterMaterial;

    /// <summary>The gap between two columns.</summary>
    public float spacing = 50;

    public readonly List<UIRect> rewardsContainers = [];
    public readonly List<UIRect> rewardsContainerNodes = [];
    public bool viewOpened;

    static BruzzerRoadmap() =>
        FrameLoop.Resetting += () =>
        {
            (Instance, OnCharacterLevelUpdated) = (null, null);
            (Character, Skin, UnlockLevelOnEnter, CenterLevelOnEnter) = (default, 0, 0, 0);
        };

    public delegate void CharacterLevelUpdated(CharacterIdentity character, int level);

    /// <summary>Raised after a level was bought, with the character's new level number.</summary>
    public static event CharacterLevelUpdated? OnCharacterLevelUpdated;

    /// <summary>The screen last opened.</summary>
    public static BruzzerRoadmap? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The character shown, taken from the collection at each opening.</summary>
    public static CharacterIdentity Character { get; set; }

    public static int Skin { get; set; }

    /// <summary>A level number whose unlock popup opens at the next opening; 0 for none.</summary>
    public static int UnlockLevelOnEnter { get; set; }

    /// <summary>A level number to centre on at the next opening; 0 for none.</summary>
    public static int CenterLevelOnEnter { get; set; }

    /// <summary>The columns as they were built, in level order.</summary>
    public IReadOnlyList<BruzzerRoadmapRewardContainer> Containers => containers;

    public IReadOnlyList<BruzzerRoadmapNode> Nodes => nodes;

    private readonly List<BruzzerRoadmapRewardContainer> containers = [];
    private readonly List<BruzzerRoadmapNode> nodes = [];

    /// <summary>The character's progress; a character not owned counts as level 0 with no points.</summary>
    public static (int LastLevel, int Points) ProgressOf(CharacterIdentity character) =>
        ClientManager.Required.PlayerUnlockedCharacters.TryGetValue(character, out var owned)
            ? (owned.lastLevel, owned.improvementPoints)
            : (0, 0);

    public static List<CharacterData.LevelData> LevelsOf(CharacterIdentity character) =>
        ClientManager.Required.Characters.TryGetValue(character, out var data) ? data.levels : [];

    /// <summary>
    /// The part of the bar between the first node and the last that the points fill: whole segments up to the last
    /// requirement passed, and the share of the next segment between its two requirements.
    /// </summary>
    public static float FillOf(IReadOnlyList<float> nodeX, IReadOnlyList<int> requirements, int points)
    {
        var fill = 0f;
        for (var i = 1; i < nodeX.Count; i++)
        {
            var segment = nodeX[i] - nodeX[i - 1];
            var (from, to) = (requirements[i - 1], requirements[i]);
            if (points > to)
                fill += segment;
            else if (points > from)
                fill += segment * (points - from) / (float)(to - from);
        }
        return fill;
    }
}
