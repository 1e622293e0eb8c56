namespace Tumbleroo.Startup;

/// <summary>Receives the links of one name while it is enabled, unless another listener was there first.</summary>
public abstract class DeepLinkListener : Component
{
    protected const string PARAM_TOKEN = "token";

    private bool isActive;

    public abstract string DeepLinkFunctionName { get; }

    protected override void OnEnable() =>
        isActive = DeepLinksManager.Required.SubscribeToDeepLinkFunction(DeepLinkFunctionName, OnDeepLinkActivated);

    protected override void OnDisable()
    {
        if (isActive)
            DeepLinksManager.Instance?.DesubscribeFromDeepLinkFunction(DeepLinkFunctionName);
    }

    protected abstract void OnDeepLinkActivated(DeepLinksManager.DeepLinkInvokation link);
}
