namespace Tumbleroo.Core;

/// <summary>Lets the popup that it is in open with a jolt.</summary>
public sealed class Modal : Widget
{
    private const float SHAKE_SECONDS = 0.45f;
    private const float SHAKE_DISTANCE = 34;
    private const int SWINGS = 6;

    /// <summary>Real seconds.</summary>
    public float shakeDelay = 0.7f;

    /// <summary>Takes the place of the popup's opening sound.</summary>
    public required AudioClip? shakeSFX;

    private bool shakeOnEnable;

    /// <summary>Shakes as soon as the popup is shown, however long it waits in a queue.</summary>
    public void ShakeOnEnable()
    {
        if (this.GetInParents<Popup>() is not { } popup)
            return;
        popup.ShowSound = shakeSFX;
        shakeOnEnable = true;
        if (popup.IsShown)
            ShakeIfOwed();
        else
            popup.ShowStarted += ShakeIfOwed;
    }

    private void ShakeIfOwed()
    {
        if (!shakeOnEnable)
            return;
        shakeOnEnable = false;
        var rest = UIRect.AnchoredPosition;
        new Tween(this, SHAKE_SECONDS, swing => UIRect.AnchoredPosition = rest + Vector2.Right * swing * SHAKE_DISTANCE)
            .Eased(Eases.Punch(SWINGS, elasticity: 1))
            .After(shakeDelay)
            .InRealTime();
    }
}
