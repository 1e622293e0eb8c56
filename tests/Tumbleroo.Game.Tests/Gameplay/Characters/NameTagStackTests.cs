using Tumbleroo.Gameplay.Characters;

namespace Tumbleroo.Game.Tests.Gameplay.Characters;

/// <summary>Racers' names on screen, which must read as one name each.</summary>
public sealed class NameTagStackTests : SceneTest
{
    // Names 100 pixels wide, ink over 90 of them, 20 high; the second one's middle and foot, from the first's.
    [Theory]
    [InlineData(90, 0, 100, true)] // their letters touch
    [InlineData(94, 0, 100, true)] // a stroke apart: "Racer 2Racer 1"
    [InlineData(50, 6, 100, true)] // one over the other's end
    [InlineData(102, 0, 100, false)] // a space between them
    [InlineData(0, 22, 100, false)] // stacked
    [InlineData(40, 0, 0, false)] // the second says nothing
    public void Two_names_crowd_each_other_on_one_line_without_a_space_between_them(
        float across,
        float up,
        float width,
        bool crowds
    )
    {
        var first = (X: 500f, Bottom: 300f, Width: 100f, Height: 20f);
        Assert.Equal(crowds, NameTagStack.Crowds(first, (first.X + across, first.Bottom + up, width, 20)));
        Assert.Equal(crowds, NameTagStack.Crowds((first.X + across, first.Bottom + up, width, 20), first));
    }

    /// <summary>
    /// The pass runs before a frame is drawn, as in a picture taken of a race's first frame drawn: a name's size is
    /// known from its text.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(6, false)]
    public void A_name_beside_another_on_screen_rises_over_it_before_anything_is_drawn(float apart, bool rises)
    {
        var camera = Spawn(new Camera());
        var (left, right) = (Name("Racer 2", 0), Name("Racer 1", apart));
        Frames();

        NameTagStack.StackAll(camera);

        Assert.Equal(0, left.Lift);
        Assert.Equal(rises, right.Lift > 0);
    }

    private static NameTagStack Name(string text, float x)
    {
        var label = new WorldText
        {
            Text = text,
            FontSize = 0.38f,
            IsBillboard = true,
        };
        var keeper = label.SceneObject.Add(new PositionByReferenceKeeper { unparentOnAwake = false });
        var stack = label.SceneObject.Add(
            new NameTagStack
            {
                label = label,
                keeper = keeper,
                restingOffset = Vector3.Zero,
            }
        );
        Spawn(label.SceneObject.At(x, 0, 10));
        return stack;
    }
}
