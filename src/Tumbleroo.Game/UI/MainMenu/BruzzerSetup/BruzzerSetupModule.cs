namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>One page of the set-up screen's module carousel: it rebuilds itself for the character and skin shown.</summary>
public class BruzzerSetupModule : Component
{
    /// <summary>The carousel finds a module by its type, so each appears once.</summary>
    public enum ModuleType
    {
        none = 0,
        stats = 1,
        skins = 2,
        inventory = 3,
        emotes = 4,
        gestures = 5,
    }

    public required ModuleType moduleType;

    /// <summary>The icon that stands for the module in the carousel's header.</summary>
    public required Sprite moduleSprite;

    public CharacterIdentity lastUsedCharacter;

    /// <summary>The screen the module stands in; the screen's builder sets it once it has made both.</summary>
    [Wired]
    public BruzzerSetup? bruzzerSetup;

    public ModuleType Type => moduleType;

    /// <summary>Rebuilds the module for <see cref="BruzzerSetup.Character"/> and <see cref="BruzzerSetup.Skin"/>.</summary>
    public virtual void UpdateModule() { }
}
