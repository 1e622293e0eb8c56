using System.Globalization;

namespace Tumbleroo.Core;

public sealed record AnalysisEventParameter(AnalysisEventParameter.ParameterType Type, string Name)
{
    public enum ParameterType
    {
        NUMBER,
        STRING,
    }

    /// <summary>The value as this parameter's type. What is no integer stays text, so that nothing is lost.</summary>
    internal JValue Typed(object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return Type == ParameterType.NUMBER && int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? new JValue(number)
            : new JValue(text);
    }
}
