namespace Tumbleroo.Networking.Client.Backend;

/// <summary>How a transfer ended.</summary>
/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Null for a status below 400.</param>
public readonly record struct HttpAnswer(int Status, string Body, string? Error)
{
    public bool IsConnectionError => Status == 0;

    public bool IsHttpError => Status >= 400;

    public bool IsMaintenance => Status == 503;

    /// <summary>Null when the body is empty or is no JSON object.</summary>
    public JObject? ReadObject()
    {
        try
        {
            return Body.Length == 0 ? null : Json.ParseObject(Body);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
