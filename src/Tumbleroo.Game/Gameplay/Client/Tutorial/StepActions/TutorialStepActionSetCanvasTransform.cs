/*
 * Lays the hand over the target in one of two ways: as its child, shrunk to a point at its zero
 * anchor, or under the hand's own parent with the target's anchors and offsets.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Puts the pointing hand over a part of the interface.</summary>
public sealed class TutorialStepActionSetCanvasTransform : TutorialStepAction
{
    public bool isTargetParent;
    public bool ownScale;
    public float newScale = 1;
    public required UIRect targetTransform;
    public required UIRect handTransform;

    public override void Execute()
    {
        if (isTargetParent)
        {
            // The new parent comes first, because the position and anchors set next are relative
            // to it.
            handTransform.SceneObject.SetParent(targetTransform);
            handTransform.LocalPosition = Vector3.Zero;
            (handTransform.AnchorMin, handTransform.AnchorMax) = (Vector2.Zero, Vector2.Zero);
            (handTransform.OffsetMin, handTransform.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        }
        else
        {
            // These values are relative to a parent, so the hand meets the target only if their
            // parents' rectangles match.
            handTransform.AnchorMax = targetTransform.AnchorMax;
            handTransform.AnchorMin = targetTransform.AnchorMin;
            handTransform.OffsetMax = targetTransform.OffsetMax;
            handTransform.OffsetMin = targetTransform.OffsetMin;
        }
        handTransform.Rotation = targetTransform.Rotation;
        handTransform.LocalScale = ownScale ? new Vector3(newScale, newScale, 0) : targetTransform.LocalScale;
    }
}
