using System.Globalization;

namespace Tumbleroo.Tools;

/// <summary>Shows a client's ping to its host, in development builds.</summary>
public sealed class PingDisplay : Singleton<PingDisplay>
{
    public required Label label;

    /// <summary>What the label stands on, shown and hidden with it.</summary>
    public ISceneNode? plate;

    protected override void OnCreate()
    {
        if (App.IsDevelopmentBuild)
            TryBecomeKeptInstance();
        else
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        var host = MatchNetwork.HostConnection;
        (plate ?? label).SceneObject.Active = host is not null;
        Span<char> text = stackalloc char[16];
        if (host is not null && host.Ping.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture))
            label.SetText(text[..length]);
    }
}
