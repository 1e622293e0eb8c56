/*
 * Keeps one balance, coins or gems, on screen and in step with the client's update events.
 * OnCreate subscribes to the event that fits currencyType, OnStart writes the starting amount, and
 * each later event runs UpdateDisplay, which counts from the old amount to the new one. While
 * animateText is set, OnFrame offsets the row's padding against the icon's movement, until
 * StopAnimating restores it. SetDisplay, UpdateDisplay and OnEnable ask for a relayout of the
 * parent rect found in OnCreate; with no such rect, nothing is rebuilt.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

/// <summary>A coin or gem counter: it counts to a new amount, caps what it shows, and shakes with a sound on a change.</summary>
public sealed class CurrencyDisplay : Widget
{
    public const int MAX_COINS_DISPLAYED = 99999;
    public const int MAX_GEMS_DISPLAYED = 9999;
    public const float ANIMATION_DURATION = 0.8f;
    public const int HORIZONTAL_LAYOUT_VERTICAL_PADDING = 12;

    public required CurrencyType currencyType;
    public required Label currencyAmountText;

    /// <summary>Moved by the shake.</summary>
    public required UIRect iconRect;
    public required StackLayout horizontalLayout;
    public required Animator shakeAnimation;
    public required string shakeAnimationGet;
    public required string shakeAnimationSpend;
    public required AudioSource audioSource;
    public AudioClip? getMoneySound;
    public AudioClip? spendMoneySound;
    public UIRect? parentRectTransform;
    public bool animateText;

    public enum CurrencyType
    {
        Coins = 0,
        Gems = 1,
    }

    /// <summary>
    /// With the gem cap, 9999 shows as "9999" and 10000 as "9999+".
    /// </summary>
    private int Cap => currencyType == CurrencyType.Coins ? MAX_COINS_DISPLAYED : MAX_GEMS_DISPLAYED;

    /// <summary>An amount over the cap shows as the cap and a plus.</summary>
    public static string AmountText(int amount, int cap) =>
        amount > cap
            ? string.Create(CultureInfo.InvariantCulture, $"{cap}+")
            : amount.ToString(CultureInfo.InvariantCulture);

    public void SetDisplay()
    {
        var client = ClientManager.Required;
        currencyAmountText.Text = AmountText(currencyType == CurrencyType.Coins ? client.Coins : client.Gems, Cap);
        RelayoutContainer();
    }

    // A second change while counting runs alongside the first, and the first's end settles the padding.
    public void UpdateDisplay(int oldValue, int newValue)
    {
        Tween.Value(this, oldValue, newValue, ANIMATION_DURATION, UpdateProgressText).Eased(Eases.Linear);
        animateText = true;
        // Uses the tween's own duration, so the padding correction in OnFrame ends when the count
        // does.
        Delay.Call(ANIMATION_DURATION, StopAnimating, this);
        if (ClientManager.Instance is { SFXOn: true })
        {
            // Equal amounts count as a spend here, since a gain needs a strictly larger new value.
            var gain = oldValue < newValue;
            shakeAnimation.Play(gain ? shakeAnimationGet : shakeAnimationSpend);
            audioSource.Clip = gain ? getMoneySound : spendMoneySound;
            audioSource.Play();
        }
        if (parentRectTransform.Exists() && SceneObject.IsActiveInScene)
            RelayoutContainer();
    }

    /// <summary>
    /// The cast drops the fraction, so a count passing 14.9 shows 14. While the value is over the
    /// cap the text stands still at the cap and a plus.
    /// </summary>
    public void UpdateProgressText(float value) => currencyAmountText.Text = AmountText((int)value, Cap);

    protected override void OnCreate()
    {
        parentRectTransform = SceneObject.Parent?.Get<UIRect>();
        var client = ClientManager.Required;
        if (currencyType == CurrencyType.Coins)
            client.OnCoinsUpdated += UpdateDisplay;
        else
            client.OnGemsUpdated += UpdateDisplay;
    }

    protected override void OnEnable() => RelayoutContainer();

    protected override void OnStart() => SetDisplay();

    protected override void OnFrame()
    {
        if (!animateText)
            return;
        // The row keeps its height while the shake moves the icon.
        var y = (int)iconRect.AnchoredPosition.Y;
        // Top and bottom always add up to 24, whatever the icon's offset: with y at 5 they are 7
        // and 17. Changing one without the other would make the row grow and shrink with the
        // shake.
        horizontalLayout.Padding = horizontalLayout.Padding with
        {
            Top = HORIZONTAL_LAYOUT_VERTICAL_PADDING - y,
            Bottom = y + HORIZONTAL_LAYOUT_VERTICAL_PADDING,
        };
    }

    protected override void OnDestroy()
    {
        if (ClientManager.Instance is not { } client)
            return;
        // Removing a handler that was not added does nothing, so both events can be cleared
        // without asking which currency this is.
        client.OnCoinsUpdated -= UpdateDisplay;
        client.OnGemsUpdated -= UpdateDisplay;
    }

    private void StopAnimating()
    {
        animateText = false;
        horizontalLayout.Padding = horizontalLayout.Padding with
        {
            Top = HORIZONTAL_LAYOUT_VERTICAL_PADDING,
            Bottom = HORIZONTAL_LAYOUT_VERTICAL_PADDING,
        };
    }

    // Two frames on, so that neighbours follow the text's new width.
    private void RelayoutContainer()
    {
        if (parentRectTransform is { } parent)
            StartRoutine(RelayoutSoon(parent));
    }

    private static IEnumerator<Wait> RelayoutSoon(UIRect parent)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // The parent may have been destroyed during the two frames waited.
        if (parent.Exists())
            parent.RebuildLayout();
    }
}
