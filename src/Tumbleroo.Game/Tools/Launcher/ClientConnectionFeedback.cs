namespace Tumbleroo.Tools;

/// <summary>The host's waiting screen. It also drives the connection controller's countdown.</summary>
public sealed class ClientConnectionFeedback : Singleton<ClientConnectionFeedback>
{
    public required Label dispNumPlayersConected;
    public required Label dispTimeToStartGame;
    public required Label dispIP;

    private int currentTimeToStart = -1;

    public void SetNumPlayersConnected(int numConnected) =>
        dispNumPlayersConected.Text = $"{numConnected} JUGADORES CONECTADOS";

    public void ShowTimeToStartGame(bool show = true) => dispTimeToStartGame.SceneObject.Active = show;

    public void SetTimeToStartGame(int timeToStart)
    {
        if (timeToStart == currentTimeToStart)
            return;
        currentTimeToStart = timeToStart;
        dispTimeToStartGame.Text = $"COMIENZA EN {timeToStart} SEGUNDOS";
    }

    protected override void OnStart()
    {
        Instance = this;
        ServerClientsConnectionController.Instance?.Init();
        dispIP.Text = Device.FindLanAddress().ToString();
    }

    protected override void OnFrame() => ServerClientsConnectionController.Instance?.Tick(Clock.Delta);
}
