using System.Text;

namespace Tumbleroo.UI.Match;

/// <summary>The HUD's figures. Those that change every frame are written without allocating.</summary>
public static class HudText
{
    public static void SetText(this Label label, StringBuilder text)
    {
        Span<char> letters = stackalloc char[text.Length];
        text.CopyTo(0, letters, text.Length);
        label.SetText(letters);
    }

    /// <summary>As in "1st", with the letters smaller. An ordinal sign is small enough as it is.</summary>
    public static void SetPlace(this Label label, int position) => label.Text = PlaceText(position);

    /// <summary>Each place from the first to this one, which it may show later.</summary>
    public static void RasteriseAheadPlaces(this Label label, int places)
    {
        for (var position = 1; position <= places; position++)
            label.RasteriseAhead(PlaceText(position));
    }

    private static string PlaceText(int position)
    {
        var suffix = Localizer.Translate($"ui/pos_si/{position}");
        return suffix.Length > 1 ? $"{position}<size=55%>{suffix}</size>" : $"{position}{suffix}";
    }

    /// <summary>The last style serves every later place.</summary>
    public static TextStyle OfPlace(this TextStyle[] styles, int position) =>
        styles[Math.Clamp(position, 1, styles.Length) - 1];

    /// <summary>With zeros in front, to at least that many digits.</summary>
    public static StringBuilder AppendPadded(this StringBuilder text, int number, int digits)
    {
        for (var limit = 10; digits > 1; digits--, limit *= 10)
            if (number < limit)
                text.Append('0');
        return text.Append(number);
    }
}
