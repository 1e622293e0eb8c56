/*
 * Serves two fixed texts, the terms and the privacy notice, each at its own path through one local
 * function.
 */
namespace Tumbleroo.Services.Delivery;

/// <summary>The pages that the terms popup and the settings link to.</summary>
internal static class LegalPages
{
    public const string TERMS = "legal/terms";
    public const string PRIVACY = "legal/privacy";

    public static void MapTo(WebApplication app)
    {
        Serve(
            TERMS,
            """
            Terms of use

            Play fair and be kind. Nothing in the game costs real money or is worth any.
            Whoever runs this server may close an account that spoils the game for others.
            """
        );
        // The text promises what is kept, shown and passed on, so a change to any of that must be
        // matched here.
        Serve(
            PRIVACY,
            """
            Privacy

            This server keeps your name, progress, friends, race results and the reports that the game sends,
            on the machine that runs it. It passes nothing on. Other players see your name, looks and results.
            """
        );

        void Serve(string path, string text) =>
            app.MapGet(
                path,
                context =>
                {
                    // Set before the body is written, as headers cannot change once the response
                    // has started. The charset matches WriteAsync, which encodes as UTF-8.
                    context.Response.ContentType = "text/plain; charset=utf-8";
                    return context.Response.WriteAsync(text);
                }
            );
    }
}
