/*
 * Gives the interface's sprites names that the compiler checks, and turns a sprite's name into an
 * image. The constants are plain strings that Of looks up through Sprites.Get, so it takes any
 * other sprite's name just as well. A wrong value here still compiles and shows only at that
 * lookup.
 */
namespace Tumbleroo.Content.Kit;

/// <summary>The names of the interface's own icons, and the way to show any sprite as one.</summary>
public static class Icons
{
    /// <summary>
    /// Each value is "ui_" and the constant's name in lower case, and the list is in alphabetical
    /// order; keep to both when adding one. Renaming a sprite means changing its value here too.
    /// </summary>
    public const string BACK = "ui_back";
    public const string BOLT = "ui_bolt";
    public const string BUG = "ui_bug";
    public const string CALENDAR = "ui_calendar";
    public const string CHAT = "ui_chat";
    /// <summary>
    /// Fields gives this to each dropdown row as the toggle's Mark, at a size of 44.
    /// </summary>
    public const string CHECK = "ui_check";
    public const string CLOCK = "ui_clock";
    public const string CLOSE = "ui_close";
    public const string COPY = "ui_copy";
    public const string CROWN = "ui_crown";
    public const string DOCUMENT = "ui_document";
    /// <summary>
    /// The arrow at the right of a dropdown, drawn at 48; the caption's right inset there is
    /// reckoned from that size.
    /// </summary>
    public const string DOWN = "ui_down";
    public const string EDIT = "ui_edit";
    public const string EXIT = "ui_exit";
    public const string FLAG = "ui_flag";
    public const string FRIENDS = "ui_friends";
    public const string GEAR = "ui_gear";
    public const string GIFT = "ui_gift";
    public const string GLOBE = "ui_globe";
    public const string HEART = "ui_heart";
    public const string HOME = "ui_home";
    public const string INFO = "ui_info";
    public const string LEFT = "ui_left";
    public const string LOCK = "ui_lock";
    public const string MENU = "ui_menu";
    public const string MINUS = "ui_minus";
    public const string MISSIONS = "ui_missions";
    public const string MUSIC = "ui_music";
    public const string PAUSE = "ui_pause";
    public const string PERSON = "ui_person";
    public const string PLAY = "ui_play";
    public const string PLUS = "ui_plus";
    public const string QUESTION = "ui_question";
    public const string REFRESH = "ui_refresh";
    public const string RIGHT = "ui_right";
    public const string SEARCH = "ui_search";
    public const string SHARE = "ui_share";
    public const string SHIELD = "ui_shield";
    public const string SHOP = "ui_shop";
    public const string SIGNAL = "ui_signal";
    public const string SKIP = "ui_skip";
    public const string SOUND = "ui_sound";
    public const string STAR = "ui_star";
    public const string TRASH = "ui_trash";
    public const string TROPHY = "ui_trophy";
    public const string UP = "ui_up";
    public const string UPGRADE = "ui_upgrade";
    public const string VIDEO = "ui_video";
    public const string WARNING = "ui_warning";

    /// <summary>A sprite in a square, in its own proportions.</summary>
    public static Image Of(string sprite, float size = 72) =>
        new Image { Sprite = Sprites.Get(sprite), Mode = ImageMode.KeepAspect }
            .Named("Icon")
            .Sized(size);
}
