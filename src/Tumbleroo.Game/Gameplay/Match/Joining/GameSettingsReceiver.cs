using System.Buffers.Binary;
using System.Text;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Collects what <see cref="GameSettingsSender"/> streams, a message a frame, and applies it. A transfer that fails is
/// never confirmed, so the host starts the race without this player rather than on two sets of values; the receiver
/// stays until the connection to the host ends.
/// </summary>
public sealed class GameSettingsReceiver : Component
{
    private readonly StringBuilder settingsBuilder = new();
    private int numSettingsPacketsToReceive;
    private int numSettingsPacketsReceived;

    /// <summary>The receiver is kept, because the client changes scene while the transfer runs.</summary>
    public static void StartReceivingGameSettings() => SceneLoader.Kept.Add(new GameSettingsReceiver());

    protected override void OnCreate() => Log.Info("DONE");

    protected override void OnFrame() => RecvData();

    private static void WarnOfAnotherEvent(int? received)
    {
        var local = ClientManager.MatchEventDataManager.ActiveEventID;
        if (received is not null && received != local)
            Log.Warning($"Received different Event ID: Local -> {local} | Received -> {received}");
    }

    private void RecvData()
    {
        if (MatchNetwork.HostConnection is not { } host)
        {
            Log.Info("Disconnected while receiving game settings");
            SceneObject.Destroy();
            return;
        }
        if (host.ReceiveRawData() is not { } message)
            return;

        if (numSettingsPacketsToReceive == 0)
        {
            // A count of 0, or a message too short to hold one, leaves the next message to be read as a count.
            if (!BinaryPrimitives.TryReadInt32LittleEndian(message, out numSettingsPacketsToReceive))
                Log.Warning("A count of the game settings' chunks shorter than four bytes was dropped.");
            else if (numSettingsPacketsToReceive < 0)
                Log.Warning(
                    $"The game settings are announced in {numSettingsPacketsToReceive} chunks, which never end."
                );
            settingsBuilder.Clear();
            return;
        }

        settingsBuilder.Append(Encoding.UTF8.GetString(message));
        if (++numSettingsPacketsReceived == numSettingsPacketsToReceive)
            DoneReceivingGameSettings();
    }

    /// <remarks>
    /// The settings are loaded before they are confirmed: the confirmation tells the host that this player races on its
    /// settings, which a text that does not load would make untrue.
    /// </remarks>
    private void DoneReceivingGameSettings()
    {
        Log.Info("DONE RECEIVING GAME SETTINGS");
        int? eventID;
        try
        {
            var received = Json.ParseObject(settingsBuilder.ToString());
            eventID = received.OptionalInt("eventID");
            GlobalResources.Required.DeserializeSettings(received.Object("gameSettings"));
        }
        catch (JsonException exception)
        {
            // As a transfer that never ends: the receiver waits until the connection does.
            Log.Error($"The host's game settings were not applied: {exception.Message}");
            return;
        }
        EV_ClientReceivedGameSettings.Create(GlobalTargets.Host).Send();
        SceneObject.Destroy();
        WarnOfAnotherEvent(eventID);
    }
}
