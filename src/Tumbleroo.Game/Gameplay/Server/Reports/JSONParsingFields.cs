/*
 * Gives the writers and readers of the reports one spelling for each key. The record classes
 * import the constants with a static using, and MatchDataCollector reads the same ones back when
 * it regroups a report, so both follow a changed value together. Reports already stored keep the
 * old text. As constants are copied into the assemblies that use them, those must be rebuilt too.
 * Short texts recur: "tk" is the tick of a disconnection, a lap and an overtaking, which are
 * written as separate objects.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>
/// The keys of the match reports, of the host's event record, and of the records of effects, items and statuses. Missions
/// test effects by them. A key is unique only within one object.
/// </summary>
public static class JSONParsingFields
{
    public const string GENERAL = "general";
    public const string GENERAL_RACE_FINISH_STATUS = "raceFinishStatus";
    public const string GENERAL_WORLD_INDEX = "world";
    public const string GENERAL_LEVEL_INDEX = "level";
    public const string HOSTING_SESSION_ID = "hostingSId";
    public const string MATCH_START_DATE = "matchDate";

    /// <summary>
    /// The collector reads a list under this key and returns an object keyed by player id under the
    /// same key, so the shape depends on which form of the report is read.
    /// </summary>
    public const string PLAYER_REGISTRIES = "players";
    /// <summary>
    /// Removed from the player's object when it becomes the key in the formatted report. Two
    /// players with the same id would leave only the later one.
    /// </summary>
    public const string PLAYER_ID = "plId";
    public const string PLAYER_ALIAS = "alias";
    public const string PLAYER_IS_BOT = "bot";
    public const string PLAYER_IN_GROUP = "inGroup";
    public const string PLAYER_DISCONNECTION = "disconnection";
    public const string PLAYER_DISCONNECTION_REASON = "reason";
    public const string PLAYER_DISCONNECTION_TIME = "time";
    public const string PLAYER_DISCONNECTION_MATCH_TICK = "tk";
    public const string PLAYER_DB_ID = "dbId";
    /// <summary>
    /// ForLog looks for this key at any depth and masks its value in a copy; the report itself
    /// keeps it.
    /// </summary>
    public const string PLAYER_SESSION_ID = "sesID";
    public const string PLAYER_CHARACTER_ID = "char";
    public const string PLAYER_SKIN_ID = "skin";
    public const string PLAYER_FINAL_RACE_POSITION = "rPos";
    public const string FINISH_PLAYER_TYPE = "playerFinishType";
    public const string API_DATA = "apiData";

    public const string PLAYER_LAPS = "laps";
    /// <summary>
    /// RaceLapData already holds a match tick, so it is written without the conversion that server
    /// ticks get.
    /// </summary>
    public const string PLAYER_LAPS_TICK = "tk";
    /// <summary>
    /// For laps counted one by one, the value is entry lap - 2 of the lap times: when lap 3 begins,
    /// entry 1 is written, the time of lap 2.
    /// </summary>
    public const string PLAYER_LAPS_TIME = "tm";

    public const string SUMMARY = "summary";
    public const string SUMMARY_NUM_ITEMS = "numItems";
    public const string SUMMARY_NUM_HITS_TO_ENEMIES = "numHitsToEnemies";
    public const string SUMMARY_NUM_HITS_FROM_ENEMIES = "numHitsFromEnemies";

    /// <summary>
    /// GetMatchDataFormatted replaces this array with nested objects whose innermost key is the
    /// interaction id. The id also stays inside each interaction.
    /// </summary>
    public const string INTERACTIONS = "interactions";
    public const string INTERACTION_ID = "eiId";
    public const string INTERACTION_START_TICK = "sTk";
    public const string INTERACTION_START_SNAPSHOT = "sSS";
    public const string INTERACTION_END_TICK = "eTk";
    public const string INTERACTION_END_SNAPSHOT = "eSS";
    public const string INTERACTION_ENTITY_TYPE = "eTp";
    public const string INTERACTION_ENTITY = "ent";
    public const string INTERACTION_ENTITY_ID = "id";
    /// <summary>
    /// Missing for item instances, which the collector therefore groups under LevelEntityType.NONE.
    /// </summary>
    public const string INTERACTION_LEVEL_ENTITY_TYPE = "tp";
    public const string INTERACTION_EFFECT = "eff";

    public const string POSITION_OVERTAKINGS = "overtakings";
    /// <summary>
    /// Spelled like PLAYER_FINAL_RACE_POSITION, so the two cannot share an object.
    /// </summary>
    public const string POSITION_OVERTAKING_NEW_POS = "rPos";
    public const string POSITION_OVERTAKING_TICK = "tk";
    public const string POSITION_OVERTAKING_SNAPSHOT = "sS";

    public const string ITEMS = "items";
    public const string ITEM_TYPE = "iTp";
    public const string ITEM_COL_ID = "icId";
    /// <summary>
    /// Written as 0 when the item came from no box.
    /// </summary>
    public const string ITEM_COL_BOX_ID = "bxId";
    public const string ITEM_COL_BOX_TYPE = "bxTp";
    public const string ITEM_COL_TICK = "cTk";
    public const string ITEM_COL_SNAPSHOT = "cSS";
    public const string ITEM_COL_AVAILABLE_TICK = "cATk";
    public const string ITEM_COL_AVAILABLE_SNAPSHOT = "cASS";
    /// <summary>
    /// An array in the record; the formatted report turns it into an object keyed by instance id.
    /// </summary>
    public const string ITEM_INSTANCES = "insts";
    public const string ITEM_INSTANCE_ID = "iiId";
    /// <summary>
    /// The same text as INTERACTION_ENTITY_TYPE, but filled from ItemInstanceType, so its number
    /// must be read by the object it is in.
    /// </summary>
    public const string ITEM_INSTANCE_TYPE = "eTp";
    public const string ITEM_INSTANCE_USAGE_TICK = "uTk";
    public const string ITEM_INSTANCE_USAGE_SNAPSHOT = "uSS";
    public const string ITEM_INSTANCE_TERMINATION_TICK = "tTk";
    /// <summary>
    /// Holds an object of its own, which keeps an item's particular keys apart from those of its
    /// use.
    /// </summary>
    public const string ITEM_INSTANCE_ADDITIONAL_DATA = "iAD";

    public const string PLAYER_KEYSTATE_LAP = "lap";
    public const string PLAYER_KEYSTATE_LAP_PROGRESS = "lPr";
    public const string PLAYER_KEYSTATE_RACE_POSITION = "rP";
    /// <summary>
    /// Left out when the racer holds no item.
    /// </summary>
    public const string PLAYER_KEYSTATE_AVAILABLE_ITEM_COL = "aIC";
    public const string PLAYER_KEYSTATE_RUNNING_RIGHT = "rR";
    public const string PLAYER_KEYSTATE_GROUNDED = "gr";
    public const string PLAYER_KEYSTATE_CHARACTER_STATE = "st";
    public const string PLAYER_KEYSTATE_STATE_ENTER_INTERACTION = "sEI";
    public const string PLAYER_KEYSTATE_ADDITIONAL_STATE_DATA = "stD";
    public const string PLAYER_KEYSTATE_INVULNERABLE = "inv";
    public const string PLAYER_KEYSTATE_STATUS = "stt";

    public const string ITEM_START_POSITION = "sPos";
    public const string ITEM_GRAVITY_PROJECTILE_LAUNCH_VELOCITY = "lVel";
    public const string ITEM_GRAVITY_PROJECTILE_COLLISION_POSITION = "cPos";
    /// <summary>
    /// Has the text of ITEM_COL_TICK, so it must not be written straight into the collection's
    /// object.
    /// </summary>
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
    /// <summary>
    /// Hook, missile and UFO targets have the same text, so one object can carry only one of them.
    /// </summary>
    public const string ITEM_MISSILE_TARGET_PLAYER = "tPla";
    public const string ITEM_MISSILE_LOCK_ON_TICK = "lOTk";
    public const string ITEM_UFO_FINAL_TARGET = "tPla";
    public const string ITEM_UFO_RAY_SHOT_TICK = "shTk";

    /// <summary>
    /// In a snapshot this and POSITION each hold an object with the two axis keys.
    /// </summary>
    public const string VELOCITY = "vel";
    public const string POSITION = "pos";
    public const string AXIS_X = "x";
    public const string AXIS_Y = "y";

    public const string CHARACTER_STATE_DEFAULT_TURNING_AROUND = "turn";
    public const string CHARACTER_STATE_DEFAULT_SLIDING_WALL = "sWll";
    public const string CHARACTER_STATE_DEFAULT_RUNNING_DOWN = "rDwn";

    /// <summary>
    /// Read from the object under INTERACTION_EFFECT; its value is the outermost group of the
    /// formatted interactions.
    /// </summary>
    public const string EFFECT_TYPE = "iETp";
    public const string EFFECT_LEVEL = "lvl";
    /// <summary>
    /// Spelled like INTERACTION_EFFECT, so in the interaction's own object it would overwrite the
    /// effect.
    /// </summary>
    public const string EFFECT_APPLY_EFFECT_COLLISION = "eff";
    public const string EFFECT_MAGNET_WAVES_TO_THE_RIGHT = "rght";
    public const string EFFECT_MAGNET_TARGET_POS = "tPos";
    public const string EFFECT_SET_VELOCITY_SET_RUNNING_RIGHT = "stRR";
    public const string EFFECT_SET_VELOCITY_RUNNING_RIGHT = "runR";
    public const string EFFECT_SLOW_DOWN_TYPE = "sDT";
    public const string EFFECT_SPEED_BOOST_DURATION = "dur";
    public const string EFFECT_STUN_POWER = "pow";
    public const string EFFECT_STUN_RESULT = "res";
    public const string EFFECT_STUN_BLOCKING_INTERACTION = "bInt";

    public const string STATUS_START_TICK = "sStk";
    public const string STATUS_APPLYING_INTERACTION = "sAI";
    public const string CHAR_STATUS_TYPE = "cSTp";
    public const string CHAR_STATUS_COLLISION_EFFECT_TYPE = "sCET";
    public const string CHAR_STATUS_MOVEMENT_MOD_SPEED = "sMMS";
    public const string CHAR_STATUS_MOVEMENT_MOD_ACCELERATION = "sMMA";
    public const string CHAR_STATUS_SHIELD_REMAINING_HITS = "sSRH";
    public const string CHAR_STATUS_SHIELD_CURRENTLY_INVULNERABLE = "sSCI";
    public const string CHAR_STATUS_GRAVITY_MOD_GRAVITY = "sGMG";
    public const string CHAR_STATUS_GRAVITY_MOD_FALL_SPEED = "sGMF";
    public const string LEVEL_STATUS_TYPE = "lSTp";
    public const string LEVEL_STATUS_THUNDERSTORM_FALL_FRAME = "lSTFF";

    public const string MISSIONS = "missions";
    public const string MISSIONS_ID = "id";
    public const string MISSIONS_VALUE = "value";
}
