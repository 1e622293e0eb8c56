namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>Says why a level cannot be bought yet, and offers the way there or a later.</summary>
public sealed class BruzzerRoadmapGenericPopUp : Component
{
    public required Button buttonYES;
    public required Label textYES;
    public required Button buttonNO;
    public required Label textNO;
    public required Label text;

    /// <summary>The click of the button that leads away to play.</summary>
    public AudioClip? playSoundData;

    public void Setup(string message, string yes, string no) =>
        (text.Text, textYES.Text, textNO.Text) = (message, yes, no);

    protected override void OnDestroy()
    {
        buttonYES.RemoveAllListeners();
        buttonNO.RemoveAllListeners();
    }
}
