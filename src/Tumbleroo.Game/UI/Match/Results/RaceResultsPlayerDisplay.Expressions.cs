using System.Globalization;

namespace Tumbleroo.UI.Results;

public sealed partial class RaceResultsPlayerDisplay
{
    public void OnEmoteSelected(string emoteCode, string playerID, string context)
    {
        if (playerID != playerData.publicID || context.ToLowerInvariant() != RESULTS_CONTEXT)
            return;
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, emoteCode.ToLowerInvariant(), emoteImage);
        emote.SceneObject.Active = true;
        emote.LocalScale = Vector3.Zero;
        emote.TweenScale(1, 0.15f).Eased(Eases.OutElastic(0.1f, 0.1f));
        emoteSound.Play();
    }

    public void OnGestureSelected(int gestureCode, string playerID, string context)
    {
        if (context == RESULTS_CONTEXT && playerID == playerData.publicID)
            showcase?.PlayGesture(gestureCode, loop: true);
    }

    /// <summary>Another player's code may be anything: only a gesture that the catalogue knows is played.</summary>
    public void OnGestureReceived(string code, string playerID, string context)
    {
        if (KnownGesture(code, ClientManager.Instance?.Gestures) is { } gesture)
            OnGestureSelected(gesture, playerID, context);
    }

    /// <returns>Null for a code that is not a decimal number of a gesture in the catalogue.</returns>
    public static int? KnownGesture(string? code, IReadOnlyDictionary<int, GestureData>? catalogue) =>
        int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var gesture)
        && catalogue?.ContainsKey(gesture) == true
            ? gesture
            : null;
}
