namespace Tumbleroo.Gameplay.Level;

/// <summary>Comes back after each pick on a free respawn point, which the host chooses.</summary>
public sealed class RandomRespawningItemBox : ItemBox
{
    private ItemBoxRandomRespawnPoint? currentRespawnPoint;
    private Routine? respawn;

    public override void Pick(float timeWhenPicked, bool pickedByEvent)
    {
        if (MatchNetwork.IsHost)
        {
            // A second racer may pick it just after the first, when another box has already taken the point.
            currentRespawnPoint?.ChangeState(false);
            currentRespawnPoint = null;
            respawn?.Stop();
            respawn = AfterPick(
                timeWhenPicked,
                GeneralSettings.Instance.randomRespawnItemBoxRespawnTime,
                ChooseSpawnPointAndRespawn
            );
        }
        base.Pick(timeWhenPicked, pickedByEvent);
    }

    public void ChooseSpawnPointAndRespawn()
    {
        var points = ItemBoxRandomRespawnPointsManager.Required;
        if (!MatchNetwork.IsConnected || points.GetRandomRespawnPoint() is not { } point)
            return;
        currentRespawnPoint = point;
        var announcement = EV_RandomSpawningItemBoxReappears.Create(GlobalTargets.AllClients);
        announcement.ItemBoxIndex = (int)NetworkReferenciableId;
        announcement.RespawnPointIndex = points.GetRandomRespawnPointIndex(point);
        announcement.Send();
        point.RespawnItemBox(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }
}
