namespace Tumbleroo.Gameplay.Server;

/// <summary>The keys of the match reports.</summary>
public static class JSONParsingFields
{
    public const string GENERAL = "general";
    public const string GENERAL_RACE_FINISH_STATUS = "raceFinishStatus";
    public const string GENERAL_WORLD_INDEX = "world";
    public const string GENERAL_LEVEL_INDEX = "level";
    public const string HOSTING_SESSION_ID = "hostingSId";
    public const string MATCH_START_DATE = "matchDate";

    public const string PLAYER_REGISTRIES = "players";
    public const string PLAYER_ID = "plId";
    public const string PLAYER_ALIAS = "alias";
    public const string PLAYER_IS_BOT = "bot";
    public const string PLAYER_IN_GROUP = "inGroup";
    public const string PLAYER_DISCONNECTION = "disconnection";
    public const string PLAYER_DISCONNECTION_REASON = "reason";
    public const string PLAYER_DISCONNECTION_TIME = "time";
    public const string PLAYER_DISCONNECTION_MATCH_TICK = "tk";
    public const string PLAYER_DB_ID = "dbId";
    public const string PLAYER_SESSION_ID = "sesID";
    public const string PLAYER_CHARACTER_ID = "char";
    public const string PLAYER_SKIN_ID = "skin";
    public const string PLAYER_FINAL_RACE_POSITION = "rPos";
    public const string FINISH_PLAYER_TYPE = "playerFinishType";
    public const string API_DATA = "apiData";

    public const string PLAYER_LAPS = "laps";
    public const string PLAYER_LAPS_TICK = "tk";
    public const string PLAYER_LAPS_TIME = "tm";

    public const string SUMMARY = "summary";
    public const string SUMMARY_NUM_ITEMS = "numItems";
    public const string SUMMARY_NUM_HITS_TO_ENEMIES = "numHitsToEnemies";
    public const string SUMMARY_NUM_HITS_FROM_ENEMIES = "numHitsFromEnemies";

    public const string ITEM_START_POSITION = "sPos";
    public const string ITEM_GRAVITY_PROJECTILE_LAUNCH_VELOCITY = "lVel";
    public const string ITEM_GRAVITY_PROJECTILE_COLLISION_POSITION = "cPos";
    public const string ITEM_GRAVITY_PROJECTILE_COLLISION_TICK = "cTk";
    public const string ITEM_BANANARANG_TURN_AROUND_TICK = "tATk";
    public const string ITEM_BANANARANG_TURN_AROUND_POSITION = "tAPo";
    public const string ITEM_BANANARANG_BOUNCED_OFF_WALL = "boun";
    public const string ITEM_BANANARANG_BOUNCE_DIRECTION = "bDir";
    public const string ITEM_FAKE_ITEM_BOX_COLLIDER_ENABLE_TICK = "cETk";
    public const string ITEM_HOOK_PULLED_USER = "pllU";
    public const string ITEM_HOOK_HAS_TARGET = "hasT";
    public const string ITEM_HOOK_TARGET_PLAYER = "tPla";
    public const string ITEM_HOOK_WALL_ATTACH_POSITION = "wAPo";
    public const string ITEM_MISSILE_TARGET_PLAYER = "tPla";
    public const string ITEM_MISSILE_LOCK_ON_TICK = "lOTk";
    public const string ITEM_UFO_FINAL_TARGET = "tPla";
    public const string ITEM_UFO_RAY_SHOT_TICK = "shTk";
    public const string EFFECT_LEVEL = "lvl";

    public const string MISSIONS = "missions";
    public const string MISSIONS_ID = "id";
    public const string MISSIONS_VALUE = "value";
}
