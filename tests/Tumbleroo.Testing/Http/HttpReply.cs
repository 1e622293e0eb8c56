using System.Text;

namespace Tumbleroo.Testing;

public sealed record HttpReply(int Status, byte[] Body)
{
    public HttpReply(int status, string body = "")
        : this(status, Encoding.UTF8.GetBytes(body)) { }

    public static HttpReply Ok(object body) => new(200, body.ToString()!);
}
