/*
 * Joins the conditions of its children with AND or OR, and passes Init and the gathering of
 * observed activables down to them, so that lists can nest.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class ObservedList : ObservedActivator
{
    public required List<ObservedActivator> children;
    public BotHelperJump.BooleanOperation operation = BotHelperJump.BooleanOperation.OR;

    public override bool ShouldActivate
    {
        get
        {
            var needsAll = operation == BotHelperJump.BooleanOperation.AND;
            // AND starts from true and OR from false, so before negation an empty list holds under
            // AND and not under OR.
            var result = needsAll;
            foreach (var child in children)
                result = needsAll ? result & child.ShouldActivate : result | child.ShouldActivate;
            // Comparing with not flips the result only when not is set.
            return result != not;
        }
    }

    public override void Init()
    {
        foreach (var child in children)
            child.Init();
    }

    public override void GetChildrenObservableActivables(List<IObservableActivable?> observableActivables)
    {
        foreach (var child in children)
            child.GetChildrenObservableActivables(observableActivables);
    }
}
