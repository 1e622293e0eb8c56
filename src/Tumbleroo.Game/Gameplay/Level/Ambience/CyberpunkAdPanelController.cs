/*
 * Steps a panel through its renderers and its sprites with two indices that wrap separately, so
 * two renderers and three sprites give six pairings before one repeats. Both arrays need at least
 * one entry.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>An advertising panel. Its ways of showing an ad, and its ads, each take turns on their own.</summary>
public sealed class CyberpunkAdPanelController : Component
{
    public required SpriteRenderer[] spriteRendererStates;
    public required Sprite[] sprites;
    public int currentState;
    public int currentSprite;

    public int NumSprites => sprites.Length;

    public void ActivateNext()
    {
        spriteRendererStates[currentState].SceneObject.Active = false;
        currentState = (currentState + 1) % spriteRendererStates.Length;
        currentSprite = (currentSprite + 1) % sprites.Length;
        ShowCurrent();
    }

    protected override void OnCreate()
    {
        if (NumSprites == 1)
        {
            (currentState, currentSprite) = (0, 0);
            // With one sprite nothing has to alternate, so the second renderer goes; a panel with
            // no second renderer passes through as null.
            spriteRendererStates.ElementAtOrDefault(1)?.SceneObject.Destroy();
        }
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        spriteRendererStates[currentState].SceneObject.Active = true;
        spriteRendererStates[currentState].Sprite = sprites[currentSprite];
    }
}
