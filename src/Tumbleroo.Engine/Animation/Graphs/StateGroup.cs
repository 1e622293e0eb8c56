namespace Tumbleroo.Engine.Animation;

/// <summary>States whose shared behaviours and ways out do not notice a move from one of them to another.</summary>
public class StateGroup(string name)
{
    public string Name { get; } = name;

    public Func<StateBehaviour>[] Behaviours { get; init; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. They are tried in the order added, a group's before its state's.</summary>
    public Transition To(AnimatorState target, params Condition[] conditions)
    {
        var transition = new Transition(target, conditions);
        Transitions.Add(transition);
        return transition;
    }
}
