/*
 * Bends the pitch, low-pass cutoff and flanger mix of the playing music. The setters only store
 * targets; OnFrame then moves the current values towards them by the time passed and writes them
 * to the audio source and the mixer. The speeds for pitch and cutoff come from CalculateSlewRates,
 * which has to run once the audio source is known. While usesEffects is false, targets are still
 * stored but nothing moves.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The match bends the music. Callers set targets, which are reached smoothly.</summary>
public sealed partial class GameplayMusicManager
{
    public bool usesEffects;
    public float acceleratedPitch = 1;
    public float acceleratePitchFadeTime = 1;
    public float lastLapAcceleration = 0.2f;

    /// <summary>Cutoffs in hertz.</summary>
    public Dictionary<LowPassType, float> lowPassValuesByType = [];

    /// <summary>The filter closes to this cutoff in <see cref="cutoffFadeTime"/>.</summary>
    public float lowPassFadeLength;

    public float cutoffFadeTime = 1;

    /// <summary>Holds the flanger's two parameters.</summary>
    public AudioMixer? audioMixer;

    public string flangeDrymixParamName = "";
    public string flangeWetmixParamName = "";
    public float flangeDeactivatedDrymixValue = 1;
    public float flangeActivatedDrymixValue;
    public float flangeDeactivatedWetmixValue;
    public float flangeActivatedWetmixValue;

    private float pitchFadeSpeed;
    private float lowPassFadeSpeed;
    private float targetPitch = 1;
    private float targetLowPass = AudioSource.OPEN_CUTOFF;
    private float targetFlangeDrymix = 1;
    private float targetFlangeWetmix;
    /// <summary>
    /// The flanger's current mix is kept here and only written to the mixer, not read back from it.
    /// </summary>
    private float currentFlangeDrymixValue = 1;
    private float currentFlangeWetmixValue;
    private bool lastLap;
    private Tween? accelerateMusicTimer;

    public enum LowPassType
    {
        NONE = 0,
        THUNDERSTORM = 1,
        FOG = 2,
        BLIZZARD = 3,
        GRAVITY = 4,
    }

    /// <summary>
    /// Builds the target afresh, so repeated calls don't add up. With an acceleratedPitch of 1.3 on
    /// the last lap it is 1.3 + 0.2 = 1.5, and 1.2 once the acceleration ends.
    /// </summary>
    public void SetAccelerated(bool accelerated) =>
        targetPitch = (accelerated ? acceleratedPitch : 1) + (lastLap ? lastLapAcceleration : 0);

    public void SetAcceleratedForTime(float time)
    {
        // Without this the older timer would end the new period early: calls for 5 seconds at 0
        // and at 3 should end at 8, not at 5.
        accelerateMusicTimer?.Kill();
        SetAccelerated(true);
        accelerateMusicTimer = Delay.Call(time, () => SetAccelerated(false), this);
    }

    public void SetLastLap(bool activated)
    {
        lastLap = activated;
        targetPitch = activated ? targetPitch + lastLapAcceleration : 1;
    }

    /// <summary>
    /// The type is only looked up when activating, so NONE needs no entry to switch the filter off.
    /// Activating a type that has no entry throws.
    /// </summary>
    public void SetLowPass(bool activated, LowPassType type) =>
        targetLowPass = activated ? lowPassValuesByType[type] : AudioSource.OPEN_CUTOFF;

    public void SetFlanger(bool activated) =>
        (targetFlangeDrymix, targetFlangeWetmix) = activated
            ? (flangeActivatedDrymixValue, flangeActivatedWetmixValue)
            : (flangeDeactivatedDrymixValue, flangeDeactivatedWetmixValue);

    public void ResetEffects()
    {
        SetAccelerated(false);
        SetLowPass(false, LowPassType.NONE);
        SetFlanger(false);
        // Has to come after SetAccelerated(false), which still adds the last lap's share while
        // lastLap is set; this call brings the target down to 1.
        SetLastLap(false);
    }

    protected override void OnFrame()
    {
        if (!usesEffects)
            return;

        var delta = Clock.Delta;
        audioSource.Pitch = Scalar.MoveTowards(audioSource.Pitch, targetPitch, pitchFadeSpeed * delta);
        audioSource.LowPassCutoff = Scalar.MoveTowards(
            audioSource.LowPassCutoff,
            targetLowPass,
            lowPassFadeSpeed * delta
        );
        // The flanger has no speed of its own: the step is the frame's time, so a mix going from 0
        // to 1 takes one second.
        currentFlangeDrymixValue = Scalar.MoveTowards(currentFlangeDrymixValue, targetFlangeDrymix, delta);
        currentFlangeWetmixValue = Scalar.MoveTowards(currentFlangeWetmixValue, targetFlangeWetmix, delta);
        audioMixer?.SetFloat(flangeDrymixParamName, currentFlangeDrymixValue);
        audioMixer?.SetFloat(flangeWetmixParamName, currentFlangeWetmixValue);
    }

    private void CalculateSlewRates()
    {
        // Distance over time: from 1 to 1.3 in one second gives 0.3 a second, so the last lap's
        // 0.2 takes about 0.67 seconds. The source's starting pitch must differ from
        // acceleratedPitch, or the speed is 0 and the pitch stays put.
        pitchFadeSpeed = MathF.Abs(audioSource.Pitch - acceleratedPitch) / acceleratePitchFadeTime;
        lowPassFadeSpeed = MathF.Abs(audioSource.LowPassCutoff - lowPassFadeLength) / cutoffFadeTime;
    }
}
