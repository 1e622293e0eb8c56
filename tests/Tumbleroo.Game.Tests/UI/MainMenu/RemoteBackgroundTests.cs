/*
 * Puts a picture on Menu.backgroundRemote by hand, as a finished download would, and checks that
 * RemoteBackground2D takes it over. Changing the theme through Set2DBackgroundColors must then
 * hide the copy. One test builds a copy of its own, the other uses the one in the set-up screen.
 */
namespace Tumbleroo.Game.Tests;

/// <summary>The small copy of the menu's downloaded background, in the signed-in menu.</summary>
public sealed class RemoteBackgroundTests : MenuTest
{
    [Fact]
    public void The_copy_shows_the_menu_s_downloaded_picture_when_enabled_and_hides_when_a_change_hides_it()
    {
        var image = new Image();
        var copy = image.With(new RemoteBackground2D { backgroundImage = image });
        Spawn(new Canvas().Holding(image));
        Frames();
        var picture = Sprites.Get("theme_2");
        (Menu.backgroundRemote.SceneObject.Active, Menu.backgroundRemote.Sprite) = (true, picture);

        // The copy was enabled before there was a picture, and it looks for one on being enabled,
        // hence off and on.
        copy.Enabled = false;
        copy.Enabled = true;
        Assert.True(image.Enabled);
        Assert.Same(picture, image.Sprite);

        Menu.Set2DBackgroundColors(ClientManager.MainMenuThemesManager.GetTheme(5));
        Assert.False(image.Enabled);
    }

    [Fact]
    public void The_set_up_screen_s_disc_shows_the_menu_s_downloaded_picture_only_while_the_menu_has_one()
    {
        // The set-up screen is not open yet, so inactive objects must be searched too.
        var copy = Menu.SceneObject.GetInChildren<RemoteBackground2D>(includeInactive: true)!;
        Assert.False(copy.backgroundImage.Enabled);

        var picture = Sprites.Get("theme_2");
        (Menu.backgroundRemote.SceneObject.Active, Menu.backgroundRemote.Sprite) = (true, picture);
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
        Seconds(1);
        Assert.True(copy.backgroundImage.IsLive);
        Assert.Same(picture, copy.backgroundImage.Sprite);
        // Cut round, so that its corners do not stand out past the disc.
        Assert.Equal(MaskShape.Ellipse, copy.backgroundImage.GetInParents<Mask>()?.Shape);

        Menu.Set2DBackgroundColors(ClientManager.MainMenuThemesManager.GetTheme(0));
        Assert.False(copy.backgroundImage.Enabled);
    }
}
