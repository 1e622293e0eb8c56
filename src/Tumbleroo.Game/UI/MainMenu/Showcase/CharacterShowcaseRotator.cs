namespace Tumbleroo.UI.MainMenu;

/// <summary>Takes drags across a showcased figure and turns them into a spin, which its view lets die away.</summary>
public sealed class CharacterShowcaseRotator : Widget, IDragHandler
{
    public float rotationSpeed = 0.5f;
    public float drag = 0.9f;

    /// <summary>What a tap on the figure does; it must not fire at the end of a spin.</summary>
    public required Control button;

    private bool buttonCanBeEnabled = true;

    /// <summary>Degrees a frame.</summary>
    public float CurrentRotationSpeed { get; set; }

    public bool ButtonCanBeEnabled
    {
        get => buttonCanBeEnabled;
        set => button.Interactable = buttonCanBeEnabled = value;
    }

    public void OnDragBegin(PointerEvent pointer) => button.Interactable = false;

    public void OnDrag(PointerEvent pointer) => CurrentRotationSpeed = -pointer.Delta.X * rotationSpeed;

    public void OnDragEnd(PointerEvent pointer) => button.Interactable = buttonCanBeEnabled;

    protected override void OnEnable() => button.Interactable = buttonCanBeEnabled;
}
