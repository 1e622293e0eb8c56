/*
 * Gives the senders their service, on/off switch and debug logging; a subclass supplies SendEvent,
 * which AnalysisEventManager calls after its consent checks.
 */
namespace Tumbleroo.Core;

/// <summary>Puts the game's events into the form that one service wants.</summary>
public abstract class AnalysisEventSender
{
    public required IAnalyticsService service;
    public bool sendEvenIfServerAnalyticsDisabledOnDebugBuilds;

    public abstract void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters);

    /// <summary>
    /// Does nothing unless overridden, so a sender without screen events can ignore views.
    /// </summary>
    public virtual void SendViewEnteredEvent(string viewName) { }

    public virtual void SetEnabled(bool enabled) => service.Enabled = enabled;

    /// <summary>
    /// Starts each field on a new line; no fields give an empty string.
    /// </summary>
    protected static string ParameterLines(JObject fields) =>
        string.Concat(fields.Properties().Select(field => $"\n- {field.Name}: {field.Value.AsText()}"));

    protected virtual void LogIfDebugMode(string text)
    {
        if (App.IsDevelopmentBuild)
            Log.Info(text);
    }
}
