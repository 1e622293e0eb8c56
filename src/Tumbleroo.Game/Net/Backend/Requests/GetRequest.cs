/*
 * Fixes the HTTP method to GET for requests that derive from it.
 */
namespace Tumbleroo.Networking.Client.Backend;

public abstract class GetRequest(string path) : APIRequest(path)
{
    public override RequestMethod UsedRequestMethod => RequestMethod.GET;
}
