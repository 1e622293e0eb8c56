/*
 * Checks that a camera's screen projection, clip matrix and screen rays agree on one picture in
 * both projections, and which cameras fall due for drawing, in what order.
 */
namespace Tumbleroo.Engine.Tests.Graphics;

public class CameraTests : SceneTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool isOrthographic)
    {
        var camera = Spawn(
            new Camera { IsOrthographic = isOrthographic }
                .At(2, 5, -20)
                .Turned(10, -5)
        );
        var point = new Vector3(3, 4, 1);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View.WorldToClip);
        // Dividing by W gives -1 to 1 across the view, which is moved to 0 to 1 and then to
        // pixels: a clip X of 0 lands at half the display's width.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
        var ray = camera.ScreenRay(onScreen.XY());

        Assert.True(onScreen is { X: > 640, Y: > 360, Z: > 0 });
        Assert.True(Vector2.Distance(drawnAt, onScreen.XY()) < 0.01f);
        Assert.True(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point) < 0.001f);
    }

    [Fact]
    public void TexturesAreDrawnBeforeTheWindowAndAStillCameraOnlyOnRequest()
    {
        var front = Spawn(new Camera { Order = 1 });
        var back = Spawn(new Camera());
        var still = Spawn(
            new Camera
            {
                Order = 5,
                Target = new RenderTexture(8, 8),
                DrawsEveryFrame = false,
            }
        );
        List<Camera> due = [];

        still.RequestDraw();
        Camera.TakeDue(due);
        Assert.Equal([still, back, front], due);

        // The request was used up by the first call. The list still held three cameras, so two
        // here also show that it is refilled, not appended to.
        Camera.TakeDue(due);
        Assert.Equal([back, front], due);
    }
}
