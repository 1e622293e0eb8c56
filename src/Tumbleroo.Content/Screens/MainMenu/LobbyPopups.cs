/*
 * Defines three menu popups as templates and registers them by name. Each factory builds the
 * content, wraps it in a modal, names the buttons that close it, and attaches a component whose
 * methods answer the popup's events. Register has to run before any of them can be opened by name.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The popups that the main view and its entry tutorials open: level up, new worlds, and consent asked again.</summary>
public static class LobbyPopups
{
    /// <summary>The music dims while it shows; once it has gone, the worlds that the level opened are announced.</summary>
    public static readonly Template<LevelUpPopup> LevelUp = new(() =>
    {
        var level = Labels.Gold("ui/mm/levelup/level", 120).Named("Level");
        var star = Box(
                "Star",
                Shine.Rays(Palette.Yellow, 340),
                Icons.Of(Icons.STAR, 240),
                level.Stretched(new Insets(0, 18, 0, 0))
            )
            .Sized(300);
        // Only the star's box sways, and the rays and the level's text move with it as its
        // children.
        star.Also(new Idling { Sway = 4, Period = 1.6f });
        var roadmap = Buttons.Primary("ui/mm/levelup/roadmap", Icons.STAR).Named("Roadmap").AtLeast(420);
        var proceed = Buttons.Secondary("ui/kit/continue").Named("Continue").AtLeast(320);
        var content = Column(
            26,
            star,
            Labels.Body("ui/mm/levelup/message", 36).Justified(Align.Center).Wrapping().Wide(860),
            Row(28, proceed, roadmap)
        );
        // Both buttons close the popup; the roadmap button also has a Clicked handler below that
        // leads on to the roadmap.
        var popup = Frames.Modal("ui/mm/levelup/title", content).ClosedBy(roadmap, proceed);
        var levelUp = popup.With(new LevelUpPopup());
        // The volume comes back as the hiding starts, so the music returns while the popup leaves.
        // The check for new maps waits until the hiding has finished, so that what it announces
        // does not meet this popup on the screen.
        popup.ShowStarted += () => levelUp.SetMusicVolume(false);
        popup.HideStarted += () => levelUp.SetMusicVolume(true);
        popup.HideFinished += levelUp.CheckMilestoneMaps;
        roadmap.Clicked += levelUp.GoToRoadmap;
        return levelUp;
    });

    public static readonly Template<LevelUnlockedPopup> LevelUnlocked = new(() =>
    {
        // The city picture is only a first content; the component below receives this same image
        // along with a sprite for each of five worlds.
        var picture = new Image { Mode = ImageMode.KeepAspect, Sprite = Sprites.Get("world_city") }
            .Named("World")
            .Sized(520, 300);
        var framed = Box("Picture", Shine.Glow(Color.White.WithAlpha(0.8f), 560), picture).Sized(560, 320);
        var text = Labels.Strong(size: 42).Justified(Align.Center).Wrapping().Named("Text").Wide(820);
        var proceed = Buttons.Primary("ui/kit/continue", Icons.RIGHT).Named("Continue").AtLeast(380);
        var popup = Frames.Modal("ui/mm/unlocked_level/title", Column(26, framed, text, proceed)).ClosedBy(proceed);
        var unlocked = popup.With(
            new LevelUnlockedPopup
            {
                popupText = text,
                levelImage = picture,
                citySprite = Sprites.Get("world_city"),
                jungleSprite = Sprites.Get("world_jungle"),
                pyramidsSprite = Sprites.Get("world_egypt"),
                volcanoSprite = Sprites.Get("world_volcano"),
                cyberpunkSprite = Sprites.Get("world_cyberpunk"),
            }
        );
        // Runs after the popup has gone, not at the click on Continue.
        popup.HideFinished += unlocked.OnPopupHide;
        return unlocked;
    });

    public static readonly Template<OptInRequestPopup> OptIn = new(() =>
    {
        var accept = Buttons.Confirm("ui/mm/optin/accept", Icons.CHECK).Named("Accept").AtLeast(400);
        var decline = Buttons.Of(Tone.Plain, "ui/mm/optin/decline", Icons.GEAR, Buttons.SMALL_HEIGHT).Named("Decline");
        var content = Column(
            30,
            Row(24, Icons.Of(Icons.GIFT, 120), Icons.Of(Icons.SIGNAL, 120)),
            Labels.Body("ui/mm/optin/message", 36).Justified(Align.Center).Wrapping().Wide(900),
            Row(28, decline, accept)
        );
        // With closable false the modal offers no closing control of its own, so the player leaves
        // by accepting or declining. Each button closes the popup and also calls its own method on
        // the component.
        var popup = Frames.Modal("ui/mm/optin/title", content, closable: false).ClosedBy(accept, decline);
        var optIn = popup.With(new OptInRequestPopup { acceptButton = accept });
        accept.Clicked += optIn.Accept;
        decline.Clicked += optIn.Decline;
        return optIn;
    });

    /// <summary>
    /// Hands over the templates and not finished popups; each name must be the one its popup is
    /// asked for by.
    /// </summary>
    public static void Register()
    {
        Popups.Register(LevelUpPopup.NAME, LevelUp);
        Popups.Register(LevelUnlockedPopup.NAME, LevelUnlocked);
        Popups.Register(OptInRequestPopup.NAME, OptIn);
    }
}
