namespace Tumbleroo.UI.MainMenu.CharacterInfo;

/// <summary>A dot for each skin of a character, the selected one lit.</summary>
public sealed class SkinIDDisplay : Widget
{
    public required ITemplate<SkinIdDisplayCircle> skinIdDisplayCircle;
    public readonly List<SkinIdDisplayCircle> currentCircles = [];
    public bool hasSelectedAfterInit;
    public int currentSelectedSkin;

    public void Init(int numSkins)
    {
        Clear();
        hasSelectedAfterInit = false;
        for (var i = 0; i < numSkins; i++)
            currentCircles.Add(skinIdDisplayCircle.Instantiate(this));
    }

    public void Clear()
    {
        foreach (var circle in currentCircles)
            circle.SceneObject.Destroy();
        currentCircles.Clear();
    }

    /// <param name="id">The index of a dot that <see cref="Init"/> built.</param>
    public void SelectSkin(int id)
    {
        if (hasSelectedAfterInit)
            currentCircles[currentSelectedSkin].SetActive(false);
        else
            hasSelectedAfterInit = true;
        currentSelectedSkin = id;
        currentCircles[id].SetActive(true);
    }
}
