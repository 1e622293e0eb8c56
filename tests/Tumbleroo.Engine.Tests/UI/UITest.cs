namespace Tumbleroo.Engine.Tests;

/// <summary>A test of the interface, in a window where a unit of the layout is a pixel.</summary>
public abstract class UITest : SceneTest
{
    protected UITest()
    {
        Display.Resize(1920, 1080);
        Driver.Patience = 1;
    }

    protected static Canvas OnCanvas(params ReadOnlySpan<ISceneNode> children) => Spawn(new Canvas().Holding(children));

    protected static OverlayList Paint()
    {
        var list = new OverlayList();
        list.Collect();
        return list;
    }

    protected static void AssertAt(ISceneNode node, float x, float y, float width, float height)
    {
        var rect = node.AsRect().WorldRect;
        Assert.Equal(
            [x, y, width, height],
            [rect.X, rect.Y, rect.Width, rect.Height],
            (a, b) => MathF.Abs(a - b) < 0.1f
        );
    }
}
