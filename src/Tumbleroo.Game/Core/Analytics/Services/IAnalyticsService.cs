namespace Tumbleroo.Core;

/// <summary>The client of one analytics service. It delivers on its own; no result comes back.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    /// <summary>While it is off, nothing is collected.</summary>
    bool Enabled { get; set; }

    void Initialize(string key = "", AnalyticsEnvironment environment = AnalyticsEnvironment.Production);

    void Track(string eventName, JObject fields);

    void SetUserProperty(string name, string value);

    /// <summary>Forgets everything collected so far.</summary>
    void ResetData();
}
