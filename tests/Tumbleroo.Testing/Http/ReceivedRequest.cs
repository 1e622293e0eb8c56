using System.Collections.Specialized;
using System.Web;

namespace Tumbleroo.Testing;

/// <summary>A request as it came over the wire.</summary>
/// <param name="Path">With its leading "/" and its query.</param>
public sealed record ReceivedRequest(string Method, string Path, NameValueCollection Headers, string Body)
{
    /// <summary>The posted fields, decoded and in order.</summary>
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}
