namespace Tumbleroo.Core;

/// <summary>Switches on the <see cref="FPSDisplay"/> of its object, or destroys the object, as the login data says.</summary>
public sealed class DebugFPSDisplayManager : Component
{
    protected override void OnStart() => ClientManager.Instance?.OnInitialized += OnInitialized;

    protected override void OnDestroy() => ClientManager.Instance?.OnInitialized -= OnInitialized;

    private void OnInitialized(JObject system, JObject player)
    {
        ClientManager.Required.OnInitialized -= OnInitialized;
        if (system.OptionalInt("show_performance_info") == 1)
            this.Require<FPSDisplay>().Enabled = true;
        else
            SceneObject.Destroy();
    }
}
