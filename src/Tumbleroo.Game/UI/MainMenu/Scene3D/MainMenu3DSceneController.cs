namespace Tumbleroo.UI.MainMenu;

/// <summary>A theme's stage: its pedestals, where the player's stands alone or with a team, and its camera angles.</summary>
public sealed class MainMenu3DSceneController : Component
{
    /// <summary>The player's first, then the teammates'.</summary>
    public required SceneObject[] playerPedestals;

    /// <summary>In the world.</summary>
    public Vector3 mainPlayerPedestalPosWhenSolo;

    /// <summary>In the world.</summary>
    public Vector3 mainPlayerPedestalPosWhenInTeam;

    /// <summary>How far above its pedestal a figure stands.</summary>
    public float pedestalHeight;

    /// <summary>Degrees.</summary>
    public float defaultPitch;

    /// <summary>Degrees.</summary>
    public float defaultYaw;

    /// <summary>What a screen that covers the left of the view would cut in half.</summary>
    public SceneObject[] leftObjectsToDisable = [];

    public float DefaultPitch => defaultPitch;

    public float DefaultYaw => defaultYaw;

    public IReadOnlyList<SceneObject> PlayerPedestals => playerPedestals;

    public void SetInTeam(bool inTeam)
    {
        playerPedestals[0].Transform.Position = inTeam
            ? mainPlayerPedestalPosWhenInTeam
            : mainPlayerPedestalPosWhenSolo;
        foreach (var pedestal in playerPedestals.Skip(1))
            pedestal.Active = inTeam;
    }

    public Vector3 GetPlayerPosition(int index) =>
        playerPedestals[index].Transform.Position + Vector3.Up * pedestalHeight;

    public void SetLeftObjectsState(bool enabled)
    {
        foreach (var item in leftObjectsToDisable)
            item.Active = enabled;
    }
}
