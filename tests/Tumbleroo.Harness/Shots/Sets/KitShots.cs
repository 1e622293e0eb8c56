/*
 * Pictures the themed kit on whole screens: buttons and cards, forms, icons and a modal. Of shows
 * a screen, lets a UIDriver act on it if the shot asks for that, and gives the result a second to
 * settle. Show does the part that other shots share, adding the terms and spawning the view on a
 * canvas; ShowScreen uses it to put a plain backdrop under popups from elsewhere.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Testing;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>Every piece of the themed kit, on screens made as the game's are.</summary>
public sealed class KitShots : IShotSet
{
    /// <summary>
    /// The texts behind the "shots/kit" keys, in English and Spanish. A new key used on these
    /// screens needs an entry here; the "ui" keys are not part of this table.
    /// </summary>
    private const string TERMS = """
        {
          "shots/kit/buttons": { "en": "Buttons and cards", "es": "Botones y tarjetas" },
          "shots/kit/forms": { "en": "Forms and lists", "es": "Formularios y listas" },
          "shots/kit/widgets": { "en": "Widgets and effects", "es": "Piezas y efectos" },
          "shots/kit/icons": { "en": "Icons", "es": "Iconos" },
          "shots/kit/play": { "en": "Play", "es": "Jugar" },
          "shots/kit/watch": { "en": "Watch", "es": "Ver vídeo" },
          "shots/kit/shop": { "en": "Shop", "es": "Tienda" },
          "shots/kit/missions": { "en": "Missions", "es": "Misiones" },
          "shots/kit/friends": { "en": "Friends", "es": "Amigos" },
          "shots/kit/ranking": { "en": "Ranking", "es": "Clasificación" },
          "shots/kit/music": { "en": "Music", "es": "Música" },
          "shots/kit/effects": { "en": "Sound effects", "es": "Efectos de sonido" },
          "shots/kit/language": { "en": "Language", "es": "Idioma" },
          "shots/kit/invites": { "en": "Let friends invite me", "es": "Permitir invitaciones de amigos" },
          "shots/kit/code": { "en": "Type your code", "es": "Escribe tu código" },
          "shots/kit/voucher": { "en": "Redeem a code", "es": "Canjear un código" },
          "shots/kit/voucher_help": { "en": "Got a code from a friend or an event? Swap it for a present here.", "es": "¿Tienes un código de un amigo o de un evento? Cámbialo aquí por un regalo." }
        }
        """;

    /// <summary>
    /// The driver finds its targets by name. "Hovered" is given in ButtonsAndCards, so the two must
    /// change together. The modal shot reuses that screen as the background for the voucher.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Of("kit-buttons", ButtonsAndCards, driver => driver.Hover(driver.WaitFor("Hovered"))),
            Of("kit-forms", Forms, driver => driver.Click("Dropdown")),
            Of("kit-icons", IconSheet),
            Of("kit-modal", ButtonsAndCards, OpenVoucher),
        ];

    /// <summary>Shows the drifting backdrop that the results and the rewards stand on, for a popup to stand over.</summary>
    internal static void ShowScreen(Studio studio) =>
        Show(studio, () => new View().Named("Backdrop").Holding(Backdrops.Drifting().Stretched()));

    /// <summary>
    /// Takes a function rather than a finished view, so that the terms are in the localizer before
    /// any label is built. It lets no time pass itself; the caller has to run frames afterwards.
    /// </summary>
    internal static void Show(Studio studio, Func<View> screen)
    {
        Localizer.AddTable(TERMS);
        var view = screen();
        studio.Spawn(Frames.Canvas("Kit", SortingOrders.VIEWS, view));
        view.Show(instantly: true);
    }

    private static Shot Of(string name, Func<View> screen, Action<UIDriver>? then = null) =>
        new(
            name,
            studio =>
            {
                Show(studio, screen);
                // The driver is given the studio's frames to step, so that the screen moves on
                // while it waits for a target to appear.
                then?.Invoke(new UIDriver(() => studio.Frames()));
                studio.Seconds(1);
            }
        );

    private static View ButtonsAndCards()
    {
        // Held in a variable because it has to be switched off after it is built; it stands last
        // in the first row, beside buttons that work.
        var disabled = Buttons.Primary("ui/squad/upgrade", Icons.LOCK);
        disabled.Interactable = false;
        var wallet = Row(
            48,
            Counters.Pill("heap_coins_1", Figure("12 450"), Counters.More(), 290),
            Counters.Pill("heap_gems_1", Figure("86"), Counters.More())
        );
        // The card row pairs rarities with pictures in order. Skip(1) leaves out the lowest value,
        // and Zip ends with the shorter side, so a rarity beyond the six pictures would get no
        // card until a picture is added for it.
        var body = Column(
            40,
            Row(
                24,
                Buttons.Primary("shots/kit/play", Icons.PLAY),
                Buttons.Secondary("shots/kit/watch", Icons.VIDEO).Named("Hovered"),
                Buttons.Confirm("ui/kit/ok"),
                Buttons.Danger("ui/kit/cancel"),
                disabled
            ),
            Row(
                24,
                Buttons.Tile("shots/kit/shop", Icons.SHOP).Badged(Badges.Tag("ui/kit/new")),
                Buttons.Tile("shots/kit/missions", Icons.MISSIONS).Badged(Badges.Count(Figure("3", 30))),
                Buttons.Tile("shots/kit/ranking", Icons.TROPHY, Tone.Violet).Badged(Badges.Alert()),
                Buttons.Square(Icons.GEAR, Tone.Deep),
                Buttons.Round(Icons.INFO, Tone.Plain),
                Buttons.Close(),
                Buttons.Of(Tone.Plain, "ui/kit/no", height: Buttons.SMALL_HEIGHT),
                Buttons.Of(Tone.Deep, "ui/kit/continue", height: Buttons.SMALL_HEIGHT),
                Buttons.Holding(Tone.Confirm, Counters.Amount("heap_gems_1", Figure("250", 40)))
            ),
            Row(
                28,
                [
                    .. Enum.GetValues<Rarity>()
                        .Skip(1)
                        .Zip(
                            [
                                "heap_coins_3",
                                "heap_tokens_2",
                                "heap_power_points_3",
                                "lootbox_big",
                                "heap_gems_4",
                                "lootbox_mega",
                            ],
                            Card
                        ),
                ]
            )
        );
        return Frames.Screen("shots/kit/buttons", body, corner: wallet);
    }

    /// <summary>
    /// The amount grows with the rarity's number: a value of 2 reads "x50" and 4 reads "x100".
    /// </summary>
    private static ISceneNode Card(Rarity rarity, string picture)
    {
        var tag = Badges.RarityTag();
        tag.Setup(rarity);
        return Buttons.Bare(
            Panels
                .Card(Tone.Of(rarity), Icons.Of(picture, 190), Figure($"x{25 * (int)rarity}"))
                .Holding(tag.Pinned(Align.Top))
        );
    }

    private static View Forms()
    {
        // Starts the field with markup and an accented letter, to show how typed text of that sort
        // is drawn.
        var (slider, name) = (Fields.Slider(), Fields.Text());
        (slider.Value, name.Text) = (0.65f, "<b>Zoë</b>");
        // The bar's fill and its label are written separately and must be kept in step: 120 / 200
        // is the 0.6 given to the fill.
        var form = Column(
            22,
            Fields.Labelled("shots/kit/music", Toggles.Switch(true), Icons.MUSIC),
            Fields.Labelled("shots/kit/friends", Toggles.Switch(), Icons.FRIENDS),
            Fields.Labelled("shots/kit/effects", slider.Wide(360), Icons.SOUND),
            Panels.Divider(),
            Row(20, name.Wide(340), Fields.Text("shots/kit/code").Wide(440)),
            Toggles.Check("shots/kit/invites", true),
            Bars.Track(Bars.Fill(Palette.Yellow, 0.6f), Labels.Outlined(size: 30).Saying("120 / 200")).Growing(x: 1),
            Fields.Labelled("shots/kit/language", Fields.Dropdown("English", "Español").Wide(400), Icons.GLOBE)
        );
        string[] names =
        [
            "Pip",
            "Marisol",
            "TurboToast",
            "Juniper",
            "Okapi",
            "Noodle",
            "Bram",
            "Wren",
            "Ziggy",
            "Momo",
        ];
        // Ten rows give the list enough to fill its height. Select passes each name's index to
        // Line, which ranks the rows by it.
        var list = Lists.Inset([.. names.Select(Line)]).Growing(1, 1);
        var tabs = Toggles.Tabs(
            Toggles.Tab("shots/kit/ranking", Icons.TROPHY),
            Toggles.Tab("shots/kit/friends", Icons.FRIENDS)
        );
        return Frames.Screen(
            "shots/kit/forms",
            Row(
                36,
                form.Padded(48).On(Panels.Paper()).Growing(1, 1),
                Column(20, tabs, list).Padded(36).On(Panels.Paper()).Growing(1, 1)
            )
        );

        // Rank and score both come from the index: the first row reads 1 and 940, the third 3 and
        // 826, the tenth 10 and 427. The third, at index 2, has the yellow strip, as a list marks
        // one row out from the rest.
        static ISceneNode Line(string name, int index) =>
            Row(
                    20,
                    Labels.Gold(size: 44).Saying($"{index + 1}").Wide(64),
                    Labels.Strong().Saying(name),
                    Spacer(),
                    Counters.Amount(Icons.TROPHY, Labels.Strong().Saying($"{940 - 57 * index}"))
                )
                .Padded(new Insets(20, 0, 28, 6))
                .On(Panels.Strip(index == 2 ? Palette.Yellow : null))
                .Tall(92);
    }

    private static View IconSheet()
    {
        // Only sprites 96 wide are taken from the interface set, so a new icon of that width joins
        // the sheet by itself and pictures of other widths stay out.
        var icons = Sprites
            .Labelled("Interface")
            .Where(sprite => sprite.Size.X == 96)
            .Select(sprite => Icons.Of(sprite.Name));
        return Frames.Screen("shots/kit/icons", Grid(10, new Vector2(128), 28, [.. icons]).On(Panels.Paper()));
    }

    private static void OpenVoucher(UIDriver driver)
    {
        // Built once, outside the template's function, so this content belongs to a single popup.
        // To create more than one, build it inside the function.
        var content = Column(
            32,
            Labels.Body("shots/kit/voucher_help").Wide(720),
            Fields.Text("shots/kit/code"),
            Buttons.Primary("ui/kit/continue", Icons.GIFT)
        );
        // Registering has to come first, since Create finds the template by this name and its
        // result is used without a null check.
        Popups.Register("Voucher", new Template<Popup>(() => Frames.Modal("shots/kit/voucher", content)));
        Popups.Create("Voucher")!.Show();
        // Clicks into the code field, so that the picture has it in use. The screen underneath has
        // no text field of its own to be mistaken for it.
        driver.Click("Field");
    }

    /// <summary>
    /// For amounts written out as they are, which need no entry in the terms.
    /// </summary>
    private static Label Figure(string text, float size = 36) => Labels.Heading(size: size).Saying(text);
}
