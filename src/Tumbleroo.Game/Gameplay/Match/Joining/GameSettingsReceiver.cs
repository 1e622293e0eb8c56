using System.Buffers.Binary;
using System.Text;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Collects what <see cref="GameSettingsSender"/> streams, a message a frame, and applies it. A transfer that fails is
/// never confirmed, so the host starts the race without this player rather than on two sets of values.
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
            if (BinaryPrimitives.TryReadInt32LittleEndian(message, out var count) && count > 0)
                numSettingsPacketsToReceive = count;
            else
                Fail("The transfer does not begin with a count of chunks.");
            return;
        }

        settingsBuilder.Append(Encoding.UTF8.GetString(message));
        if (++numSettingsPacketsReceived == numSettingsPacketsToReceive)
            DoneReceivingGameSettings();
    }

    private void DoneReceivingGameSettings()
    {
        Log.Info("DONE RECEIVING GAME SETTINGS");
        try
        {
            var received = Json.ParseObject(settingsBuilder.ToString());
            var eventID = received.OptionalInt("eventID");
            GlobalResources.Required.DeserializeSettings(received.Object("gameSettings"));
            EV_ClientReceivedGameSettings.Create(GlobalTargets.Host).Send();
            SceneObject.Destroy();
            WarnOfAnotherEvent(eventID);
        }
        catch (JsonException exception)
        {
            Fail(exception.Message);
        }
    }

    private void Fail(string cause)
    {
        Log.Error($"The host's game settings were not applied: {cause}");
        SceneObject.Destroy();
    }
}
