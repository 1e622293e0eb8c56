using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Backend;

/// <summary>Maps addresses to handlers. Each request is one transaction, answered with JSON once it is stored.</summary>
/// <param name="signedIn">The owner of the request's access token, if it has one.</param>
internal sealed class Api(
    IEndpointRouteBuilder routes,
    Store store,
    Func<Call, PlayerRecord?> signedIn,
    Action<string> log
)
{
    public const string CLIENT = "client/v1/";
    public const string SERVER = "server/v1/";

    /// <summary>For a signed-in player.</summary>
    public void Get(string path, Func<Call, JObject> handle) => Open(HttpMethods.Get, CLIENT + path, ForPlayer(handle));

    /// <summary>For a signed-in player.</summary>
    public void Post(string path, Func<Call, JObject> handle) =>
        Open(HttpMethods.Post, CLIENT + path, ForPlayer(handle));

    /// <summary>For a signed-in player, with nothing to tell but that it was done.</summary>
    public void Command(string path, Action<Call> handle) =>
        Post(
            path,
            call =>
            {
                handle(call);
                return Done();
            }
        );

    /// <summary>For anyone: the handler checks what needs checking.</summary>
    public void Open(string method, string fullPath, Func<Call, JObject> handle) =>
        routes.MapMethods(fullPath, [method], (RequestDelegate)(context => Serve(context, handle)));

    public static JObject Done() => new() { ["success"] = true };

    public static Task Answer(HttpContext context, int status, JObject body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(body.ToText());
    }

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (BadHttpRequestException exception)
        {
            throw new Refusal("MALFORMED_REQUEST", exception.StatusCode);
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or InvalidOperationException or NotSupportedException
            )
        {
            throw new Refusal("MALFORMED_REQUEST");
        }
    }

    private Func<Call, JObject> ForPlayer(Func<Call, JObject> handle) =>
        call =>
        {
            call.Player = signedIn(call) ?? throw Refusal.Unauthorized();
            return handle(call);
        };

    private async Task Serve(HttpContext context, Func<Call, JObject> handle)
    {
        try
        {
            var form = await ReadForm(context.Request);
            var answer = store.Run(work => handle(new Call(work, context.Request, form)));
            await Answer(context, StatusCodes.Status200OK, answer);
        }
        catch (Refusal refusal)
        {
            await Answer(context, refusal.Status, refusal.Body);
        }
        catch (UnreadableRecordException)
        {
            var refusal = Refusal.Unreadable();
            await Answer(context, refusal.Status, refusal.Body);
        }
        catch (SqliteException exception) when (Database.IsDamage(exception))
        {
            // A page of the file that no longer reads holds records as a damaged record does: left as it is.
            log($"A request to {context.Request.Path} met a damaged page: {exception.Message}");
            var refusal = Refusal.Unreadable();
            await Answer(context, refusal.Status, refusal.Body);
        }
        catch (SqliteException exception) when (IsStorageFault(exception))
        {
            // The transaction was undone. One line, for a full disk answers every request alike.
            log($"A request to {context.Request.Path} was not kept: {exception.Message}");
            var refusal = Refusal.NotKept();
            await Answer(context, refusal.Status, refusal.Body);
        }
    }

    /// <summary>By the primary code, which an extended one carries in its low byte.</summary>
    private static bool IsStorageFault(SqliteException exception) =>
        (exception.SqliteErrorCode & 0xFF) is SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR;
}
