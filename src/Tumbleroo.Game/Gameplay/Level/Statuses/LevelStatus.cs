using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Level;

/// <summary>What an item does to the whole level for a while. It is never sent: each peer makes its own from the cast.</summary>
public abstract class LevelStatus(Interaction? applyingInteraction, int startTick)
    : StatusBuff(applyingInteraction, startTick)
{
    public abstract LevelStatusType Type { get; }

    protected static GameplayMusicManager? Music => GameplayMusicManager.Main;
    protected bool CastByThisPlayer => ApplyingInteraction is { Player.IsMyPlayer: true };

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[LEVEL_STATUS_TYPE] = (int)Type;
        return json;
    }

    protected override void StatusUpdated(float deltaTime) { }

    protected override void StatusStartedOnce()
    {
        if (GlobalResources.IsWorkingAsClient)
            Show();
    }

    protected override void StatusTerminatedOnce()
    {
        if (GlobalResources.IsWorkingAsClient && alreadyStarted)
            Hide();
    }

    /// <summary>Once, on a peer that shows the match.</summary>
    protected virtual void Show() { }

    /// <inheritdoc cref="Show"/>
    protected virtual void Hide() { }
}
