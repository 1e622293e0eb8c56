namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The pictures that an event's card and popup show of it: its own from the web, or one of these.</summary>
public sealed class EventPictures
{
    public required Sprite gameModeImage;
    public required Sprite eliminationImage;
    public required Sprite lavaRaceImage;
    public required Sprite eventImage;

    /// <summary>In place of a picture on the web that could not be had.</summary>
    public required Sprite remoteImage;

    /// <summary>The picture of an event that names none of its own on the web.</summary>
    public Sprite BuiltIn(EventData data) =>
        data.layoutType != LayoutType.GameMode ? eventImage
        : data.eventCode == "ELIMINATION" ? eliminationImage
        : data.eventCode == "LAVARACE" ? lavaRaceImage
        : gameModeImage;

    /// <summary>Its picture from the web, with the spinner until it comes, or else its built-in one.</summary>
    /// <param name="owner">Once it is gone, a picture that comes late changes nothing.</param>
    public void ShowIllustration(Component owner, EventData data, Image illustration, SceneObject spinner)
    {
        if (data.illustrationSourceType == SourceType.Remote && RemoteAssetsManager.Instance is { } assets)
        {
            spinner.Active = true;
            assets.LoadSpriteFromURL(
                data.illustration,
                illustration,
                succeeded =>
                {
                    if (owner.IsDestroyed)
                        return;
                    spinner.Active = false;
                    if (!succeeded)
                        illustration.Sprite = remoteImage;
                },
                resolutionByQuality: false,
                fadeTime: 0.2f
            );
        }
        else
            illustration.Sprite = BuiltIn(data);
    }

    /// <summary>The race's icon, shared or loaded for the owner, and the world's, for a popup about the event.</summary>
    public static void ShowIcons(Component owner, EventData data, Image gameIcon, Image worldPreview)
    {
        if (RemoteAssetsManager.Instance is not { } assets)
            return;
        if (!string.IsNullOrEmpty(data.raceIcon))
        {
            if (assets.SpriteExists(data.raceIcon, RemoteAssetsManager.SpriteTypes.Shared))
                gameIcon.Sprite = assets.GetSprite(data.raceIcon, RemoteAssetsManager.SpriteTypes.Shared);
            else
                assets.AssignDynamicSpriteToImage(owner, data.raceIcon, gameIcon);
        }
        if (!string.IsNullOrEmpty(data.worldIcon))
            assets.AssignDynamicSpriteToImage(owner, data.worldIcon, worldPreview);
    }
}
