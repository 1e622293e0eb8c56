/*
 * Puts ready-made modules into one shared area under a header of three icons and two arrows, and
 * binds them to a BruzzerSetupModulesWindow. The modules must be built beforehand, since this code
 * only moves their nodes. The arrows are returned unconnected, for the caller to wire.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The set-up screen's right side: the modules' icons between two arrows over the module shown.</summary>
internal static class SetupCarousel
{
    public static Parts Build(BruzzerSetupModule[] modules)
    {
        Image IconFrame(string name, float size, float alpha) =>
            new Image { Mode = ImageMode.KeepAspect, Color = Color.White.WithAlpha(alpha) }
                .Named(name)
                .Sized(size);

        var (previous, current, next) = (
            IconFrame("PreviousModule", 72, 0.55f),
            IconFrame("CurrentModule", 104, 1),
            IconFrame("NextModule", 72, 0.55f)
        );
        var pip = Badges.Alert().Named("ModulePip").Inactive();
        var currentBall = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Named("CurrentFrame")
            .Sized(132)
            .Holding(current.Pinned(Align.Center), pip.Floating().Anchored(Align.TopRight, 10, 10));
        var left = Buttons.Round(Icons.LEFT, Tone.Secondary, 88).Named("ModuleLeft");
        var right = Buttons.Round(Icons.RIGHT, Tone.Secondary, 88).Named("ModuleRight");
        var header = Row(18, left, previous, currentBall, next, right).Named("ModuleIcons").Docked(Align.Top, 140);

        // The top inset of 150 clears the header, which is docked at a height of 140, and leaves
        // 10 between them.
        var room = Box("ModuleRoom").Stretched(new Insets(20, 150, 20, 20));
        // Every module is stretched over the same room, so they overlap unless only one is active.
        foreach (var module in modules)
            module.SceneObject.Transform.AsRect().Stretched().Under(room);
        var root = Box("ModulesWindow", header, room).On(Panels.Glass(40, 0.45f));
        // The icons go in by position, previous, current, next, so their order must match the
        // header's from left to right.
        var window = root.With(
            new BruzzerSetupModulesWindow
            {
                modules = modules,
                windowIcons = [previous, current, next],
                notificationPip = pip,
            }
        );
        return new Parts(root, window, left, right);
    }

    public sealed record Parts(UIRect Root, BruzzerSetupModulesWindow Window, Button Left, Button Right);
}
