namespace Tumbleroo.Startup;

/// <summary>This platform has no such sign-in, so the component removes itself.</summary>
public sealed class TumblerooAppleAuth : Component
{
    protected override void OnCreate() => DestroyComponent();
}
