/*
 * Checks the small widgets of the character screens by spawning each from CharacterWidgets,
 * calling its setup method and reading back the scene state that results. The stat bar is compared
 * as a string of ten letters that Look makes from its dots. The scroller and the skin dots also
 * need simulated time or frames to pass before they are read. The constructor registers the game
 * content first, before any widget is built.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class CharacterWidgetTests : SceneTest
{
    public CharacterWidgetTests() => GameContent.Register();

    /// <summary>
    /// Ten dots stand for the whole bar. Level 3 of 5 with highlight gives two filled, the third
    /// highlighted, two in the maximum's colour and five hidden. At 12 of 12 the highlighted dot
    /// would be the twelfth, so ten plain filled ones remain.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true, "FFHMM_____")]
    [InlineData(5, 5, false, "FFFFF_____")]
    [InlineData(0, 4, false, "MMMM______")]
    [InlineData(12, 12, true, "FFFFFFFFFF")]
    public void AStatBarFillsToTheLevelAndShowsTheRestUpToTheMaximum(int level, int max, bool highlight, string dots)
    {
        var bar = Spawn(CharacterWidgets.StatBar());
        // Leaves nine dots filled and one highlighted, so the next call must clear old state as
        // well as set new.
        bar.SetupStatBar("ACCELERATION", 9, 10, true);

        bar.SetupStatBar("SPEED", level, max, highlight);

        Assert.Equal(dots, string.Concat(bar.dots.Select(Look)));
        Assert.Equal(("SPEED", bar.speedColors.color2), (bar.statName.Text, bar.statName.Color));
        Assert.All(
            bar.dots.Where(dot => dot.SceneObject.Active && dot.bottomImage.SceneObject.Active),
            dot => Assert.Equal(bar.speedColors.color1, dot.topImage.Color)
        );

        // Only the exact upper-case names change the look.
        bar.SetupStatBar("speed", 1, 1, false);
        Assert.Equal((bar.speedStat, bar.speedColors), (bar.icon.Sprite, bar.currentFillColors));
        Assert.Equal("F_________", string.Concat(bar.dots.Select(Look)));
    }

    [Theory]
    [InlineData("Wave!!", false)]
    [InlineData("Waving!", true)]
    public void AScrollerRunsOnlyATextOfSevenOrMore(string text, bool scrolls)
    {
        // The wait before scrolling ends between 0.9 and 1.4 seconds. "Wave!!" has six characters
        // and stays centred, "Waving!" has seven and moves left.
        var scroller = Spawn(CharacterWidgets.Scroller(120));
        scroller.Setup(text);
        Seconds(0.9f);
        Assert.False(scroller.play);

        Seconds(0.5f);

        Assert.Equal((scrolls, scrolls), (scroller.play, scroller.text2.SceneObject.Active));
        Assert.Equal(text + "  ", scroller.text1.Text);
        Assert.Equal(scrolls, scroller.rect1.AnchoredPosition.X < 0);
        if (!scrolls)
            Assert.Equal(new Vector2(0.5f), scroller.rect1.AnchorMin);
    }

    [Fact]
    public void SkinDotsLightOnlyTheSelectedOneAndAreBuiltAfresh()
    {
        var display = Spawn(CharacterWidgets.SkinDots());
        display.Init(5);
        display.Init(3);
        Frames();
        // Five dots and then three must leave three, not eight.
        Assert.Equal(3, display.SceneObject.Children.Count(child => !child.IsDestroyed));

        display.SelectSkin(0);
        display.SelectSkin(2);
        Seconds(1);

        Assert.Equal([false, false, true], display.currentCircles.Select(circle => circle.isActive));
        Assert.Equal(
            [false, false, true],
            display.currentCircles.Select(circle =>
                circle.onDisplay.SceneObject.Active && !circle.offDisplay.SceneObject.Active
            )
        );
    }

    [Fact]
    public void ARarityBackgroundTakesItsRaritysColours()
    {
        var background = Spawn(CharacterWidgets.RarityBackground());
        background.Setup(Rarity.Epic);
        var epic = background.colorsByRarity[Rarity.Epic];
        Assert.Equal(
            (epic.gradientMainColor, epic.gradientSecondaryColor, epic.fxColor),
            (background.gradient.From, background.gradient.To, background.fx.Color)
        );
        // Without a difference between the two rarities, the equality above would not show that
        // the rarity picks the colours.
        Assert.NotEqual(epic.gradientMainColor, background.colorsByRarity[Rarity.Rare].gradientMainColor);
    }

    // F filled, H filled and highlighted, M in the maximum's colour, _ hidden.
    private static char Look(CharacterStatProgressBarDot dot) =>
        !dot.SceneObject.Active ? '_'
        : !dot.bottomImage.SceneObject.Active ? 'M'
        : dot.selectBorder.SceneObject.Active ? 'H'
        : 'F';
}
