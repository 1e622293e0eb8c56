namespace Tumbleroo.Startup;

/// <summary>Moves the <see cref="LoadingBar"/> on its object to the named stages of the start-up.</summary>
public sealed class IntroScreenLoadingBar : Component
{
    public const string LOADING_TERM_PREFIX = "ui/loading/";

    public required Dictionary<LoadingStep, string> locTermByLoadingStep;

    /// <summary>The value is the fill in percent.</summary>
    public enum LoadingStep
    {
        None = 0,
        Login = 10,
        SigningAPI = 30,
        RetrievingLoginData = 50,
        ConnectToLobby = 70,
        DownloadingAssets = 80,
        PreloadingAssets = 90,
        LoadingMainMenu = 100,
    }

    public void Refresh(LoadingStep loadingStep)
    {
        var loadingBar = this.Require<LoadingBar>();
        if (locTermByLoadingStep.TryGetValue(loadingStep, out var term))
            loadingBar.Refresh((int)loadingStep, Localizer.Translate(LOADING_TERM_PREFIX + term));
        else
            loadingBar.Refresh((int)loadingStep);
    }
}
