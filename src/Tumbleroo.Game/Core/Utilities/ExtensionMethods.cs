/*
 * Assigns a sprite only if the image has a different one.
 */
namespace Tumbleroo.Core;

public static class ExtensionMethods
{
    public static void SetSprite(this Image image, Sprite? sprite)
    {
        if (image.Sprite != sprite)
            image.Sprite = sprite;
    }
}
