/*
 * Fixes the HTTP method to POST and adds the given form fields in the order they are passed.
 */
namespace Tumbleroo.Networking.Client.Backend;

public abstract class PostRequest : APIRequest
{
    protected PostRequest(string path, params ReadOnlySpan<FormField> fields)
        : base(path)
    {
        foreach (var field in fields)
            AddField(field);
    }

    public override RequestMethod UsedRequestMethod => RequestMethod.POST;
}
