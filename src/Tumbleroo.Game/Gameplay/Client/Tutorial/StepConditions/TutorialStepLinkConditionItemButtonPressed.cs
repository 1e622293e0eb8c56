namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>Met when the item button takes a press, by a click or by its key.</summary>
public sealed class TutorialStepLinkConditionItemButtonPressed : TutorialStepLinkCondition
{
    private ItemButton? button;

    public override void StartListening()
    {
        button = ItemButton.Instance;
        button?.OnItemButtonPressed += ConditionMet;
    }

    public override void StopListening()
    {
        button?.OnItemButtonPressed -= ConditionMet;
        button = null;
    }
}
