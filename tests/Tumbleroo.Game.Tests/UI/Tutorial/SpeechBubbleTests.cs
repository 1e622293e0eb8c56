/*
 * Checks how the tutorial's speech bubble changes from one text to the next and how it lays out a
 * picture. Its currentValue goes from 0, shrunk, to 1, fully grown, and the tests wait out the
 * bubble's own fading times plus a little slack. Each test calls Start first, which spawns the
 * area the others read.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests.UI.Tutorial;

public sealed class SpeechBubbleTests : SceneTest
{
    private TutorialDialogArea area = null!;

    public SpeechBubbleTests() => GameContent.Register();

    private TutorialDialog Bubble => area.Dialog;

    /// <summary>
    /// Single throws unless exactly one display is active, so each reading checks that too.
    /// </summary>
    private string ShownText => Bubble.textDisplays.Single(text => text.SceneObject.Active).Text;

    [Fact]
    public void The_first_text_shows_at_once_and_each_later_one_waits_for_the_bubble_to_shrink()
    {
        Start();
        area.AddDialog("one");
        Assert.Equal("one", ShownText);
        Seconds(Bubble.timeFadingIn + 0.1f);
        Assert.Equal(1, Bubble.currentValue);

        area.HideCurrentDialog(null);
        Seconds(Bubble.timeFadingOut + 0.1f);
        Assert.Equal(0, Bubble.currentValue);

        // Even with nothing on screen, the next text first waits a whole shrink.
        area.AddDialog("two");
        // The area already counts as showing a dialog, though the old text stays in place until
        // the shrink is over.
        Assert.True(area.DialogCurrentlyShown);
        Seconds(Bubble.timeFadingOut * 0.5f);
        Assert.Equal("one", ShownText);
        Seconds(Bubble.timeFadingOut * 0.5f + Bubble.timeFadingIn + 0.1f);
        Assert.Equal(("two", 1f), (ShownText, Bubble.currentValue));
    }

    [Fact]
    public void Texts_asked_for_while_it_shrinks_leave_the_last_one_on_screen_and_the_game_may_be_stopped()
    {
        Start();
        // With game time stopped, the bubble must still grow and shrink.
        Clock.Scale = 0;
        area.AddDialog("one");
        Seconds(Bubble.timeFadingIn + 0.1f);
        area.AddDialog("two");
        Seconds(Bubble.timeFadingOut * 0.5f);
        var halfway = Bubble.currentValue;
        Assert.InRange(halfway, 0.05f, 0.95f);

        area.AddDialog("three");
        Frames(2);
        // The third text must not start the shrink over: the value may only go on down from where
        // it was.
        Assert.InRange(Bubble.currentValue, 0, halfway);
        Assert.True(area.DialogCurrentlyShown);
        Seconds(Bubble.timeFadingOut + Bubble.timeFadingIn + 0.2f);
        Assert.Equal(("three", 1f), (ShownText, Bubble.currentValue));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_picture_takes_the_bottom_margin_and_none_restores_equal_ones(bool withPicture, int display)
    {
        Start();
        var picture = withPicture ? Sprites.Get("ui_mascot") : null;
        area.AddDialog("look", picture, 120, 40, display);
        var text = Bubble.textDisplays[display];
        var margin = Bubble.defaultTextMargin;
        Assert.Equal(withPicture, Bubble.additionalImage.SceneObject.Active);
        Assert.Equal(withPicture, Bubble.bottomMargin.SceneObject.Active);
        // With a picture the bottom margin is the 40 passed in; without one that number is ignored
        // and all four are equal.
        Assert.Equal(new Insets(margin, margin, margin, withPicture ? 40 : margin), text.Margin);
        if (withPicture)
            Assert.Equal(120, Bubble.additionalImage.UIRect.Height);
        Assert.Single(Bubble.textDisplays, label => label.SceneObject.Active);
    }

    private void Start()
    {
        area = Spawn(SpeechBubbles.Area());
        Frames();
    }
}
