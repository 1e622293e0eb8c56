namespace Tumbleroo.Networking.Client.Backend;

/// <summary>A post that must work before there is an access token.</summary>
public abstract class AnonymousRequest(string path, params ReadOnlySpan<FormField> fields) : PostRequest(path, fields)
{
    public override bool UseAPIToken => false;
}
