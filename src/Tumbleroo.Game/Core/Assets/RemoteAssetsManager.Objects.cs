namespace Tumbleroo.Core;

// Object templates and sound clips are found by key like all content, but they are never downloaded.
public sealed partial class RemoteAssetsManager
{
    /// <summary>Calls back on a later frame; never if the key is unknown or the parent is gone by then.</summary>
    public void InstantiateGameObject(string key, ISceneNode parent, Action<SceneObject> onComplete)
    {
        Log.Info(
            $"RemoteAssetsManager: Getting content resource location for:\nKey: {key}\nLabel: {qualityLabels.LabelString}"
        );
        ContentSystem
            .LoadTemplate(key)
            .OnSuccess(template =>
            {
                if (!parent.SceneObject.Exists())
                    return;
                onComplete(template.Build().SceneObject.Root.At(Vector3.Zero).Turned().Under(parent));
            });
    }

    public void ReleaseInstantiatedGameObject(SceneObject instance) => instance.Destroy();

    /// <summary>Calls back on a later frame; never if the clip is unknown or the handle is released first.</summary>
    public AssetRequest<AudioClip> GetAudioClip(string name, Action<AudioClip> onLoaded) =>
        ContentSystem.LoadClip(name).OnSuccess(onLoaded);

    public void ReleaseAudioClip(AssetRequest<AudioClip> handle) => handle.Release();
}
