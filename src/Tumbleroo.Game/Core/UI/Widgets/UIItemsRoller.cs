/*
 * Keeps a ring of items and shows as many of them as there are slots, starting at currentRoll.
 * SetupItems must come first, as it makes the items and lays out the strip; StartRolling then
 * works out how many steps bring the chosen item to the middle. Each frame the curve gives the
 * progress, PoseStrip slides the strip by the fraction of a step, and NextRoll hands the items on
 * by one slot. When the time is up, the strip jumps to its final step and the callback runs.
 */
namespace Tumbleroo.Core;

/// <summary>A slot machine's strip: it rolls its items past for a fixed time, slowing down, and stops on a chosen one.</summary>
public abstract partial class UIItemsRoller : Widget
{
    /// <summary>The progress of the roll by the share of its time that has passed.</summary>
    public required Curve rollAnimationCurve;
    public required float timeRolling;
    public int minimumNumRolls;

    private float timeWhenStartedRolling;
    /// <summary>
    /// Steps done so far. Slot s holds item (s + currentRoll) % NumItemsRolling.
    /// </summary>
    private int currentRoll;
    private int numRolls;
    private Action? onRollStopped;

    public bool IsRolling { get; private set; }

    public int OptionToChoose { get; private set; }

    /// <summary>The options, repeated as often as it takes to fill the slots.</summary>
    public UIRect[] RollingItems { get; private set; } = [];

    public int NumItemsRolling => RollingItems.Length;

    /// <param name="numItems">At least one.</param>
    public void SetupItems(int numItems)
    {
        foreach (var item in RollingItems)
            item.SceneObject.Destroy();
        // Rounds up, so that there are at least as many items as slots and none is needed in two
        // slots at once: 4 slots and 3 items give 2 passes, so 6 items.
        var passes = Math.Max(1, (NumSlots + numItems - 1) / numItems);
        RollingItems = new UIRect[passes * numItems];
        for (var i = 0; i < RollingItems.Length; i++)
            RollingItems[i] = i < numItems ? InstantiateNewRollingElement(i) : CloneRollingElement(i % numItems);
        LayOutStrip();
    }

    public virtual void StartRolling(int optionToChoose, Action? onRollStopped)
    {
        (OptionToChoose, this.onRollStopped, currentRoll) = (optionToChoose, onRollStopped, 0);
        for (var i = 0; i < NumItemsRolling; i++)
            OptionDisappears(i);
        FillSlots();
        ResetSlots();

        // At rest the middle slot is numSlotPairs - 1, so the count must be optionToChoose -
        // numSlotPairs + 1 past a multiple of the items. With 6 items, 2 pairs, a minimum of 10
        // and option 1 it is 12, and slot 1 then holds item (1 + 12) % 6 = 1.
        numRolls =
            optionToChoose + minimumNumRolls + NumItemsRolling - minimumNumRolls % NumItemsRolling - numSlotPairs + 1;
        // Many slot pairs can pull the count below the minimum; one more full round keeps the same
        // final item.
        if (numRolls < minimumNumRolls)
            numRolls += NumItemsRolling;
        (timeWhenStartedRolling, IsRolling) = (Clock.Time, true);
    }

    protected virtual void NextRoll()
    {
        // Hiding comes before filling: with as many items as slots, the item that leaves the first
        // slot is shown again in the last.
        OptionDisappears(currentRoll % NumItemsRolling);
        currentRoll++;
        FillSlots();
    }

    protected virtual void SetRollingOption(int optionIndex, int parentIndex)
    {
        RollingItems[optionIndex].SceneObject.Active = true;
        RollingItems[optionIndex].Under(rollingOptionParents[parentIndex]);
    }

    protected virtual void OptionDisappears(int optionIndex) => RollingItems[optionIndex].SceneObject.Active = false;

    protected abstract UIRect InstantiateRollingElement(int rollingElementIndex, ITemplate<ISceneNode> template);

    protected abstract ITemplate<ISceneNode> GetElementPrefab(int rollingElementIndex);

    protected virtual UIRect InstantiateNewRollingElement(int rollingElementIndex) =>
        InstantiateRollingElement(rollingElementIndex, GetElementPrefab(rollingElementIndex));

    protected virtual UIRect CloneRollingElement(int rollingElementIndex) =>
        InstantiateRollingElement(rollingElementIndex, GetElementPrefab(rollingElementIndex));

    protected virtual void StoppedRolling()
    {
        // This is the item just before the first slot's. With as many items as slots, it is the
        // one in the last slot.
        OptionDisappears((currentRoll + NumItemsRolling - 1) % NumItemsRolling);
        ResetSlots();
        // Cleared before the callback, so that the callback can start another roll.
        IsRolling = false;
        onRollStopped?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsRolling)
            return;
        var elapsed = Clock.Time - timeWhenStartedRolling;
        if (elapsed > timeRolling)
        {
            ShowFinalStep();
            StoppedRolling();
            return;
        }

        var rolls = rollAnimationCurve.Evaluate(elapsed / timeRolling) * numRolls;
        PoseStrip(Scalar.Clamp01(rolls % 1));
        if (MathF.Floor(rolls) > currentRoll)
            NextRoll();
    }

    // It takes one step a frame at most, so after slow frames it is still some way from the chosen option.
    private void ShowFinalStep()
    {
        for (var slot = 0; slot < NumSlots; slot++)
            OptionDisappears((slot + currentRoll) % NumItemsRolling);
        currentRoll = numRolls;
        FillSlots();
        PoseStrip(0);
    }

    private void FillSlots()
    {
        for (var slot = 0; slot < NumSlots; slot++)
            SetRollingOption((slot + currentRoll) % NumItemsRolling, slot);
    }
}
