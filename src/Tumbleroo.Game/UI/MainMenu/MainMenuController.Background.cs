/*
 * Applies a theme's colours at once, then resolves its picture by asset type and location. A
 * bundled pattern is assigned directly, while a remote pattern or picture goes through
 * RemoteAssetsManager and ends in OnBackgroundDownloaded. The field isPattern carries the choice
 * between the two image layers from the request to that callback, so it has to be set before
 * Download is called.
 */
namespace Tumbleroo.UI.MainMenu;

// The 2D background behind the menu: the theme's gradient with a local or downloaded pattern, or a downloaded picture.
public sealed partial class MainMenuController
{
    private const float BACKGROUND_FADE = 0.2f;

    /// <summary>Always the player's own theme, in a team too.</summary>
    public void Set2DBackgroundColors(MainMenuThemeData theme)
    {
        backgroundPattern.Color = theme.AssetColor;
        backgroundImage.From = theme.BackgroundColor1;
        backgroundImage.To = theme.BackgroundColor2;
        backgroundCenter.Color = theme.BackgroundColor3;
        backgroundRemote.SceneObject.Active = false;
        backgroundPattern.SceneObject.Active = true;

        var remote = theme.ThisAssetLocation != MainMenuThemeData.AssetLocation.LOCAL;
        switch (theme.ThisAssetType)
        {
            case MainMenuThemeData.AssetType.PATTERN when !remote:
                // The name's position in LOCAL_PATTERN_NAMES picks the sprite:
                // "bg_pattern_ranking" gives index 1 and so backgroundPatterns[1]. An unknown name
                // gives -1, which hides the pattern and leaves the plain gradient.
                var index = Array.IndexOf(LOCAL_PATTERN_NAMES, theme.AssetSource);
                if (index < 0 || index >= backgroundPatterns.Length)
                {
                    backgroundPattern.SceneObject.Active = false;
                    Guard.Run(OnRemoteBackgroundStateChanged);
                    return;
                }
                backgroundPattern.Sprite = backgroundPatterns[index];
                break;
            case MainMenuThemeData.AssetType.PATTERN:
                isPattern = true;
                // Hidden until the download succeeds, so that the previous theme's sprite doesn't
                // show over the new colours.
                backgroundPattern.SceneObject.Active = false;
                Download(theme.AssetSource, backgroundPattern);
                break;
            case MainMenuThemeData.AssetType.IMAGE when remote:
                isPattern = false;
                Download(theme.AssetSource, backgroundRemote);
                break;
        }
        Guard.Run(OnRemoteBackgroundStateChanged);
    }

    private void Download(string url, Image target) =>
        RemoteAssetsManager.Instance?.LoadSpriteFromURL(
            url,
            target,
            OnBackgroundDownloaded,
            resolutionByQuality: false,
            fadeTime: BACKGROUND_FADE
        );

    private void OnBackgroundDownloaded(bool succeeded)
    {
        var target = isPattern ? backgroundPattern : backgroundRemote;
        // The download can outlast the menu, so the image is checked before it is touched.
        if (!target.Exists())
            return;
        target.SceneObject.Active = succeeded;
        if (!succeeded)
            return;
        if (isPattern)
            Guard.Run(OnRemotePatternLoaded, target.Sprite);
        else
            Guard.Run(OnRemoteBackgroundLoaded, target.Sprite);
    }
}
