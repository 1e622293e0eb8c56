/*
 * Measures laid-out labels on battle pass cards, roadmap nodes and cards, and a progress bar, so
 * that long Spanish or English words stay readable and clear of locks, pictures and pill edges. A
 * text test builds a template inside a Slot of a given size, puts the words in through Write,
 * which runs two frames, and only then reads line counts, fitted sizes and rectangles. Lines, Pill
 * and AtRest turn the layout into world rectangles, so that pieces under different parents can be
 * compared. LockedPassCardSaying bundles the building and writing for the pass cards.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.Roadmap;
using KitFrames = Tumbleroo.Content.Kit.Frames;

namespace Tumbleroo.Game.Tests;

/// <summary>Long words on the reward tracks keep a size that reads and stay clear of what stands beside them.</summary>
public sealed class RewardTextRoomTests : CoreTest
{
    [Theory]
    [InlineData("Hasta x10")]
    [InlineData("Caja grande")]
    [InlineData("150")]
    public void APassCardsWordsStayClearOfItsLock(string words)
    {
        var card = LockedPassCardSaying(words);

        var lockRect = card.lockIcon.AsRect().WorldRect;
        Assert.True(Lines(card.rewardText).Intersect(lockRect).IsEmpty, $"\"{words}\" runs under the lock");
        // Without this floor a word could pass the lock check just by shrinking to almost nothing:
        // at a font size of 40 the fitted size may fall to 20, but no lower.
        Assert.True(card.rewardText.FittedSize >= card.rewardText.FontSize / 2, $"\"{words}\" shrinks to a speck");
    }

    [Theory]
    [InlineData("Caja\nsorpresa", 1)]
    [InlineData("Caja de\navatares", 1)]
    [InlineData("Mega\nBox", BattlePassRewardElement.LOOTBOX_MEGA_SCALE)]
    public void APassCardsBoxNameTakesItsTwoLinesAtASizeThatReads(string words, float pictureScale)
    {
        var card = LockedPassCardSaying(words);
        // The card has already been laid out at its template's scale, so the new scale needs two
        // more frames before anything is measured.
        card.rewardImage.Transform.LocalScale = new Vector3(pictureScale, pictureScale, 1);
        Frames(2);

        ReadsClearOfItsPictureAndLock(card, lines: 2);
    }

    [Theory]
    [InlineData("Caja\nde\navatares")]
    [InlineData("Caja\nde\ncorredor")]
    public void APassCardsBoxNameOfThreeWordsTakesThreeLinesClearOfItsPictureAndLock(string words)
    {
        // Every blank of a box's name breaks its line, so in Spanish the boxes of a kind take three.
        var card = LockedPassCardSaying(words);

        ReadsClearOfItsPictureAndLock(card, lines: 3);
    }

    /// <summary>
    /// Shared by the two-line and three-line cases. The line count is exact, so a name that wraps
    /// once too often fails even if it fits, and a label with a font size of 40 must keep at least
    /// 30.
    /// </summary>
    private static void ReadsClearOfItsPictureAndLock(BattlePassRewardElement card, int lines)
    {
        Assert.Equal(lines, card.rewardText.LineCount);
        Assert.True(card.rewardText.FittedSize >= 0.75f * card.rewardText.FontSize, $"{card.rewardText.FittedSize}");
        Assert.True(Lines(card.rewardText).Intersect(card.lockIcon.AsRect().WorldRect).IsEmpty, "under the lock");
        Assert.True(Lines(card.rewardText).Intersect(AtRest(card.rewardImage)).IsEmpty, "over the picture");
        Assert.True(card.frame.UIRect.WorldRect.Encloses(Lines(card.rewardText)), "out of the card");
    }

    [Fact]
    public void APassCardsPictureStandsWhereItDidWhenItsWordsTakeOneLineOrNone()
    {
        var amount = LockedPassCardSaying("150");
        var character = LockedPassCardSaying("");
        // Write switches the label on whatever the words are, so it can be hidden only after the
        // card has been made.
        character.rewardText.SceneObject.Active = false;
        Frames(2);

        foreach (var card in new[] { amount, character })
        {
            // In the card's own units: the picture at its full size, its centre a little above the card's.
            var (picture, frame) = (AtRest(card.rewardImage), card.frame.UIRect.WorldRect);
            // World pixels per unit of the card, which takes the canvas scale out of the figures.
            // A frame 100 units high drawn 200 pixels high gives 2, so a picture of 208 pixels
            // counts as 104.
            var unit = frame.Height / card.frame.UIRect.Height;
            Assert.Equal(104, picture.Height / unit, 0.5f);
            Assert.Equal(16, (picture.Center.Y - frame.Center.Y) / unit, 1f);
        }
    }

    [Theory]
    [InlineData("Se abren las misiones")]
    [InlineData("Missions open")]
    public void AMilestonesNoteTakesASecondLineBeforeItShrinks(string words)
    {
        var milestone = RoadmapNodes.Milestone.Instantiate(Slot(400, 72));
        Write(milestone.text, words);

        Assert.InRange(milestone.text.LineCount, 1, 2);
        Assert.True(milestone.text.FittedSize >= 0.75f * milestone.text.FontSize, $"{milestone.text.FittedSize}");
    }

    [Fact]
    public void TheRoadmapsCaptionsReadInOneCaseWhateverCaseTheirNamesComeIn()
    {
        var templates = RoadmapCards.Templates;
        foreach (var template in new[] { templates.box, templates.avatar, templates.character, templates.theme })
        {
            var card = template.Instantiate(Slot(400, 500));
            Write(card.rewardButtonText, "Caja sorpresa");

            // Capitals belong to the display only: VisibleText is in upper case while Text keeps
            // what was written.
            Assert.Equal("CAJA SORPRESA", card.rewardButtonText.VisibleText);
            Assert.Equal("Caja sorpresa", card.rewardButtonText.Text);
        }
    }

    [Theory]
    [InlineData("Caja sorpresa")]
    [InlineData("Caja de avatares")]
    [InlineData("Mega Box")]
    public void ARoadmapBoxsNameInCapitalsReadsAtItsNeighboursSizeInsideItsPill(string name)
    {
        var templates = RoadmapCards.Templates;
        var neighbour = templates.skin.Instantiate(Slot(400, 500));
        Write(neighbour.rewardButtonText, "Ventisca");
        var card = templates.box.Instantiate(Slot(400, 500));
        Write(card.rewardButtonText, name);

        var caption = card.rewardButtonText;
        // The skin card with its one-word caption sets the size to match. The comparison has no
        // tolerance, so a box name that shrinks by any fraction fails.
        Assert.Equal(neighbour.rewardButtonText.FittedSize, caption.FittedSize);
        Assert.True(Pill(card).Encloses(Lines(caption)), $"\"{name}\" runs out of its pill");
        Assert.True(card.buttonImage.UIRect.WorldRect.Encloses(Pill(card)), "the pill leaves the card");
        Assert.True(Lines(caption).Intersect(card.rewardImage.UIRect.WorldRect).IsEmpty, "over the picture");
    }

    [Theory]
    [InlineData("Caja de avatares legendarios de invierno")]
    [InlineData("Supercalifragilisticoespialidoso")]
    public void ARoadmapCaptionTooLongForTwoLinesGetsSmallerWithinItsPill(string name)
    {
        var templates = RoadmapCards.Templates;
        foreach (var card in new[] { templates.box, templates.money }.Select(each => each.Instantiate(Slot(400, 500))))
        {
            Write(card.rewardButtonText, name);

            var caption = card.rewardButtonText;
            Assert.True(Pill(card).Encloses(Lines(caption)), $"\"{name}\" runs out of its pill");
            Assert.True(card.buttonImage.UIRect.WorldRect.Encloses(Pill(card)), "the pill leaves the card");
            Assert.True(Lines(caption).Intersect(card.rewardImage.UIRect.WorldRect).IsEmpty, "over the picture");
        }
    }

    [Fact]
    public void ARoadmapCaptionOfOneLongWordShrinksInAPillOfOneLine()
    {
        var templates = RoadmapCards.Templates;
        // Both cards come from the same template, so the short name gives the height of a one-line
        // pill, and the long word must not make its own pill any taller.
        var (word, name) = (templates.skin.Instantiate(Slot(400, 500)), templates.skin.Instantiate(Slot(400, 500)));
        Write(word.rewardButtonText, "Supervelocidad");
        Write(name.rewardButtonText, "Bob");

        Assert.Equal(1, word.rewardButtonText.LineCount);
        Assert.Equal(Pill(name).Height, Pill(word).Height, 0.01f);
    }

    [Fact]
    public void TheFullBarsSparklesTwinkleBehindItsWords()
    {
        var bar = Spawn(Bars.PowerPoints());
        bar.SetProgress(10, 10, max: false, showUpgradeText: true);
        Frames(2);

        var drawn = bar.GetAllInChildren<Graphic>().ToList();
        var sparkles = bar.fullEffects.GetAllInChildren<Graphic>().Select(graphic => drawn.IndexOf(graphic)).ToList();
        Assert.NotEmpty(sparkles);
        // The position in the list stands for drawing order, later over earlier. If the words were
        // missing from it, IndexOf would give -1, which no sparkle's index can be below, and the
        // check would fail.
        Assert.True(sparkles.Max() < drawn.IndexOf(bar.progressBarText), "a sparkle is drawn over the words");
    }

    /// <summary>
    /// The slot is already under a spawned canvas when it is returned, so whatever a caller
    /// instantiates in it has a canvas to be laid out by.
    /// </summary>
    private ISceneNode Slot(float width, float height)
    {
        var slot = Layouts.Box("Slot").Sized(width, height);
        Spawn(KitFrames.Canvas("Track", 0, slot));
        return slot;
    }

    /// <summary>
    /// First throws when no node has this name, so renaming the pill in the card's template breaks
    /// the caption tests that measure it.
    /// </summary>
    private static Rect Pill(RoadmapRewardCard card) =>
        card.SceneObject.SelfAndDescendants().First(each => each.Name == "CaptionPill").AsRect().WorldRect;

    /// <summary>Where a text's lines show, in pixels of the window.</summary>
    private static Rect Lines(Label text)
    {
        var (a, b) = (
            text.UIRect.ToWorldPoint(text.TextBounds.Min.WithZ(0)).XY(),
            text.UIRect.ToWorldPoint(text.TextBounds.Max.WithZ(0)).XY()
        );
        // The corners can swap sides on their way to world space, so the smaller and larger
        // coordinates are picked per axis: (5, 1) and (2, 4) become the rectangle from (2, 1) to
        // (5, 4).
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a picture is drawn at its own scale, without the pulse of the box that it beats in.</summary>
    private static Rect AtRest(Image picture)
    {
        // Goes two levels up because the direct parent is the box that pulses, whose rectangle
        // would depend on the moment of measuring. The Y scale serves for both axes, so the
        // picture has to be scaled evenly: a frame 104 high at scale 1.5 gives 156.
        var frame = picture.UIRect.ParentRect!.ParentRect!.WorldRect;
        var size = frame.Size * picture.Transform.LocalScale.Y;
        return new Rect(frame.Center - size / 2, size);
    }

    /// <summary>Shows the words in the label and lets the layout fit them.</summary>
    private void Write(Label label, string words)
    {
        label.SceneObject.Active = true;
        label.Text = words;
        Frames(2);
    }

    /// <summary>A free pass card, still locked, that shows these words for its reward.</summary>
    private BattlePassRewardElement LockedPassCardSaying(string words)
    {
        var card = PassCards.Free.Instantiate(Slot(400, 400));
        card.lockIcon.SceneObject.Active = true;
        Write(card.rewardText, words);
        return card;
    }
}
