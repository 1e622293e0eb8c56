/*
 * Builds the badge of each passive ability as SVG text and registers it as a sprite under the
 * ability's catalog name. Register hands over one factory per enum value, and a factory runs Svg,
 * which picks a sign and a colour from words in the enum name, then lays Emblem's small picture
 * over the lower right corner. So renaming an enum value can change its badge's look as well as
 * its sprite name. The artwork for emblems comes from the SVG files embedded in this assembly.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>The badge of each passive ability: its family's colour and sign, and an emblem of what it acts on.</summary>
public static class AbilityIcons
{
    private const string INK = "#2A1B4D";

    /// <summary>
    /// Paths in the badge's 128 by 128 space. The round parts end a tenth of a unit short of where
    /// they start, as at 63.9 for 64, because an SVG arc whose two ends coincide draws nothing.
    /// </summary>
    private static readonly Dictionary<string, string> signs = new()
    {
        ["shield"] = "M64 26 L94 38 C94 66 82 88 64 100 C46 88 34 66 34 38Z",
        ["chevrons"] = "M34 36 L56 64 L34 92 M62 36 L84 64 L62 92",
        ["bolt"] = "M72 24 L42 68 H62 L54 104 L88 56 H68Z",
        ["arrow"] = "M64 24 L92 56 H74 V100 H54 V56 H36Z",
        ["clock"] = "M64 30 A34 34 0 1 1 63.9 30Z M64 44 V64 L78 74",
        ["bomb"] = "M60 44 A28 28 0 1 1 59.9 44Z M74 42 L84 30",
    };

    // What each ability acts on, drawn small on the badge's edge so that no two badges are alike.
    private static readonly Dictionary<PassiveAbilityIdentity, string> emblems = new()
    {
        [PassiveAbilityIdentity.TOXIC_GAS_RESIST] = "item_toxic_bomb",
        [PassiveAbilityIdentity.SPEAR_RESIST] = "item_trap",
        [PassiveAbilityIdentity.FOG_IMMUNITY] = "item_fog",
        [PassiveAbilityIdentity.ELECTRIC_RESIST] = "item_thunder",
        [PassiveAbilityIdentity.HOOK_SPEED_BOOST] = "item_hook",
        [PassiveAbilityIdentity.DOUBLE_JUMP_SPEED_BOOST] = "ui_up",
        [PassiveAbilityIdentity.ENEMY_HIT_SPEED_BOOST] = "item_missile",
        [PassiveAbilityIdentity.WALL_JUMP_SPEED_BOOST] = "ui_left",
        [PassiveAbilityIdentity.GROUNDED_SPEED_MULTIPLIER] = "ui_down",
        [PassiveAbilityIdentity.AIRBORNE_SPEED_MULTIPLIER] = "item_ufo",
        [PassiveAbilityIdentity.INITIAL_SPEED_MULTIPLIER] = "ui_flag",
        [PassiveAbilityIdentity.SPEED_MULTIPLIERT_BY_POS] = "ui_trophy",
        [PassiveAbilityIdentity.GROUNDED_STUN_RESIST] = "ui_down",
        [PassiveAbilityIdentity.AIRBORNE_STUN_RESIST] = "item_ufo",
        [PassiveAbilityIdentity.SLOW_DOWN_RESIST] = "item_jelly_gun",
        [PassiveAbilityIdentity.USE_ITEM_IMMUNITY] = "item_shield",
        [PassiveAbilityIdentity.STUN_DEALING_BOOST] = "ui_star",
        [PassiveAbilityIdentity.ACC_SPEED_MULTIPLIER_ON_STUN] = "ui_star",
        [PassiveAbilityIdentity.ACC_RECOV_MULTIPLIER_ON_STUN] = "ui_heart",
        [PassiveAbilityIdentity.REVENGE_STUN_DEALIING_BOOST] = "ui_crown",
    };

    /// <summary>Such as "ability_fog_immunity", the name by which the back end's catalog gives each ability its icon.</summary>
    public static string NameOf(PassiveAbilityIdentity ability) => $"ability_{ability.ToString().ToLowerInvariant()}";

    public static void Register()
    {
        // The SVG is put together inside the factory, not here. Each turn of the loop has its own
        // ability variable, so each factory keeps the right one.
        foreach (var ability in Enum.GetValues<PassiveAbilityIdentity>())
            Sprites.Add(NameOf(ability), () => new SvgSprite(NameOf(ability), Svg(ability)));
    }

    // A line sign is drawn wide in ink, then narrower in white over it.
    private static string Outlined(string path) =>
        $"<path d=\"{path}\" fill=\"none\" stroke-width=\"18\"/><path d=\"{path}\" fill=\"none\" stroke=\"#FFF7E8\" stroke-width=\"8\"/>";

    private static string Emblem(string sprite)
    {
        // Single throws unless exactly one embedded file bears the name, so a misspelt entry in
        // emblems fails when that badge is drawn and not when it is registered.
        var source = EmbeddedFile
            .Under(typeof(AbilityIcons).Assembly, "Sprites")
            .Single(file => file.Name == sprite)
            .ReadText();
        // The picture stays a whole SVG inside the badge. Placed at 80 and 40 wide, it spans 80 to
        // 120 both ways, which centres it on the disc at 100, 100.
        var nested = source.Replace(
            "<svg ",
            "<svg x=\"80\" y=\"80\" width=\"40\" height=\"40\" ",
            StringComparison.Ordinal
        );
        return $"<circle cx=\"100\" cy=\"100\" r=\"26\" fill=\"#FFF7E8\" stroke-width=\"5\"/>{nested}";
    }

    private static string Svg(PassiveAbilityIdentity ability)
    {
        var name = ability.ToString();
        // The first match wins, so narrow cases stand before wide ones: a name starting with
        // IMMUNITY_TIME also contains IMMUNITY and would otherwise get the shield.
        // GROUNDED_STUN_RESIST is a blue shield, while GROUNDED_SPEED_MULTIPLIER falls through to
        // green chevrons, which tells the two apart though they share an emblem.
        var (sign, color) = name switch
        {
            _ when name.Contains("BOMB", StringComparison.Ordinal) => ("bomb", "#FF4D5E"),
            _ when name.Contains("CLIMB", StringComparison.Ordinal) => ("arrow", "#FF8C1A"),
            _ when name.StartsWith("IMMUNITY_TIME", StringComparison.Ordinal) => ("clock", "#B25BFF"),
            _ when name.Contains("RESIST", StringComparison.Ordinal)
                    || name.Contains("IMMUNITY", StringComparison.Ordinal) => ("shield", "#3EC1FF"),
            _ when name.Contains("STUN_DEALI", StringComparison.Ordinal) => ("bolt", "#FFD23F"),
            _ => ("chevrons", "#5BD65B"),
        };
        // Chevrons and clock are open lines that a fill would spoil. Outlined strokes them 18 wide
        // in the ink inherited from the root, then 8 wide in white, leaving 5 of ink on either
        // side.
        var filled = sign is "shield" or "bolt" or "arrow" or "bomb";
        var emblem = emblems.TryGetValue(ability, out var picture) ? Emblem(picture) : "";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" stroke="{INK}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round">
              <circle cx="64" cy="64" r="56" fill="{color}"/>
              <circle cx="64" cy="64" r="44" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.45"/>
              {(filled ? $"<path d=\"{signs[sign]}\" fill=\"#FFF7E8\"/>" : Outlined(signs[sign]))}
              <path d="M30 40 A40 40 0 0 1 48 20" fill="none" stroke="#FFFFFF" stroke-width="5" opacity="0.8"/>
              {emblem}
            </svg>
            """;
    }
}
