/*
 * Checks that a strip of rolling options comes to rest with the chosen one in the window, whatever
 * the frame rate. Each case rolls the same roller to every option in turn, so each roll starts
 * from where the last one stopped. The nested Roller supplies plain boxes named after their index,
 * and the test recognises the winner by that name.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Game.Tests;

public sealed class RollerTests : SceneTest
{
    [Theory]
    [InlineData(60, 5, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(60, 6, 3)]
    [InlineData(5, 6, 3)]
    [InlineData(5, 2, 2)]
    [InlineData(5, 1, 1)]
    public void ItStopsOnTheChosenOptionAtAnyFrameRate(int framesPerSecond, int options, int slotPairs)
    {
        var slot = Box("Slot");
        var strip = Box("Strip", slot).Sized(100);
        var roller = new Roller
        {
            rollingParent = strip,
            rollingOptionFirstParent = slot,
            rollDirection = UIItemsRoller.RollDirection.LEFT,
            numSlotPairs = slotPairs,
            minimumNumRolls = 23,
            timeRolling = 2,
            rollAnimationCurve = Curve.Smooth((0, 0), (1, 1)),
        };
        Spawn(roller.Holding(strip)).SetupItems(options);

        for (var chosen = 0; chosen < options; chosen++)
        {
            var stops = 0;
            roller.StartRolling(chosen, () => stops++);
            // Three seconds for a roll of two, so a late drift or a second callback would show. At
            // 5 frames a second the roll has ten steps for at least 23 options, so more than two
            // pass in a step.
            for (var frame = 0; frame < 3 * framesPerSecond; frame++)
                FrameLoop.Step(1f / framesPerSecond);

            var inWindow = roller.RollingItems.Where(item =>
                item.SceneObject.Active && MathF.Abs(item.Position.X) < 0.01f
            );
            // Single also fails if two items lie on top of each other in the window.
            Assert.Equal($"Option {chosen}", Assert.Single(inWindow).SceneObject.Name);
            Assert.Equal(1, stops);
        }
    }

    private sealed class Roller : UIItemsRoller
    {
        protected override ITemplate<ISceneNode> GetElementPrefab(int index) =>
            new Template<UIRect>(() => Box($"Option {index}"));

        protected override UIRect InstantiateRollingElement(int index, ITemplate<ISceneNode> template) =>
            template.Instantiate(this).AsRect();
    }
}
