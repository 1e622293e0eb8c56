using ItemWeight = System.Collections.Generic.KeyValuePair<Tumbleroo.Gameplay.Items.ItemType, float>;

namespace Tumbleroo.UI.Match;

// The roll is only a show: the item is known before it starts.
public sealed partial class ItemButton
{
    /// <summary>One step at full speed.</summary>
    public required float timeToRollOnce;

    /// <summary>A multiple of <see cref="numItemsToRoll"/>, so that the roll ends on the item that it began with.</summary>
    public required float numRolls;
    public int numItemsToRoll = 6;
    public int numMandatoryDifferentItems = 3;

    private ItemWeight[][] itemWeightsArraysByPositionStandard = [];
    private ItemWeight[][] itemWeightsArraysByPositionGolden = [];
    private ItemType[] currentRollingItems = [];
    private int currentRoll;
    private Tween? rollingTween;

    private static ItemWeight[][] Snapshot(OrderedDictionary<ItemType, float>[] catalog) =>
        Array.ConvertAll(catalog, weights => weights.Where(entry => entry.Value != 0).ToArray());

    private static int DrawIndex(List<ItemWeight> pool)
    {
        var drawn = Rng.Cosmetic.Range(0, pool.Sum(entry => entry.Value));
        var index = pool.FindIndex(entry => (drawn -= entry.Value) < 0);
        return index < 0 ? pool.Count - 1 : index;
    }

    private void OnStartRollingItems(ItemCollection collection)
    {
        // A finished racer still runs through boxes, with the slot put away.
        if (collection is not LocalItemCollection own || !SceneObject.IsActiveInScene)
            return;
        StopRoll();
        iconsParent.SceneObject.Active = true;
        currentRoll = 0;
        currentRollingItems = GetRandomItemsByPosition(own);
        ShowRollStep();
        Roll();
        animator.SetBool(ROLLING, true);
        animator.ResetTrigger(USED);
    }

    private void StopRoll()
    {
        rollingTween?.Kill();
        iconsParent.AnchoredPosition = Vector2.Zero;
    }

    private void ShowRollStep()
    {
        for (var i = 0; i < itemIcons.Length; i++)
            itemIcons[i].Sprite = GetLoadedItemSprite(currentRollingItems[(currentRoll + i) % numItemsToRoll]);
    }

    /// <summary>The second half of the steps grow longer and longer.</summary>
    private void Roll()
    {
        var pastHalf = currentRoll - numRolls / 2;
        rollingTween = iconsParent
            .TweenAnchoredPosition(new Vector2(0, -iconsParent.Height), timeToRollOnce * (pastHalf > 0 ? pastHalf : 1))
            .Eased(Eases.Linear)
            .OnComplete(OnRollStepDone);
    }

    private void OnRollStepDone()
    {
        currentRoll++;
        Play("ItemRoll");
        ShowRollStep();
        iconsParent.AnchoredPosition = Vector2.Zero;
        if (currentRoll < numRolls)
            Roll();
    }

    /// <summary>The real item first, then others that the box might have given.</summary>
    private ItemType[] GetRandomItemsByPosition(LocalItemCollection collection)
    {
        var table =
            collection.FromItemBox?.BoxType == ItemBox.ItemBoxType.GOLDEN
                ? itemWeightsArraysByPositionGolden
                : itemWeightsArraysByPositionStandard;
        // An empty catalog gives nothing to draw, and the roll shows only the item itself.
        List<ItemWeight> pool =
            table.Length == 0 ? [] : [.. table[Math.Clamp(collection.PositionWhenPicked, 1, table.Length) - 1]];
        var allDiffer = Math.Min(numMandatoryDifferentItems, pool.Count) + 1 >= numItemsToRoll;
        var picks = new ItemType[numItemsToRoll];
        for (var i = 0; i < picks.Length; i++)
        {
            var isGiven = pool.Count == 0 || (i == 0 && collection.ItemType != ItemType.NONE);
            var pick = picks[i] = isGiven ? collection.ItemType : pool[DrawIndex(pool)].Key;
            if (allDiffer)
                pool.RemoveAll(entry => entry.Key == pick);
        }
        return picks;
    }
}
