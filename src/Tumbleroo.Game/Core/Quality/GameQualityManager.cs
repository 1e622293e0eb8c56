/*
 * Holds the two quality levels, saves each change to the preferences and pushes it to the engine.
 * OnCreate claims the instance, and OnStart restores the saved choice or works one out, applies it
 * and begins to follow the window's size. Later changes come through the properties: Change stores
 * the level, and Apply then sets the preset and mip limit, remakes the registered render textures
 * and fits the resolution. CurrentGraphics lets other code read the level without needing a
 * manager.
 */
namespace Tumbleroo;

/// <summary>The player's graphics and effects levels: chosen or worked out from the machine, saved, and applied.</summary>
public sealed class GameQualityManager : Singleton<GameQualityManager>
{
    public const string AUTO_QUALITY_PLAYER_PREF = "AutoQuality";
    public const string GRAPHICS_QUALITY_PLAYER_PREF = "GraphicsQuality";
    public const string EFFECTS_QUALITY_PLAYER_PREF = "EffectsQuality";

    private bool autoQuality;
    private QualityLevel graphicsQuality;
    private QualityLevel effectsQuality;
    /// <summary>
    /// Remembers the outcome of OnCreate for OnStart, so that a surplus instance neither loads
    /// settings nor follows the window.
    /// </summary>
    private bool correctInstance;

    /// <summary>For code that also runs where there is no manager. The engine is then at its best, and so is this.</summary>
    public static QualityLevel CurrentGraphics => Instance?.graphicsQuality ?? QualityLevel.HIGH;

    /// <inheritdoc cref="CurrentGraphics"/>
    public static QualityLevel CurrentEffects => Instance?.effectsQuality ?? QualityLevel.HIGH;

    /// <summary>
    /// The levels accepted for graphics. VERY_HIGH is left out, so it exists for effects alone.
    /// </summary>
    public List<QualityLevel> GraphicQualityLevels { get; } =
    [QualityLevel.LOW, QualityLevel.MEDIUM, QualityLevel.HIGH];

    public List<QualityLevel> EffectsQualityLevels { get; } = [.. Enum.GetValues<QualityLevel>()];

    /// <summary>The window's size: a resized window counts as a new device.</summary>
    public (int Width, int Height) InitialResolution { get; private set; }

    /// <summary>That at which the world is drawn. The interface always has the window's.</summary>
    public (int Width, int Height) CurrentResolution { get; private set; }

    /// <summary>
    /// Switching it on replaces both levels with the automatic ones; switching it off keeps the
    /// levels as they are and only saves the choice.
    /// </summary>
    public bool AutoQuality
    {
        get => autoQuality;
        set
        {
            if (value == autoQuality)
                return;
            autoQuality = value;
            Preferences.SetInt(AUTO_QUALITY_PLAYER_PREF, value ? 1 : 0);
            if (!value)
                return;
            Log.Info($"QualityManager device info: {Device.Graphics.MemoryMegabytes}, {Display.Height}");
            GraphicsQuality = GetGraphicsAutoQualityLevel();
            EffectsQuality = GetEffectsAutoQualityLevel();
        }
    }

    public QualityLevel GraphicsQuality
    {
        get => graphicsQuality;
        set => Change(ref graphicsQuality, value, GRAPHICS_QUALITY_PLAYER_PREF);
    }

    public QualityLevel EffectsQuality
    {
        get => effectsQuality;
        set => Change(ref effectsQuality, value, EFFECTS_QUALITY_PLAYER_PREF);
    }

    private static QualitySettings Settings => GlobalResources.Required.GeneralSettings.qualitySettings;

    /// <summary>
    /// Graphics memory decides alone at 2048 MB and above or below 1024 MB. Between them main
    /// memory decides: 1536 MB of graphics memory gives HIGH with 4096 MB of main memory, but
    /// MEDIUM with 1024 MB. VERY_HIGH is never chosen automatically.
    /// </summary>
    public QualityLevel GetGraphicsAutoQualityLevel() =>
        Device.Graphics.MemoryMegabytes switch
        {
            >= 2048 => QualityLevel.HIGH,
            < 1024 => QualityLevel.LOW,
            _ => Device.MemoryMegabytes < 2048 ? QualityLevel.MEDIUM : QualityLevel.HIGH,
        };

    public QualityLevel GetEffectsAutoQualityLevel() => GetGraphicsAutoQualityLevel();

    protected override void OnCreate()
    {
        correctInstance = TryBecomeInstance();
        CurrentResolution = InitialResolution = (Display.Width, Display.Height);
    }

    protected override void OnStart()
    {
        if (!correctInstance)
            return;
        // The field starts as false, so a saved 0 returns early from the setter, while 1, also the
        // default when nothing is saved, works the levels out.
        AutoQuality = Preferences.GetInt(AUTO_QUALITY_PLAYER_PREF, 1) == 1;
        if (!AutoQuality)
        {
            GraphicsQuality = SavedLevel(GRAPHICS_QUALITY_PLAYER_PREF, GraphicQualityLevels);
            EffectsQuality = SavedLevel(EFFECTS_QUALITY_PLAYER_PREF, EffectsQualityLevels);
        }
        // Needed even after the setters: a level equal to the field's initial LOW counts as no
        // change and would not be applied by them.
        Apply();
        Display.Resized += FitResolution;
    }

    /// <summary>
    /// Also runs for an instance that never subscribed, where the removal has no effect.
    /// </summary>
    protected override void OnDestroy() => Display.Resized -= FitResolution;

    /// <summary>
    /// A saved number counts only if it is among the offered levels: 3 is accepted for effects, but
    /// gives MEDIUM for graphics.
    /// </summary>
    private static QualityLevel SavedLevel(string key, List<QualityLevel> offered) =>
        (QualityLevel)Preferences.GetInt(key) is var saved && offered.Contains(saved) ? saved : QualityLevel.MEDIUM;

    private void Change(ref QualityLevel level, QualityLevel value, string key)
    {
        if (value == level)
            return;
        // Set before Apply, which reads the fields, and whose render textures read the graphics
        // level back through CurrentGraphics.
        level = value;
        Preferences.SetInt(key, (int)value);
        Apply();
    }

    private void Apply()
    {
        Log.Info($"UpdateQualityEffects: {effectsQuality}");
        // The preset follows the effects level, not the graphics one, and relies on the enum's
        // numbers.
        Quality.Preset = (int)effectsQuality;
        Quality.MipLimit = Settings.MipMapLevel;
        RenderTextureAssigner.ReassignAllRenderTextures();
        FitResolution();
        Log.Info($"New resolution: {CurrentResolution} (device resolution: {InitialResolution})");
    }

    private void FitResolution()
    {
        InitialResolution = (Display.Width, Display.Height);
        // The world is never drawn higher than the window: with a setting of 720, a window 600
        // high keeps 600 and a scale of 1.
        var height = Math.Min(Settings.HeightResolution, Display.Height);
        // Keeps the window's shape and rounds the width up: 1366 x 768 at a height of 720 gives
        // 1280.625, so 1281. The multiplication is done in double, which avoids integer division.
        CurrentResolution = ((int)Math.Ceiling((double)Display.Width * height / Display.Height), height);
        Quality.RenderScale = (float)height / Display.Height;
    }
}
