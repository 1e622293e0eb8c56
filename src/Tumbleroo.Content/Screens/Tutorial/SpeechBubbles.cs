using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The guide's speech bubble: a cream sheet with a tail toward the guide on its left, which grows out of the tail.</summary>
public static class SpeechBubbles
{
    public const float WIDTH = 760;

    /// <summary>The normal text, then a large one for a short cheer.</summary>
    public static readonly Template<TutorialDialog> Bubble = new(() =>
    {
        var normal = Labels.Body(size: 38).Named("Text").Justified(Align.Left);
        var large = Labels.Heading(size: 60).Named("LargeText").Wrapping();
        large.ShrinksToFit = true;
        var picture = new Image { Mode = ImageMode.KeepAspect }.Named("Picture");
        var spacer = Box("BottomMargin");
        var column = Column(0, normal, large, picture, spacer).Filled().Named("Bubble").Wide(WIDTH);
        var tail = new Image { Sprite = Shapes.Rounded(12) }
            .Named("Tail")
            .Tinted(Palette.Panel)
            .Sized(56)
            .Floating()
            .Pinned(Align.Left, x: 4);
        tail.UIRect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        column.On(Panels.Paper(44)).Holding(tail);
        tail.SceneObject.SiblingIndex = 0;
        return column
            .Anchored(Align.Left)
            .With(
                new TutorialDialog
                {
                    textDisplays = [normal, large],
                    additionalImage = picture,
                    bottomMargin = spacer.AsRect(),
                    verticalLayoutGroup = column,
                    defaultTextMargin = 36,
                    timeFadingIn = 0.35f,
                    timeFadingOut = 0.2f,
                }
            );
    });

    /// <summary>An area whose bubble starts at its left edge, in the middle of its height.</summary>
    public static TutorialDialogArea Area() =>
        new TutorialDialogArea { dialog = Bubble }
            .Named("DialogArea")
            .Sized(WIDTH, 10);
}
