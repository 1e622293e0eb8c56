namespace Tumbleroo.Core;

/// <summary>The interface's set of sounds, by their names in the <see cref="SoundBank"/>.</summary>
public static class MainMenuV2
{
    public const string BUTTON = "Boton General";
    public const string CANCEL = "Boton Negativo";
    public const string DELETE = "Boton Borrar";
    public const string POPUP_OPEN = "PopUpOpen";
    public const string POPUP_CLOSE = "PopUpClose";
    public const string ERROR = "Error";
    public const string TOGGLE = "Toggle";
    public const string TICK = "Tick";
    public const string BAR_FILL = "BarFill";
}
