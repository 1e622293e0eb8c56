namespace Tumbleroo.Core;

public static class GeneralUtils
{
    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color GetColorFromHex(string? hexadecimalColorCode) =>
        TryGetColor(hexadecimalColorCode, out var color) ? color : Color.Clear;

    /// <summary>Reads an HTML colour: "#" and 3, 4, 6 or 8 digits, or a name.</summary>
    public static bool TryGetColor(string? text, out Color color)
    {
        if (Color.TryParse(text, out color))
            return true;

        var named = System.Drawing.Color.FromName(text ?? "");
        color = Color.FromBytes(named.R, named.G, named.B, named.A);
        return named is { IsKnownColor: true, IsSystemColor: false };
    }

    /// <summary>"#RRGGBB": a colour that travels as this text arrives opaque.</summary>
    public static string GetHexFromColor(Color color) => color.ToHex();

    /// <summary>Wraps an index that has stepped off either end of a list of <paramref name="m"/> entries.</summary>
    public static int Mod(int n, int m) => m == 0 ? n : (n + m) % m;

    /// <summary>Degrees from +x towards +y, from -180 to 180: how a direction travels as one number.</summary>
    public static float DirectionVectorToFloat(Vector3 directionVector) =>
        Vectors.Angle(Vector3.UnitX, directionVector) * (directionVector.Y >= 0 ? 1 : -1);

    public static Vector3 DirectionFloatToVector(float directionFloat)
    {
        var (sine, cosine) = float.SinCosPi(directionFloat / 180);
        return new Vector3(cosine, sine, 0);
    }

    /// <summary>A race time, such as <c>01' 23" 456</c>; dashes when there is none.</summary>
    public static string MilisecondsToString(int ms) =>
        ms > 0 ? $"{ms / 60000:00}' {ms / 1000 % 60:00}\" {ms % 1000:000}" : "--' --\" ---";

    /// <summary>The command-line value that follows one of the names.</summary>
    public static string? GetArg(params string[] names) =>
        Environment.GetCommandLineArgs().SkipWhile(argument => !names.Contains(argument)).ElementAtOrDefault(1);

    public static LaunchIntent GetIntent() => LaunchIntent.Current;

    public static IReadOnlyDictionary<string, string>? GetExtras(LaunchIntent? intent) => intent?.Extras;

    public static string GetProperty(IReadOnlyDictionary<string, string>? extras, string name) =>
        extras?.GetValueOrDefault(name) ?? "";
}
