/*
 * Keeps the visible bubble in step with three values: level, active and blinking. Bubble picks the
 * object by level, and the setters show or hide it. Blinking runs as a routine that only an active
 * shield with a level starts, and changing IsActive ends it.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The bubble around a shielded racer. It has a look for each level, bursts when it loses one, and blinks before it ends.</summary>
public sealed class PlayerShieldController : Component
{
    public required SceneObject level1Shield;
    public required SceneObject level2Shield;
    public required ParticleSystem shieldBreaksFXLevel1;
    public required ParticleSystem shieldBreaksFXLevel2;
    public required SFXManager oneShotSFXManager;

    private Routine? blinking;

    /// <summary>Raised each time a blinking bubble comes back.</summary>
    public event Action? OnShieldBlink;

    /// <summary>The hits that it can still take, from 0 to 2.</summary>
    public int ShieldLevel
    {
        get;
        set
        {
            if (value is < 0 or > 2 || value == field)
                return;
            // Must come before the level changes, since Bubble would then mean the new look.
            Bubble?.Active = false;
            // From 2 to 1 the second bubble bursts and the first appears; from 1 to 0 the first
            // bursts and nothing follows.
            if (IsActive && value < field)
            {
                (field == 1 ? shieldBreaksFXLevel1 : shieldBreaksFXLevel2).Play();
                oneShotSFXManager.PlaySFX("ShieldBroken");
            }
            field = value;
            if (IsActive && Bubble is { } bubble)
                bubble.Active = true;
            else
                IsBlinking = false;
        }
    }

    public bool IsActive
    {
        get;
        set
        {
            // Ending the blinking can bring the bubble back, so its final state is set after this.
            IsBlinking = false;
            field = value;
            Bubble?.Active = value;
            // At level 0 the bubble is already gone, so there is no sound of switching off.
            if (!value && ShieldLevel > 0)
                oneShotSFXManager.PlaySFX("ShieldOff");
        }
    }

    public bool IsBlinking
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            blinking?.Stop();
            // Without a visible shield only the value is kept, and no routine starts.
            if (!IsActive || Bubble is not { } bubble)
                return;
            if (value)
                blinking = StartRoutine(Blink());
            else
                bubble.Active = true;
        }
    }

    private SceneObject? Bubble =>
        ShieldLevel switch
        {
            1 => level1Shield,
            2 => level2Shield,
            _ => null,
        };

    /// <summary>
    /// Undoes the turning of the body part that the bubble hangs on.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (IsActive)
            Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Level and bubble are read anew at each step, so a drop from 2 to 1 goes on blinking with the
    /// other look. Level 0 stops the routine, which keeps the index and Bubble valid.
    /// </summary>
    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(ItemSettings.Instance.shield.blinkPeriodTime[ShieldLevel - 1]);
            Bubble!.Active = !Bubble.Active;
            if (Bubble.Active)
                OnShieldBlink?.Invoke();
        }
    }
}
