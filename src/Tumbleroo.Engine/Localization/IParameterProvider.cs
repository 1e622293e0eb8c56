namespace Tumbleroo.Engine.Localization;

/// <summary>A source of values for the parameters that any text may use.</summary>
public interface IParameterProvider
{
    /// <summary>Null leaves the parameter to the next provider. A value is shown as it stands, never read as tags.</summary>
    string? GetParameterValue(string name);
}
