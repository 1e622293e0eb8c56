using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Scenes;

/// <summary>The objects that every run keeps from its first scene to its last. None of them needs a back end.</summary>
public static class CoreObjects
{
    /// <summary>
    /// Wakes them among the kept objects, unless that has been done. A scene that may be the first calls it as it is
    /// built, so they are there before anything of its own wakes. A <see cref="ClientManager"/> that they should
    /// listen to must be awake by the end of that frame's scene change.
    /// </summary>
    public static void Ensure()
    {
        if (GlobalUIManager.Instance is not null)
            return;
        foreach (var node in Build())
            SceneLoader.Kept.Add(node);
    }

    // One at a time and in this order, since each may use those before it as it wakes.
    private static IEnumerable<ISceneNode> Build()
    {
        if (GlobalResources.Instance is null)
            yield return GameResources.Build();
        yield return new MainThreadQueue();
        yield return new GameQualityManager();
        yield return DownloadableContent.BuildManager(Sprites.Get(Covers.SPLASH));
        yield return new LocalizationGlobalParametersManager();
        yield return new NotchManager();
        yield return new GlobalUIManager();
        yield return Covers.Blocker();
        yield return Covers.Iris();
        yield return Covers.Loading();
        yield return Covers.FrameRate();
        yield return new ErrorManager { ErrorTranslationTerm = ErrorTerms.ByCode };
        yield return new NotifyTouchActivity();
        yield return MusicPlayers.Main();
        yield return MusicPlayers.Ambience();
        yield return Adverts.BuildManager();
        yield return AnalyticsSetup.Build();
    }
}
