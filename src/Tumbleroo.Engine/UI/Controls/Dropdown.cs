/*
 * Keeps the option texts and the index of the chosen one, whose text the caption shows. A click
 * builds a fresh toggle for each option and opens the list above or below the control; picking one
 * closes the list and sets Value. Changes to the options go through Edit, which closes the list,
 * since its items would no longer match, and clamps the index without raising Changed.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>A choice of one option from a list that opens over everything else.</summary>
public sealed class Dropdown : Control, IClickHandler, IFocusHandler
{
    private const int LIST_SORTING_ORDER = 30000;

    private readonly List<string> options = [];
    private int value;

    /// <summary>Raised with the new index, for changes by the player and by code alike.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>A child whose content lays out the items. The drop-down gives it its place and size.</summary>
    public required ScrollView List { get; init; }

    /// <summary>One option: a toggle with a label under it.</summary>
    public required ITemplate<Toggle> Item { get; init; }

    public float MaxListHeight { get; init; } = 480;

    public AudioClip? ClickSound { get; set; }

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => List.SceneObject.Active;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            // Compared after clamping, so asking for 9 when the last of three options is already
            // chosen raises nothing.
            if (this.value != before)
                Guard.Run(Changed, this.value);
        }
    }

    public void SetSilently(int index)
    {
        // Of three options, index 5 becomes 2. With none, the inner Max keeps the upper bound at
        // 0, as Clamp throws when it is below the lower one.
        value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[value] : "";
    }

    public void AddOptions(params IEnumerable<string> added) => Edit(() => options.AddRange(added));

    public void SetOption(int index, string text) => Edit(() => options[index] = text);

    public void RemoveOption(int index) => Edit(() => options.RemoveAt(index));

    public void ClearOptions() => Edit(options.Clear);

    public void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        SoundBank.Play(ClickSound);
        if (IsOpen)
            Close();
        else if (options.Count > 0)
            Open();
    }

    void IFocusHandler.OnFocus() { }

    void IFocusHandler.OnBlur() => Close();

    bool IFocusHandler.OnKey(InputEvent input)
    {
        if (!IsOpen || input.Key != Key.Escape)
            return false;
        Close();
        return true;
    }

    protected override void OnCreate() => List.Inactive().Floating().Lifted(LIST_SORTING_ORDER);

    private void Edit(Action change)
    {
        change();
        Close();
        // The index is kept, not the text: with index 2 of three chosen, removing any option
        // leaves index 1.
        SetSilently(value);
    }

    private void Open()
    {
        // Made inactive first because destruction comes later in the frame, after the layout below
        // has been measured.
        foreach (var old in List.Content.SceneObject.Children)
            old.Inactive().Destroy();
        var items = options.Select(AddItem).ToList();

        List.SceneObject.Active = true;
        List.UIRect.RebuildLayout();
        // The content's height plus what the list has around its viewport: content of 200 in a
        // list of 110 with a viewport of 100 needs 210.
        var height = MathF.Min(MaxListHeight, List.Content.Height + List.UIRect.Height - List.Viewport.Height);
        // The height is in local units and the room below in world units, so a height of 300 at
        // scale 2 needs 600.
        var fitsBelow = UIRect.WorldRect.Y >= height * Transform.WorldScale.Y;
        List.Pivoted(fitsBelow ? Align.Top : Align.Bottom)
            .Pinned(fitsBelow ? Align.Bottom : Align.Top)
            .Tall(height)
            .StretchedX();
        // The index is valid here: OnClick opens only when there are options, and each edit clamps
        // it.
        List.CenterOn(items[value]);
    }

    private Toggle AddItem(string text, int index)
    {
        var item = Item.Build().Named(text);
        item.GetInChildren<Label>()?.Text = text;
        item.IsOn = index == value;
        // Subscribed after IsOn is set, so marking the current option does not count as a pick.
        // The new state is ignored, so picking the option that is already on closes the list too.
        item.Changed += _ =>
        {
            // Closed first, so that listeners to Changed find the list shut.
            Close();
            Value = index;
        };
        return item.Under(List.Content);
    }

    private void Close() => List.SceneObject.Active = false;
}
