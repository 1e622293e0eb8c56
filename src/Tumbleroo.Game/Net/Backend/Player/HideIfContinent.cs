/*
 * Deactivates its scene object if the client's continent code is listed, checking just once, at
 * creation.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed class HideIfContinent : Component
{
    public required string[] continentCodesWhereHidden;

    protected override void OnCreate()
    {
        if (ClientManager.Instance is { } client && continentCodesWhereHidden.Contains(client.ContinentCode))
            SceneObject.Active = false;
    }
}
