namespace Tumbleroo.Gameplay.Server;

/// <summary>How a match ended. The back end is sent the name.</summary>
public enum MatchFinishStatus
{
    SUCCESSFUL = 0,
    CLIENTS_DID_NOT_CONNECT = 1,
    WORLD_SELECTION_CLIENTS_DID_NOT_ENTER = 2,
    GAME_CLIENTS_DID_NOT_ENTER = 3,
    GAME_TOO_LONG = 4,
    GAME_CLIENTS_DISCONNECTED = 5,
}
