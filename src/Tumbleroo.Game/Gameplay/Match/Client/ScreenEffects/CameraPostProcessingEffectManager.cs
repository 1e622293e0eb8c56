namespace Tumbleroo.Gameplay.Match;

/// <summary>Keeps the set of active screen effects, fades them, and shows them as passes or as a veil, by the quality.</summary>
public sealed class CameraPostProcessingEffectManager : Singleton<CameraPostProcessingEffectManager>
{
    public const string UI_EFFECT_OBJECT_TAG = "UIScreenEffect";

    public required Dictionary<CameraEffectType, CameraEffect> effects;

    /// <summary>The finishing pass that the higher qualities always draw.</summary>
    public ScreenMaterial? postProcessingLayer;

    private readonly SortedSet<CameraEffectType> activeEffects = [];
    private readonly Dictionary<CameraEffectType, Tween> fades = [];
    private readonly Dictionary<CameraEffectType, ScreenMaterial> runtimeMaterials = [];
    private Image? uiEffectImage;

    /// <summary>True when the first effect becomes active, and false when the last is gone.</summary>
    public event Action<bool>? SetPostProcessingEnabled;

    /// <summary>Settled at creation, so that an effect keeps one material for the whole match.</summary>
    public bool UsingPostProcessingEffects { get; private set; }
    public SortedSet<CameraEffectType> ActiveEffects => activeEffects;

    public ScreenMaterial GetEffectMaterial(CameraEffectType type) => runtimeMaterials[type];

    public void ActivateCameraEffect(CameraEffectType type, Action? callback = null)
    {
        if (activeEffects.Count == 0 && UsingPostProcessingEffects)
            SetPostProcessingEnabled?.Invoke(true);
        activeEffects.Add(type);
        Fade(type, 1, effects[type].fadeInTime, callback);
        ShowVeil(type);
    }

    public void DeactivateCameraEffect(CameraEffectType type, Action? callback = null)
    {
        if (effects.TryGetValue(type, out var effect))
            Fade(type, 0, effect.fadeOutTime, Remove);

        void Remove()
        {
            activeEffects.Remove(type);
            if (activeEffects.Count == 0)
                SetPostProcessingEnabled?.Invoke(false);
            if (uiEffectImage?.Material == GetEffectMaterial(type))
                ShowVeil(activeEffects.Count == 0 ? null : activeEffects.Max);
            callback?.Invoke();
        }
    }

    public void ActivateTest(CameraEffectType type) => ActivateCameraEffect(type);

    protected override void OnCreate()
    {
        Instance = this;
        RaceCollectionsWarmUp.Run();
        var quality = GeneralSettings.Instance.qualitySettings;
        UsingPostProcessingEffects = quality.PostProcessingEffectsEnabled;
        foreach (var (type, effect) in effects)
            runtimeMaterials[type] = UsingPostProcessingEffects ? effect.material : effect.uiMaterial;
        if (quality.PostProcessingEnabled && postProcessingLayer is not null)
            this.Require<Camera>().Passes.Add(postProcessingLayer);
        uiEffectImage = SceneLoader.FindTagged(UI_EFFECT_OBJECT_TAG)?.Get<Image>();
        uiEffectImage?.SceneObject.Active = false;
    }

    /// <summary>The image shows one effect at a time, and is off without one: even a clear veil costs a screen of blending.</summary>
    private void ShowVeil(CameraEffectType? type)
    {
        if (UsingPostProcessingEffects || uiEffectImage is null)
            return;
        uiEffectImage.SceneObject.Active = type is not null;
        uiEffectImage.Color = Color.White;
        uiEffectImage.Material = type is { } shown ? GetEffectMaterial(shown) : null;
    }

    private void Fade(CameraEffectType type, float to, float duration, Action? callback)
    {
        fades.GetValueOrDefault(type)?.Kill();
        if (!effects[type].UsingFadeInOut)
        {
            callback?.Invoke();
            return;
        }
        var (material, name) = (GetEffectMaterial(type), effects[type].fadeParamName);
        fades[type] = Tween
            .Value(this, material.GetFloat(name), to, duration, value => material.Set(name, value))
            .Eased(Eases.Linear)
            .OnComplete(() => callback?.Invoke());
    }
}
