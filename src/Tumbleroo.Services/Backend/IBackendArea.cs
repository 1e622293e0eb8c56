namespace Tumbleroo.Services.Backend;

/// <summary>An area of the back end: its addresses, and its share of a new account and of the login data.</summary>
internal interface IBackendArea
{
    void Map(Api api);

    /// <summary>Gives a new player what they start with.</summary>
    void Welcome(Work work, PlayerRecord player) { }

    /// <summary>Adds its keys to the half that holds catalogs, settings and switches.</summary>
    void DescribeSystem(Call call, JObject system) { }

    void DescribePlayer(Call call, JObject player) { }
}
