namespace Tumbleroo.Engine.UI;

/// <summary>The root of an interface tree. It covers the window, in the units that its scaler chooses.</summary>
public sealed class Canvas : UILayer
{
    public Canvas() => Scaler = new CanvasScaler(Fit);

    public CanvasScaler Scaler { get; }

    /// <summary>
    /// The camera that draws it, straight after its own picture and so under every canvas that has none. Null, or a
    /// camera that is not live, draws it over every camera.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels of the window to a unit of the layout.</summary>
    public float Scale => Scaler.ScaleFor(Display.Size);

    protected override void OnEnable()
    {
        base.OnEnable();
        Display.Resized += Fit;
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Display.Resized -= Fit;
    }

    protected override SceneObject CreateOwnObject()
    {
        var own = base.CreateOwnObject();
        Fit(own.AsRect());
        return own;
    }

    private void Fit()
    {
        if (IsAttached)
            Fit(UIRect);
    }

    private void Fit(UIRect rect)
    {
        rect.Size = Display.Size / Scale;
        rect.LocalScale = new Vector3(Scale);
        rect.Position = (Display.Size * rect.Pivot).WithZ(0);
    }
}
