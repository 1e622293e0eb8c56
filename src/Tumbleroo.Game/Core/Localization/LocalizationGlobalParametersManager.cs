/*
 * Supplies the values of named parameters to the localizer, which it joins as a provider once its
 * instance is the kept one. Each request reads the player's current data afresh, so nothing here
 * goes stale except StoredValue, which holds until a screen or a frame loop reset replaces it.
 * Unknown names give an empty text.
 */
using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>Answers the parameters that any text may use, such as the player's name and level.</summary>
public sealed class LocalizationGlobalParametersManager
    : Singleton<LocalizationGlobalParametersManager>,
        IParameterProvider
{
    public const string GOOGLE_LOGIN_PLATFORM = "Google Play";
    public const string APPLE_LOGIN_PLATFORM = "Game Center";

    static LocalizationGlobalParametersManager() => FrameLoop.Resetting += () => StoredValue = "";

    /// <summary>What a screen stores just before it shows a text that uses STORED_VALUE.</summary>
    public static string StoredValue { get; set; } = "";

    public string GetParameterValue(string name)
    {
        // Without a player every name gives an empty text, even PLATFORM and STORED_VALUE, which
        // take nothing from one.
        if (ClientManager.Instance is not { } player)
            return "";

        var level = ClientManager.PlayerLevelManager;
        return name switch
        {
            "PLATFORM" => GOOGLE_LOGIN_PLATFORM,
            "PLAYER_NAME" => player.PlayerAlias,
            "PLAYER_LEVEL" => Text(level.PlayerLevel),
            "NEXT_PLAYER_LEVEL" => Text(level.PlayerLevel + 1),
            "PLAYER_EXP" => Text(level.PlayerExperience),
            "REMAINING_EXP" => Text(RemainingExperience(level)),
            "RANKING_DURATION" => Text(player.RankingDuration),
            "RESET_MAX_TROPHIES" => Text(player.RankingResetMaxTrophies),
            "STORED_VALUE" => StoredValue,
            _ => "",
        };
    }

    protected override void OnCreate()
    {
        if (!TryBecomeKeptInstance())
            return;
        // Registered before the refresh, so that the refreshed texts can already ask this
        // provider.
        Localizer.AddProvider(this);
        Localizer.RefreshAll();
    }

    /// <summary>
    /// The list is indexed by the current level. At level 3, with 500 at index 3 and 420
    /// experience, 80 remain; once the level reaches the list's count there is no next entry, and
    /// the result is 0.
    /// </summary>
    private static int RemainingExperience(PlayerLevelManager level) =>
        level.PlayerLevel < level.ExpNeededForEachLevel.Count
            ? level.ExpNeededForEachLevel[level.PlayerLevel] - level.PlayerExperience
            : 0;

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
