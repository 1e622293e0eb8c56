namespace Tumbleroo.Networking.Schema;

public sealed partial class PlayerObject
{
    /// <summary>Who a player is, what it races with and how it left. Copies share the arrays and the stats.</summary>
    public struct PlayerData()
    {
        /// <summary>The back end's id, not the match's.</summary>
        public string playerID = "";
        public int chosenCharacterID;
        public int chosenSkinID;
        public string playerName = "";
        public Color playerColor = Color.White;
        public bool isBot;
        public int botLevel;

        /// <summary>The credential for the player's seat: keep it out of logs.</summary>
        public string playerSessionID = "";

        public bool disconnected;
        public string? disconnectedAtTime;

        /// <summary>A server tick, which the match report converts.</summary>
        public int disconnectedAtMatchTick;
        public DisconnectionReason disconnectionReason;

        public CharacterStats stats = new();
        public ItemType[] itemDeck = [];
        public PassiveAbilityIdentity[] passives = [];
        public MissionData[]? missions;
        public string[] emotes = [];
        public bool inGroup;

        public QualityLevel graphicsQuality;
        public QualityLevel fxQuality;
        public QualityLevel autoGraphicsQuality;
        public QualityLevel autoFXQuality;

        public PlayerData(MatchPlayerData player, string playerSessionID)
            : this()
        {
            (isBot, botLevel, inGroup) = (player.isBot, player.botLevel, player.inGroup);
            (playerID, playerName, playerColor) = (player.playerID, player.playerName, player.playerColor);
            (chosenCharacterID, chosenSkinID) = (player.character, player.skinID);
            (stats, passives, itemDeck) = (player.stats, player.passives, player.itemDeck);
            (missions, emotes) = (player.missions, player.emotes);
            this.playerSessionID = playerSessionID;

            for (var i = 0; i < emotes.Length; i++)
                emotes[i] = emotes[i].ToLowerInvariant();
        }

        public enum DisconnectionReason
        {
            DID_NOT_ENTER = 0,
            PLAYER_DISCONNECTED = 1,
            PLAYER_TIMEOUT = 2,
        }
    }
}
