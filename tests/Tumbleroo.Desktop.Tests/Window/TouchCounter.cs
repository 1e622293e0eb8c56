using System.Diagnostics;
using Tumbleroo.Desktop.Window;

namespace Tumbleroo.Desktop.Tests.Window;

/// <summary>Opens the real window, has xdotool play the arguments on it, and prints each touch until Escape.</summary>
internal static class TouchCounter
{
    public static void Main(string[] xdotoolArguments)
    {
        using var window = GameWindow.Open(nameof(TouchCounter));
        var loop = new WindowLoop(window, draw: () => { });
        loop.Step();

        using var hand = Process.Start("xdotool", xdotoolArguments);
        while (!Controls.WasPressed(Key.Escape) && Clock.RealTime < 30)
        {
            loop.Step();
            if (Controls.TouchBegan)
                Console.WriteLine($"{(int)Controls.TouchOrigin.X},{(int)Controls.TouchOrigin.Y}");
        }
    }
}
