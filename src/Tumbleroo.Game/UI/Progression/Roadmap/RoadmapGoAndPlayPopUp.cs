namespace Tumbleroo.UI.Roadmap;

/// <summary>Asks a player who touched a locked card to race for what it still needs.</summary>
public sealed class RoadmapGoAndPlayPopUp : Component
{
    public required Button playButton;
    public required Label messageTerm;

    public void Setup(Action buttonAction, string? termName)
    {
        playButton.AddListener(buttonAction);
        if (termName is not null)
            messageTerm.Term = termName;
    }
}
