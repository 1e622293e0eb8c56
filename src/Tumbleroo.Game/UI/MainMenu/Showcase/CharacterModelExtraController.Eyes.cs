/*
 * Swaps a model's eye objects and runs the blink routine on them. SetEyes records the chosen look
 * and shows it, while Blink draws through ShowEyes alone, so the recorded look is still there to
 * return to when the eyes reopen. Enabling the component starts from open eyes and a fresh
 * routine; disabling it stops the routine.
 */
namespace Tumbleroo.UI.MainMenu;

public sealed partial class CharacterModelExtraController
{
    /// <summary>One object may serve for several types.</summary>
    public required Dictionary<EyeType, SceneObject> eyes;
    public bool shouldBlink = true;
    public float timeToStartBlinking = 1;
    public float minTimeToBlink = 1;
    public float maxTimeToBlink = 5;
    public float eyesClosedTimeWhenBlinking = 0.1f;
    public float doubleBlinkChance = 0.1f;
    public float doubleBlinkSpeed = 0.2f;

    private EyeType currentSelectedEyes;
    private Routine? blinking;

    private bool IsBlinking => blinking is { IsRunning: true };

    public void SetEyes(EyeType type)
    {
        if (eyes.ContainsKey(type))
            ShowEyes(currentSelectedEyes = type);
    }

    protected override void OnEnable()
    {
        SetEyes(EyeType.OPEN_EYES);
        SetBlinking(true);
    }

    protected override void OnDisable()
    {
        SetEyes(EyeType.OPEN_EYES);
        SetBlinking(false);
    }

    private void ShowEyes(EyeType type)
    {
        // Compares the objects and not their keys, so that an object shared by two types stays on
        // when either is asked for.
        foreach (var set in eyes.Values)
            set.Active = set == eyes[type];
    }

    private void SetBlinking(bool on)
    {
        // Stops the earlier routine first, so that two never blink the same eyes.
        blinking?.Stop();
        if (on && shouldBlink)
            blinking = StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        yield return Wait.Seconds(timeToStartBlinking + Rng.Cosmetic.Range(minTimeToBlink, maxTimeToBlink));
        var blinksAgain = false;
        while (true)
        {
            ShowEyes(EyeType.CLOSED_EYES);
            yield return Wait.Seconds(eyesClosedTimeWhenBlinking);
            ShowEyes(currentSelectedEyes);
            // A second blink is never followed by a third: with a chance of 0.1, about one blink
            // in ten repeats after 0.2 seconds, and then a full pause follows.
            blinksAgain = !blinksAgain && Rng.Cosmetic.Value() < doubleBlinkChance;
            yield return Wait.Seconds(
                blinksAgain ? doubleBlinkSpeed : Rng.Cosmetic.Range(minTimeToBlink, maxTimeToBlink)
            );
        }
    }
}
