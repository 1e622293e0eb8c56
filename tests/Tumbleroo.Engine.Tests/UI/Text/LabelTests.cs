/*
 * Checks how labels read markup, measure, wrap and shrink their text, and how size groups and
 * links behave. Tests set properties on a Label and read back VisibleText, LineCount, FittedSize
 * or its rectangle; those about layout first spawn it under a Canvas and run frames. Many widths
 * are taken from the measured text "jump jump" instead of fixed numbers, so the expected line
 * breaks do not depend on the font's exact metrics. The constructor registers the sprite that the
 * markup samples name.
 */
using CsCheck;

namespace Tumbleroo.Engine.Tests.UI;

public sealed class LabelTests : SceneTest
{
    public LabelTests() => Sprites.Add(SvgSprite.FromShapes("test_dot", 10, 10, """<circle cx="5" cy="5" r="5"/>"""));

    /// <summary>
    /// A null expectation means that the text must show unchanged. The last case strings together a
    /// bad colour digit, an empty and a zero size, an unknown tag, an unclosed quote, an empty link
    /// and an unfinished tag. Sprites add no characters to the visible text.
    /// </summary>
    [Theory]
    [InlineData("<color=#F489F8>a<size=60%>b</size></color><b>c</b>", "abc")]
    [InlineData("<mspace=mspac40>1.</mspace><mspace=mspac29>2", "1.2")]
    [InlineData("<sprite=\"test_dot\" index=0 color=#FFFFFF> 5", " 5")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<color=#GG0000>a<size=>b<size=0><wave><sprite=\"x><link=><b", null)]
    public void TagsAreReadAndBrokenOnesShown(string text, string? visible) =>
        Assert.Equal(visible ?? text, new Label { Text = text }.VisibleText);

    [Fact]
    public void TextNeverSpillsAndTypedTextShowsAsTyped()
    {
        // Mixes words too wide for narrow labels, blank runs, line breaks, stray brackets and tags
        // that enlarge the text, so that random joins yield both valid and broken markup.
        string[] pieces =
        [
            "a",
            "Way",
            "¡Configuración!",
            " ",
            " ",
            "\n",
            "<",
            ">",
            "<b>",
            "<size=300%>",
            "</size>",
            "WWWWWWWWWWWWWWWW",
        ];
        // Picks 1 to 30 indices into the pieces and joins them, repeats allowed.
        var text = Gen.Int[0, pieces.Length - 1]
            .Array[1, 30]
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])));
        var label = new Label
        {
            FontSize = 48,
            Margin = 4,
            Style = new TextStyle { Outline = 0.1f },
        };

        Gen.Select(text, Gen.Int[40, 900], Gen.Int[30, 400], Gen.Bool, Gen.Enum<Align>())
            .Sample(
                (words, width, height, wraps, alignment) =>
                {
                    (label.Text, label.Wraps, label.Alignment) = (words, wraps, alignment);
                    label.Sized(width, height);
                    // The margin is 4, so shrinking by 3.5 allows half a unit of rounding on each
                    // side.
                    Assert.True(((Insets)3.5f).Shrink(label.UIRect.Rect).Encloses(label.TextBounds));

                    // Escaped, the same words must show literally, including pieces such as "<b>"
                    // that were read as tags a moment ago. The samples all change this one label,
                    // which is why they run on a single thread.
                    label.Text = Markup.Escape(words);
                    Assert.Equal(words, label.VisibleText);
                },
                iter: 500,
                threads: 1
            );
    }

    [Fact]
    public void ALabelThatFollowsItsTextWrapsAtWordsAndKeepsItsSize()
    {
        var line = new Label { Text = "jump jump" };
        var paragraph = new Label { Text = "jump jump jump jump jump", Wraps = true };
        // The paragraph is as wide as two words, so its five words break as 2 + 2 + 1, three
        // lines.
        paragraph.Wide(line.PreferredSize(UIAxis.Horizontal));
        Spawn(new Canvas().Holding(line, paragraph));
        Frames();

        // Both labels stay at size 32: where breaking at words is enough, the text must not
        // shrink.
        Assert.Equal((1, 32f, 3, 32f), (line.LineCount, line.FittedSize, paragraph.LineCount, paragraph.FittedSize));
        Assert.Equal(3 * line.UIRect.Height, paragraph.UIRect.Height, 0.01f);
    }

    [Fact]
    public void AWordTooLongForAShrinkingLabelMakesItSmallerNotTallerUnlessItWouldBeTiny()
    {
        var line = new Label { Text = "jump jump" };
        // Twelve letters without a place to break, in a width made for "jump jump": only a little
        // too long.
        var word = new Label { Text = "jumpjumpjump", Wraps = true };
        // Forty-eight letters: shrinking them onto one line would make them far too small to read.
        var endless = new Label { Text = string.Concat(Enumerable.Repeat("jump", 12)), Wraps = true };
        word.Wide(line.PreferredSize(UIAxis.Horizontal));
        endless.Wide(line.PreferredSize(UIAxis.Horizontal));
        Spawn(new Canvas().Holding(line, word, endless));
        Frames();

        Assert.Equal(1, word.LineCount);
        Assert.True(word.UIRect.Height <= line.UIRect.Height, $"{word.UIRect.Height} for one line");
        // The word may shrink, but to no less than half the usual size; this is what separates it
        // from the endless one.
        Assert.True(word.FittedSize > line.FittedSize / 2, $"{word.FittedSize}");
        // Drawn whole on one line, it would be a speck: it takes line after line at its full size.
        Assert.Equal(line.FittedSize, endless.FittedSize);
        Assert.True(endless.LineCount > 2, $"{endless.LineCount} lines");
    }

    [Theory]
    [InlineData(false, "jump jump jump", 1)]
    [InlineData(true, "jumpjumpjump", 1)]
    [InlineData(true, "jumpjumpjump jump", 2)]
    public void ALabelDrawnSmallerToFitItsWidthIsAsTallAsItsLinesAtFullSize(bool wraps, string words, int lines)
    {
        // A row of cards or buttons lines up whether its words are short or long.
        var line = new Label { Text = "jump jump" };
        var longer = new Label { Text = words, Wraps = wraps };
        // The three cases are a line that may not wrap, a single word too long for the width, and
        // that word followed by one that goes onto a second line. In each the long part forces a
        // smaller size.
        longer.Wide(line.PreferredSize(UIAxis.Horizontal));
        Spawn(new Canvas().Holding(line, longer));
        Frames();

        Assert.True(longer.FittedSize < line.FittedSize, $"{longer.FittedSize}");
        Assert.Equal(lines, longer.LineCount);
        // The height counts lines at full size although the letters are drawn smaller, so two
        // lines are exactly twice the reference label.
        Assert.Equal(lines * line.UIRect.Height, longer.UIRect.Height, 0.01f);
    }

    [Fact]
    public void ASizeGroupDrawsItsShownLabelsAtTheLargestSizeAtWhichAllFit()
    {
        var group = new TextSizeGroup();
        var labels = ((string[])["Mount", "Golden Dunes", "Neon Heights and beyond"])
            .Select(text =>
                new Label
                {
                    Text = text,
                    FontSize = 40,
                    SizeGroup = group,
                }.Sized(300, 60)
            )
            .ToArray();
        var ungrouped = new Label { Text = "Mount", FontSize = 40 }.Sized(300, 60);
        Spawn(new Canvas().Holding([.. labels, ungrouped]));
        Frames();

        // The size the longest label would take without its group. It is the smallest of the three
        // and so the one they must share.
        var longest = labels[2].SizeAlone;
        Assert.True(longest < 40, $"{longest}");
        Assert.All(labels, label => Assert.Equal(longest, label.FittedSize));
        Assert.Equal(40, ungrouped.FittedSize);

        // Hidden, the longest holds the others back no more; shown again with a shorter text, none is held back.
        labels[2].SceneObject.Active = false;
        // Sizes in the group are settled during a frame, so each change needs one before it is
        // read.
        Frames();
        Assert.All(labels[..2], label => Assert.Equal(40, label.FittedSize));
        labels[2].SceneObject.Active = true;
        labels[2].Text = "Neon";
        Frames();
        Assert.All(labels, label => Assert.Equal(40, label.FittedSize));
    }

    [Fact]
    public void ASizeGroupFollowsAMemberThatIsResizedAndLetsGoOfOneDestroyed()
    {
        var group = new TextSizeGroup();
        // Both labels join the same group, which the local function below captures.
        var (mount, neon) = (Grouped("Mount"), Grouped("Neon Heights and beyond"));
        Spawn(new Canvas().Holding(mount, neon));
        Frames();
        // Remembered so that narrowing the label again can be checked to give exactly the same
        // size, with nothing left over from the wide state.
        var held = mount.FittedSize;
        Assert.True(held < 40, $"{held}");

        // Room for the long one lets both stand at full size, and taking it away holds them back again.
        neon.Wide(900);
        Frames();
        Assert.Equal(40, mount.FittedSize);
        neon.Wide(300);
        Frames();
        Assert.Equal(held, mount.FittedSize);

        // A destroyed member must leave the group, or its long text would go on holding the other
        // label down.
        neon.SceneObject.Destroy();
        Frames();
        Assert.Equal(40, mount.FittedSize);

        Label Grouped(string text) =>
            new Label
            {
                Text = text,
                FontSize = 40,
                SizeGroup = group,
            }.Sized(300, 60);
    }

    [Fact]
    public void OnlyAClickOnALinkNamesIt()
    {
        var label = new Label { Text = "<link=\"terms\">left</link> in the middle <link=privacy>right</link>" };
        List<string> clicked = [];
        label.With(new TextLinks()).Clicked += clicked.Add;
        Spawn(new Canvas().Holding(label));
        Frames();

        // Points at 3%, 50% and 97% of the width hit the first link, the plain words and the
        // second link; the middle one must raise nothing.
        foreach (var share in (float[])[0.03f, 0.5f, 0.97f])
        {
            var point = label.UIRect.WorldRect.PointAt(new Vector2(share, 0.5f));
            // Beginning and ending at the same point within one frame makes a click.
            Controls.Push(new InputEvent(InputKind.TouchBegan, point));
            Controls.Push(new InputEvent(InputKind.TouchEnded, point));
            Frames();
        }

        Assert.Equal(["terms", "privacy"], clicked);
    }

    [Fact]
    public void ARunningTimerKeepsItsWidthAndAllocatesNothing()
    {
        var label = new Label
        {
            FontSize = 60,
            Style = new TextStyle { Outline = 0.1f },
        };
        Spawn(new Canvas().Holding(label));
        // The buffer is longer than the text; the unused end stays '\0' and is trimmed off before
        // it is set. The set of widths collects the distinct values seen.
        var (overlay, buffer, widths) = (new OverlayList(), new char[64], new HashSet<float>());
        "<mspace=mspac40>0.<size=60%>0</size><sprite=\"test_dot\">".CopyTo(buffer);
        // The first pass brings in the ten digits and fills caches. The second, measured one
        // repeats it, so it must allocate nothing, and even the set gains no new entry.
        CountUp();

        Assert.Equal(0, BytesAllocatedBy(CountUp));
        // One entry means that the label had exactly the same width for each digit.
        Assert.Single(widths);
        Assert.Equal(1, overlay.Batches.Length);

        void CountUp()
        {
            for (var digit = '0'; digit <= '9'; digit++)
            {
                // Index 16 is the digit right after the 16 characters of the first tag, and index
                // 28 the one after the ten characters of "<size=60%>". Changing the markup before
                // them would break these positions.
                buffer[16] = buffer[28] = digit;
                label.SetText(buffer.AsSpan().TrimEnd('\0'));
                Frames();
                overlay.Collect();
                widths.Add(label.UIRect.Width);
            }
        }
    }
}
