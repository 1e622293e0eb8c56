namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>What the social window's lists of rows do alike.</summary>
public static class FriendRows
{
    /// <summary>Destroys the list's rows and makes one for each player, keyed by public id; a later one of an id wins.</summary>
    public static Dictionary<string, TRow> Refill<TRow>(
        UIRect container,
        IEnumerable<Friend> friends,
        Func<Friend, TRow> createRow
    )
        where TRow : FriendsListElement
    {
        container.SceneObject.DestroyChildren();
        var rows = new Dictionary<string, TRow>();
        foreach (var friend in friends)
            rows[friend.publicID] = createRow(friend);
        return rows;
    }

    /// <summary>Shows the player's news in its row, or gives the player a row.</summary>
    public static void Put<TRow>(Dictionary<string, TRow> rows, Friend friend, Func<Friend, TRow> createRow)
        where TRow : FriendsListElement
    {
        if (rows.TryGetValue(friend.publicID, out var row))
            row.RefreshUI(friend);
        else
            rows[friend.publicID] = createRow(friend);
    }
}
