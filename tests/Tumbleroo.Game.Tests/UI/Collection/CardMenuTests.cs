/*
 * Builds the strip of character cards alone on a canvas and checks its padlocks, its selection and
 * its centring. The constructor registers the content and edits the login, and Open then signs in,
 * builds the menu and lets a few frames pass. Changes to the selection or the scroll show after
 * the menu is switched off and on, so the tests call ShowAgain between a change and the look they
 * check.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// The strip of character cards, for a player who owns character 0 in its base skin and character 3 in none of its
/// skins, and lacks the others.
/// </summary>
public sealed class CardMenuTests : BackendTest
{
    public CardMenuTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        ((JObject)Login.Player["unlocked_characters_v2"]!)["3"] = Json.Parse(
            """
            {"improvements_points": 0, "last_level": 1, "experience": 0, "skins": [],
             "deck": {"0": {"selected": 1, "power_ups": []}}, "selected_emoticons": {"0": []}}
            """
        );
    }

    /// <summary>
    /// Sign-in comes before the build, so that the cards find the player's characters when they
    /// first look.
    /// </summary>
    private CharacterCardMenu Open()
    {
        Assert.True(SignIn());
        var canvas = Spawn(new Canvas());
        var menu = CharacterCardMenuScreen.Menu.Build();
        menu.SceneObject.Transform.AsRect().Under(canvas);
        Frames(3);
        return menu;
    }

    private static void ShowAgain(CharacterCardMenu menu)
    {
        menu.SceneObject.Active = false;
        menu.SceneObject.Active = true;
    }

    [Fact]
    public void APadlockShowsUntilTheBaseSkinIsOwned()
    {
        var cards = Open().CharacterCards;
        Assert.Equal(GlobalResources.Required.characterLocalCatalog.characterLocalCatalog.Count, cards.Count);
        Assert.False(cards[(CharacterIdentity)0].padlock.SceneObject.Active);
        Assert.True(cards[(CharacterIdentity)0].backgroundFX.SceneObject.Active);
        // Character 1 is not owned at all, while character 3 is owned with an empty skin list;
        // both count as locked, so owning the record is not enough.
        foreach (var locked in (int[])[1, 3])
        {
            Assert.True(cards[(CharacterIdentity)locked].padlock.SceneObject.Active);
            Assert.Same(
                cards[(CharacterIdentity)locked].lockedPortraitMaterial,
                cards[(CharacterIdentity)locked].portrait.Material
            );
        }
    }

    [Fact]
    public void ASelectionShowsOnlyWhenTheCardsLookAgain()
    {
        var menu = Open();
        var (first, other) = (menu.CharacterCards[(CharacterIdentity)0], menu.CharacterCards[(CharacterIdentity)3]);
        Assert.True(first.selectedOutline.SceneObject.Active);

        menu.SelectCard((CharacterIdentity)3);
        // IsSelected moves at once, but both outlines still show the old choice until the menu is
        // shown again.
        Assert.True(other.IsSelected);
        Assert.False(first.IsSelected);
        Assert.False(other.selectedOutline.SceneObject.Active);
        Assert.True(first.selectedOutline.SceneObject.Active);

        ShowAgain(menu);
        Assert.True(other.selectedOutline.SceneObject.Active);
        Assert.Equal(other.selectedSize, other.Transform.LocalScale.X);
        Assert.False(first.selectedOutline.SceneObject.Active);
        Assert.Equal(1, first.Transform.LocalScale.X);
    }

    [Fact]
    public void ShowingTheMenuAgainCentresItsCardAfterAScroll()
    {
        var menu = Open();
        // Index 8 needs a catalogue of at least nine characters.
        menu.centeredCard = menu.CharacterCards.Keys.ElementAt(8);
        ShowAgain(menu);
        var centred = menu.content.AnchoredPosition;
        var card = menu.CharacterCards[menu.centeredCard].SceneObject.Transform.AsRect();
        Assert.Equal(
            menu.scrollView.Viewport.WorldPoint(Align.Center).X,
            card.WorldPoint(Align.Center).X,
            tolerance: 1
        );

        // Moves the strip away as a scroll would while centeredCard stays the same, so showing the
        // menu again must restore the very same position.
        menu.content.AnchoredPosition = centred with { X = 0 };
        ShowAgain(menu);
        Assert.Equal(centred, menu.content.AnchoredPosition);
    }
}
