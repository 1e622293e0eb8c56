namespace Tumbleroo.Gameplay.Match;

/// <summary>One entry per quality level, lowest first. A document appends to these lists, so each end keeps its own values.</summary>
public sealed class QualitySettings
{
    public List<CharacterOutlineType> characterOutlineTypeByQuality = [];
    public List<bool> postProcessingEnabledByQuality = [];
    public List<bool> postProcessingEffectsEnabledByQuality = [];
    public List<int> mipMapLevelByQuality = [];
    public List<int> heightResolutionByQuality = [];

    public CharacterOutlineType OutlineTypeToUse => characterOutlineTypeByQuality[EffectsLevel];

    public bool PostProcessingEnabled => postProcessingEnabledByQuality[EffectsLevel];

    public bool PostProcessingEffectsEnabled => postProcessingEffectsEnabledByQuality[EffectsLevel];

    public int MipMapLevel => mipMapLevelByQuality[GraphicsLevel];

    public int HeightResolution => heightResolutionByQuality[GraphicsLevel];

    private static int EffectsLevel => (int)GameQualityManager.CurrentEffects;

    private static int GraphicsLevel => (int)GameQualityManager.CurrentGraphics;
}
