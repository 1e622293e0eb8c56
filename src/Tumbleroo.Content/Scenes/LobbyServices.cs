namespace Tumbleroo.Content.Scenes;

public static class LobbyServices
{
    /// <summary>The lobby link first, since the three models listen to it from the moment they wake.</summary>
    public static SceneObject Build() =>
        new SceneObject("Lobby")
            .Also(new LobbyManager())
            .Also(new TeamManager())
            .Also(new FriendsManager())
            .Also(new ChatManager());
}
