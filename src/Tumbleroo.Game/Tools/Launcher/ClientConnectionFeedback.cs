/*
 * Shows the number of connected players, the seconds left and the host's address. OnStart
 * registers this screen as Instance before it calls the controller's Init, and OnFrame then passes
 * the frame time to the controller's Tick.
 */
namespace Tumbleroo.Tools;

/// <summary>The host's waiting screen. It also drives the connection controller's countdown.</summary>
public sealed class ClientConnectionFeedback : Singleton<ClientConnectionFeedback>
{
    public required Label dispNumPlayersConected;
    public required Label dispTimeToStartGame;
    public required Label dispIP;

    /// <summary>
    /// The seconds shown last. It starts at -1 so that the first real count, even 0, differs and is
    /// written.
    /// </summary>
    private int currentTimeToStart = -1;

    public const string STARTS_IN_TERM = "launcher/starts_in";
    private const string STARTS_IN_ONE_TERM = "launcher/starts_in/one";
    private const string CONNECTED_TERM = "launcher/connected";
    private const string ONE_CONNECTED_TERM = "launcher/connected/one";

    public void SetNumPlayersConnected(int numConnected)
    {
        dispNumPlayersConected.Parameters.Set("COUNT", numConnected);
        // Only 1 takes the singular text; 0 and 2 both take the plural.
        dispNumPlayersConected.Term = numConnected == 1 ? ONE_CONNECTED_TERM : CONNECTED_TERM;
    }

    public void ShowTimeToStartGame(bool show = true) => dispTimeToStartGame.SceneObject.Active = show;

    public void SetTimeToStartGame(int timeToStart)
    {
        // Skips the label when the second has not changed: calls with 5, 5 and 4 write it twice.
        if (timeToStart == currentTimeToStart)
            return;
        currentTimeToStart = timeToStart;
        dispTimeToStartGame.Parameters.Set("SECONDS", timeToStart);
        dispTimeToStartGame.Term = timeToStart == 1 ? STARTS_IN_ONE_TERM : STARTS_IN_TERM;
    }

    protected override void OnStart()
    {
        Instance = this;
        ServerClientsConnectionController.Instance?.Init();
        // The address a player enters in the launcher to join this host.
        dispIP.Text = Device.FindLanAddress().ToString();
    }

    protected override void OnFrame() => ServerClientsConnectionController.Instance?.Tick(Clock.Delta);
}
