/*
 * Draws what surrounds the reward cards: a badge with the number of rewards still in the box, and
 * a panel that lists what the box gave. DisplayCurrentReward slides the badge in or refreshes it,
 * and the panel opens once a box of two or more rewards is empty. Closing the panel hands control
 * back, to a bundle's next reward or to ClosePopup. The badge methods only read
 * remainingRewardsCount, where a negative number means that no box is being emptied.
 */
namespace Tumbleroo.UI.Rewards;

public sealed partial class MultipleRewardsScreenController
{
    private const float BOUNCE_SECONDS = 1;
    private const float BOUNCE_DEGREES = 30;
    private const float BOUNCE_SCALE = 0.5f;
    private const int FEW_REWARDS = 5;
    private const float FEW_REWARDS_SPACING = 100;
    private static readonly Vector3 fewRewardsScale = new(1.5f, 1.5f, 1);

    /// <summary>The tiles of the summary that is or was last shown, in order.</summary>
    public IEnumerable<MultipleRewardResumenElement> SummaryTiles =>
        lootboxResumenContainer.SceneObject.Children.SelectMany(row =>
            row.Children.Select(tile => tile.Get<MultipleRewardResumenElement>()!)
        );

    public void ShowRemainingItemsCount()
    {
        if (remainingRewardsCount < 0)
            return;
        // A badge resting at Y 0 jumps to -200 and then slides back to 0. X is restored here
        // because Slide keeps whatever X it finds.
        remainingItemsArea.AnchoredPosition = new Vector2(
            remainingItemsOriginPosition.X,
            remainingItemsArea.AnchoredPosition.Y - REMAINING_ITEMS_Y_OFFSET
        );
        Slide(remainingItemsOriginPosition.Y);
        remainingItemsArea.SceneObject.Active = true;
        remainingItemsText.SetNumber(remainingRewardsCount);
    }

    public void RefreshRemainingRewardsCount()
    {
        remainingItemsText.SetNumber(remainingRewardsCount);
        // Stops the repeating timer, so that a full interval follows the bounce played now and
        // StartBouncing does not leave two timers running.
        bouncing?.Kill();
        if (remainingItemsText.SceneObject.Parent is { } badge)
            PlayBounceAnimation(badge, BOUNCE_SECONDS, BOUNCE_DEGREES, BOUNCE_SCALE);
        if (remainingRewardsCount >= 0)
            StartBouncing();
    }

    public static void PlayBounceAnimation(ISceneNode target, float duration, float rotation, float scaleFactor)
    {
        var transform = target.SceneObject.Transform;
        (transform.LocalScale, transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // With a factor of 0.5, a punch of 0 gives scale 1 and a punch of 1 gives 1.5.
        new Tween(target, duration, punch => transform.LocalScale = Vector3.One * (1 + scaleFactor * punch))
            .Eased(Eases.Punch(1, elasticity: 1))
            .InRealTime();
        new Tween(
            target,
            duration,
            punch =>
                transform.LocalRotation = Quaternion.CreateFromAxisAngle(
                    Vector3.UnitZ,
                    rotation * punch * MathF.PI / 180
                )
        )
            .Eased(Eases.Punch(6, elasticity: 3))
            .InRealTime();
    }

    public void DisplayLootboxResumen()
    {
        foreach (var part in (ISceneNode[])[lootboxResumen, resumenButton, resumenTitle])
            part.SceneObject.Transform.LocalScale = Vector3.Zero;
        UIGroup.Of(lootboxResumen).Interactable = true;
        lootboxResumen.SceneObject.Active = true;
        lootboxResumen.SceneObject.Transform.TweenScale(1, TWEEN_DURATION).Eased(Eases.OutBack).InRealTime();
        foreach (var part in (ISceneNode[])[resumenButton, resumenTitle])
            part.SceneObject.Transform.TweenScale(1, RESUMEN_TWEEN_DURATION)
                .Eased(Eases.OutBack)
                .After(RESUMEN_TWEEN_DURATION)
                .InRealTime();

        // A bundle with several boxes can come here again, so the previous box's rows are cleared.
        lootboxResumenContainer.SceneObject.DestroyChildren();
        var few = lootboxRewards.Count <= FEW_REWARDS;
        StackLayout? row = null;
        foreach (var (i, reward) in lootboxRewards.Index())
        {
            // Index 0 opens a row, so row is set before the first tile. 8 rewards make rows of 6
            // and 2; up to 5 share one row, with wider spacing and larger tiles.
            if (i % RESUMEN_ROW_COUNT == 0)
            {
                row = lootboxResumenRow.Instantiate(lootboxResumenContainer);
                if (few)
                    row.Spacing = FEW_REWARDS_SPACING;
            }
            var tile = resumenElement.Instantiate(row);
            tile.BuildElement(reward, i, few ? fewRewardsScale : Vector3.One);
        }
    }

    /// <summary>What the summary's button does.</summary>
    public void CloseLootboxResumen()
    {
        // Switched off first, so that a second press cannot schedule the step below twice while
        // the panel shrinks.
        UIGroup.Of(lootboxResumen).Interactable = false;
        lootboxResumen.SceneObject.Transform.TweenScale(0, TWEEN_DURATION).Eased(Eases.InQuad).InRealTime();
        Delay.Call(
            CLOSE_DELAY,
            () =>
            {
                // The summary took the turn of the reward at currentRewardIndex, so that reward is
                // shown now without advancing the index.
                if (!transaction.IsLootbox() && currentRewardIndex < transaction.rewards.Count)
                    DisplayCurrentReward();
                else
                    ClosePopup();
            },
            this
        );
    }

    /// <summary>
    /// Overwrites the field without stopping an earlier timer, so the caller must kill that one
    /// first.
    /// </summary>
    private void StartBouncing() =>
        bouncing = Delay.Every(
            DELAY_BETWEEN_TWEENS,
            () =>
            {
                if (remainingItemsText.SceneObject.Parent is { } badge)
                    PlayBounceAnimation(badge, BOUNCE_SECONDS, BOUNCE_DEGREES, BOUNCE_SCALE);
            },
            this
        );

    private void Slide(float y) =>
        remainingItemsArea
            .TweenAnchoredPosition(new Vector2(remainingItemsArea.AnchoredPosition.X, y), RESUMEN_TWEEN_DURATION)
            .InRealTime();
}
