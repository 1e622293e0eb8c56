namespace Tumbleroo.Core;

/// <summary>What an event carries, in the order in which callers pass it, and which services get it.</summary>
public readonly struct AnalysisEvent(AnalysisEventTarget targets, params AnalysisEventParameter[] parameters)
{
    public readonly AnalysisEventParameter[] parameters = parameters;
    public readonly AnalysisEventTarget targets = targets;

    /// <summary>The values under their parameters' names. A parameter that was given no value is left out.</summary>
    internal JObject Fields(object?[] values) =>
        new(parameters.Zip(values, (parameter, value) => new JProperty(parameter.Name, parameter.Typed(value))));
}
