using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

/// <summary>A signed-in player on a clock that stands still at noon of a fixed day, as the shop's countdowns need.</summary>
public abstract class ShopTest : BackendTest
{
    private protected static readonly DateTimeOffset start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private protected readonly SetClock clock = new() { Now = start };

    protected ShopTest()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Login.With("timezone", "");
        Assert.True(SignIn());
        DateTimeUtils.Source = clock;
        Frames();
    }
}
