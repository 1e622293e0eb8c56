namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    public event Action<string>? OnPlayerAliasUpdated;
    public event Action<string>? OnPlayerAliasColorUpdated;
    public event Action<string>? OnPlayerAvatarUpdated;
    public event Action<string>? OnPlayerAvatarColorUpdated;
    public event Action<CharacterIdentity, int>? OnSelectedCharacterSkinUpdated;

    public string PublicPlayerID { get; private set; } = "";

    public string PlayerLeague { get; set; } = "";

    /// <summary>Texts that name the player follow it at once.</summary>
    public string PlayerAlias
    {
        get;
        set
        {
            if (field == value)
                return;
            Change(ref field, value, OnPlayerAliasUpdated);
            Localizer.RefreshAll();
        }
    } = "";

    /// <summary>Why and until when the player may not play; null when the login data has no ban.</summary>
    public PlayerBanData? PlayerBan { get; private set; }

    /// <summary>The player has chosen a name.</summary>
    public bool AliasUpdated { get; set; }

    public string AliasColorHex
    {
        get;
        set => Change(ref field, value, OnPlayerAliasColorUpdated);
    } = "";

    public string AvatarFile
    {
        get;
        set => Change(ref field, value, OnPlayerAvatarUpdated);
    } = "";

    public string AvatarColorHex
    {
        get;
        set => Change(ref field, value, OnPlayerAvatarColorUpdated);
    } = "";

    public CharacterIdentity SelectedCharacterID { get; set; }

    public int SelectedSkinID { get; set; }

    public int NumGamesPlayed { get; set; }

    /// <summary>The link by which others add this player as a friend.</summary>
    public string ShareAppURL { get; private set; } = "";

    public bool PersonalizedAds { get; set; }

    public bool ConsentAnalytics { get; set; }

    public bool InAppReviewShown { get; set; }

    public bool PlayerVisitedStore { get; set; }

    public bool PlayerVisitedRoadmap { get; set; }

    public bool PlayerVisitedRanking { get; set; }

    public bool ShopProductPopUpShown { get; set; }

    public bool BruzzTVPopUpShown { get; set; }

    /// <summary>The filter of the fields for names and chat: printable Latin-1 passes, and the null character refuses.</summary>
    public static char ValidateAliasInput(string text, int charIndex, char addedChar) =>
        addedChar is (>= ' ' and <= '~') or (>= '\u00a0' and <= '\u00ff') ? addedChar : '\0';

    public void SetSelectedCharacter(CharacterIdentity identity, int skinID)
    {
        (SelectedCharacterID, SelectedSkinID) = (identity, skinID);
        LobbyManager.Instance?.UpdateSelectedCharacter(identity, skinID);
        APIClientManager.Instance?.SelectCharacter(identity, skinID, null);
        OnSelectedCharacterSkinUpdated?.Invoke(identity, skinID);
    }

    private static void Change(ref string stored, string value, Action<string>? changed)
    {
        if (stored == value)
            return;
        stored = value;
        changed?.Invoke(value);
    }
}
