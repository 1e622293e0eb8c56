/*
 * Offers two sources under one path: pictures, which a callback supplies by name, and files from a
 * folder. A name without a picture gets a 404.
 */
using Microsoft.Extensions.FileProviders;

namespace Tumbleroo.Services.Delivery;

/// <summary>Serves the bundles, the check file and the web images. The provider refuses paths that leave its folder.</summary>
internal static class ContentServer
{
    public const string PATH = "content";

    public static void MapTo(WebApplication app, string folder, Func<string, byte[]?> picture)
    {
        app.MapGet(
            $"{PATH}/images/{{name}}.png",
            context =>
                (
                    picture((string)context.Request.RouteValues["name"]!) is { } png
                        ? Results.Bytes(png, "image/png")
                        : Results.NotFound()
                ).ExecuteAsync(context)
        );
        // The file provider accepts only an absolute path, hence GetFullPath. Files whose
        // extension has no known content type would be answered with a 404 if they were not
        // allowed here.
        app.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = $"/{PATH}",
                FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
                ServeUnknownFileTypes = true,
            }
        );
    }
}
