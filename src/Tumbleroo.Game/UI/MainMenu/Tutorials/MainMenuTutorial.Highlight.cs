namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    private SortingOverride? lift;
    private bool highlightedElementHadCanvas;

    /// <summary>The hand sits on its point of the element, whatever the element does, until the step hides.</summary>
    private void PlaceHand(HandSettings hand)
    {
        if (ElementToHighlight is not { } element)
            return;
        var rect = element.Rect;
        var scale = MainMenuController.Instance?.Transform.LocalScale ?? Vector3.One;
        var offset = new Vector3(
            (rect.X + hand.posPercentages.X * rect.Width) * scale.X,
            (rect.Y + hand.posPercentages.Y * rect.Height) * scale.Y,
            0
        );
        handObject.SetSource(element, offset);
        handObject.constraintActive = true;
        handObject.SceneObject.Active = true;
        var transform = handObject.Transform;
        transform.LocalScale = new Vector3(hand.handScale);
        transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, hand.handRotation * MathF.PI / 180);
    }

    // A frame late, so that a screen that has just opened has laid the element out.
    private IEnumerator<Wait> Highlight()
    {
        yield return Wait.NextFrame;
        if (isHiding || ElementToHighlight is not { IsDestroyed: false } element)
            yield break;
        var own = element.Get<SortingOverride>();
        highlightedElementHadCanvas = own is not null;
        lift = own ?? element.With(new SortingOverride { SortingOrder = SortingOrders.LIFTED_ELEMENT });
        if (!lift.Enabled)
            (lift.SortingOrder, lift.Enabled) = (SortingOrders.LIFTED_ELEMENT, true);
    }

    // One the element had of its own stays, lifted as it is now.
    private void Unlift()
    {
        if (lift is { IsDestroyed: false } added && !highlightedElementHadCanvas)
            added.DestroyComponent();
        lift = null;
    }
}
