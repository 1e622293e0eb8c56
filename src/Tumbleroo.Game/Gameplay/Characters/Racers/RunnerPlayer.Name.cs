namespace Tumbleroo.Gameplay.Characters;

// The name over a racer. Where two would overlap, one gives way, so that a pack's names stay legible.
public abstract partial class RunnerPlayer
{
    private const float OWN_NAME_SIZE = 0.52f;
    private const float NAME_FADE_TIME = 0.12f;

    /// <summary>A name that gave way waits for this much more room, or it would flicker in a close race.</summary>
    private const float ROOM_TO_RETURN = 0.4f;

    private bool nameGivesWay;

    /// <summary>The lower stays: that of the racer whom the camera follows, and then by seat.</summary>
    private int NameRank =>
        RunnerFollowPlayerCameraController.Instance?.ObjectToFollow == Components.CameraFollowPoint ? -1 : PlayerID;

    private void ShowName()
    {
        var label = Components.PlayerNameDisplay;
        if (IsMyPlayer)
        {
            label.FontSize = OWN_NAME_SIZE;
            label.SortOrder++;
            Components.ownRacerPointer.Active = true;
        }
        label.Tint = PlayerColor;

        // Players choose their names, so no part of one may be read as a tag.
        label.RichText = false;
        label.Text = PlayerName;
        label.Require<PositionByReferenceKeeper>().SetReferenceTransform(ModelController.Transform);
    }

    private void FadeCrowdedName()
    {
        var crowded = false;
        foreach (var other in GameController.Instance?.Players ?? [])
            crowded |=
                other is { IsActive: true, nameGivesWay: false } && other.NameRank < NameRank && NameMeets(other);
        nameGivesWay = crowded;

        var label = Components.PlayerNameDisplay;
        var alpha = Scalar.MoveTowards(label.Tint.A, crowded ? 0 : PlayerColor.A, Clock.Delta / NAME_FADE_TIME);
        label.Tint = label.Tint.WithAlpha(alpha);
    }

    private bool NameMeets(RunnerPlayer other)
    {
        var (own, theirs) = (Components.PlayerNameDisplay, other.Components.PlayerNameDisplay);
        var apart = Vector2.Abs(own.Transform.Position.XY() - theirs.Transform.Position.XY());
        var needed = (own.DrawnSize + theirs.DrawnSize) / 2 + new Vector2(nameGivesWay ? ROOM_TO_RETURN : 0);
        return apart.X < needed.X && apart.Y < needed.Y;
    }
}
