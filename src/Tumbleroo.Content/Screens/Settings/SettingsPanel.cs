/*
 * Builds the smaller settings popup as a tree of nodes and attaches a SettingsController to it.
 * The builder first makes the tiles, links and version label, then puts them in a modal frame,
 * then hands the controller the parts it works on, and only then connects the clicks, since the
 * handlers are methods of that controller. Music and sound share one tile shape, while language
 * and account are put together in the builder because their contents differ.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The smaller settings: four large buttons, then the links and the version.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// A tile is 300 wide and 360 tall, and its text is held to 260, which leaves 20 clear at each
    /// side. Four tiles with three gaps of 28 make a row 1284 wide, so a change here widens the
    /// whole popup.
    /// </summary>
    private const float TILE = 300;

    public static readonly Template<SettingsController> Popup = new(() =>
    {
        var (musicText, musicIcon, music) = Tile(Tone.Violet, Icons.MUSIC, "Music");
        var (soundText, soundIcon, sound) = Tile(Tone.Secondary, Icons.SOUND, "Sound");
        var (english, spanish) = (LanguageChip("English"), LanguageChip("Spanish"));
        var languageCaption = Labels.Heading("ui/mm/settings/language", 38);
        var language = Buttons
            .Holding(Tone.Confirm, Column(14, Icons.Of(Icons.GLOBE, 110), Column(6, english, spanish), languageCaption))
            .Named("Language")
            .Sized(TILE, TILE + 60);
        var accountTitle = Labels
            .Heading("ui/mm/settings/account_linked", 34)
            .Wrapping()
            .Justified(Align.Center)
            .Wide(TILE - 40);
        // Created without a term, unlike the title above it: the controller receives this label
        // itself, but only the Parameters of the title.
        var accountState = Labels.Outlined(size: 26).Wrapping().Justified(Align.Center).Wide(TILE - 40);
        var account = Buttons
            .Holding(Tone.Primary, Column(10, Icons.Of(Icons.TROPHY, 120), accountTitle, accountState))
            .Named("Account")
            .Sized(TILE, TILE + 60);
        var (guide, terms, bug) = (
            Link("ui/mm/settings/parental_guide", Icons.PERSON, "ParentalGuide"),
            Link("ui/mm/settings/terms", Icons.INFO, "Terms"),
            Link("ui/mm/settings/bug_report", Icons.WARNING, "BugReport")
        );
        var version = Labels.Hint(size: 24).Named("Version");
        var content = Column(28, Row(28, music, sound, language, account), Row(20, guide, terms, bug), version);
        var popup = Frames.Modal("ui/mm/settings/title", content);
        var panel = popup.With(
            new SettingsController
            {
                versionText = version,
                musicText = musicText,
                musicIcon = musicIcon,
                soundText = soundText,
                soundIcon = soundIcon,
                musicOnIcon = Sprites.Get(Icons.MUSIC),
                musicOffIcon = Sprites.Get("ui_music_off"),
                audioOnIcon = Sprites.Get(Icons.SOUND),
                audioOffIcon = Sprites.Get("ui_sound_off"),
                englishGroup = UIGroup.Of(english),
                spanishGroup = UIGroup.Of(spanish),
                accountTitleParameters = accountTitle.Parameters,
                accountStateText = accountState,
                parentalGuideURLTerm = "ui/mm/settings/parental_guide_url",
            }
        );
        // The controller tells the four tiles apart by number alone: 0 music, 1 sound, 2 language,
        // 3 account. Moving a tile in the row is harmless, but its number must stay with it.
        music.Clicked += () => panel.OnSettingButtonPressed(0);
        sound.Clicked += () => panel.OnSettingButtonPressed(1);
        language.Clicked += () => panel.OnSettingButtonPressed(2);
        account.Clicked += () => panel.OnSettingButtonPressed(3);
        guide.Clicked += panel.OpenParentalGuideURL;
        terms.Clicked += panel.OpenServiceTerms;
        bug.Clicked += panel.ShowBugReport;
        return panel;
    });

    /// <summary>
    /// Returns the text and the image beside the button, because the controller needs those two and
    /// the builder needs the button for the row and the click.
    /// </summary>
    private static (Label, Image, Button) Tile(Tone tone, string icon, string name)
    {
        var (text, image) = (
            Labels.Heading(size: 38).Wrapping().Justified(Align.Center).Wide(TILE - 40),
            Icons.Of(icon, 150)
        );
        var button = Buttons.Holding(tone, Column(18, text, image)).Named(name).Sized(TILE, TILE + 60);
        return (text, image, button);
    }

    /// <summary>
    /// The name completes the translation key, so "English" reads ui/global/language_English; its
    /// spelling and capital must match the term.
    /// </summary>
    private static StackLayout LanguageChip(string name) =>
        Row(0, Labels.Strong("ui/global/language_" + name, 30))
            .Padded((18, 4))
            .On(Panels.Flat(Palette.Panel, 18))
            .Tall(48)
            .AtLeast(200);

    private static Button Link(string term, string icon, string name) =>
        Buttons.Of(Tone.Deep, term, icon, Buttons.SMALL_HEIGHT).Named(name);
}
