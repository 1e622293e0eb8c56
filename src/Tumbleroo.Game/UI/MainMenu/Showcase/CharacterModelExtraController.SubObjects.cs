namespace Tumbleroo.UI.MainMenu;

public sealed partial class CharacterModelExtraController
{
    private const float TIME_SCALING_SUB_OBJECTS = 0.2f;

    public SceneObject[] deactivableSubObjects = [];
    public Transform[] scalableSubObjects = [];

    /// <summary>Whether their full size is the one they were made with, or the one they have each time they are put away.</summary>
    public bool useExtraObjectsInitialScale = true;

    private readonly Dictionary<Transform, Vector3> initialSubObjectScales = [];
    private SubObjectScaleState subObjectScaleState;
    private float subObjectScale = 1;

    private enum SubObjectScaleState
    {
        SHOWN,
        HIDDEN,
        SCALING_UP,
        SCALING_DOWN,
    }

    public bool lastSubobjectEnabled { get; private set; }

    public void SetScalableSubobjects(Transform[] subObjects) => scalableSubObjects = subObjects;

    public void CollectSubobjectInitialScale()
    {
        foreach (var subObject in scalableSubObjects)
            initialSubObjectScales[subObject] = subObject.LocalScale;
    }

    public void SetSubObjectsEnabled(bool enabled, bool animate)
    {
        lastSubobjectEnabled = enabled;
        foreach (var subObject in deactivableSubObjects)
            subObject.Active = enabled;

        // Sizes taken from props that are already shrinking would never let them grow back.
        if (!enabled && !useExtraObjectsInitialScale && subObjectScaleState == SubObjectScaleState.SHOWN)
            CollectSubobjectInitialScale();
        subObjectScaleState = enabled ? SubObjectScaleState.SCALING_UP : SubObjectScaleState.SCALING_DOWN;
        if (!animate)
            ScaleSubObjects(step: 1);
    }

    protected override void OnCreate()
    {
        if (useExtraObjectsInitialScale)
            CollectSubobjectInitialScale();
    }

    // Hidden ones are held at nothing after every animation step, so that no clip brings them back.
    protected override void OnLateFrame()
    {
        if (subObjectScaleState != SubObjectScaleState.SHOWN)
            ScaleSubObjects(Clock.Delta / TIME_SCALING_SUB_OBJECTS);
    }

    private void ScaleSubObjects(float step)
    {
        var grows = subObjectScaleState == SubObjectScaleState.SCALING_UP;
        subObjectScale = Scalar.Clamp01(subObjectScale + (grows ? step : -step));
        foreach (var subObject in scalableSubObjects)
        {
            if (initialSubObjectScales.TryGetValue(subObject, out var full))
                subObject.LocalScale = full * subObjectScale;
        }
        if (subObjectScale == (grows ? 1 : 0))
            subObjectScaleState = grows ? SubObjectScaleState.SHOWN : SubObjectScaleState.HIDDEN;
    }
}
