/*
 * Uses the player state with no sign-in and no API client, in dev testing mode, and checks that
 * its calls still work and leave nothing awaited.
 */
namespace Tumbleroo.Game.Tests;

public sealed class LauncherRunTests : SceneTest
{
    [Fact]
    public void ThePlayerStateServesWithNoLoginDataAndNoBackEnd()
    {
        GlobalResources.IsDevTesting = true;
        // The template throws if it is built, so the test also fails if this mode tries to set up
        // the managers.
        var client = Spawn(
            new ClientManager
            {
                mobileClientManagers = new Template<SceneObject>(() => throw new InvalidOperationException()),
            }
        );
        Frames();

        client.Tokens = 5;
        client.SetSelectedCharacter(CharacterIdentity.ALEX, 1);
        client.MuteMusic(fade: true, 1);
        client.ClientSendLogsToServerManager.SendMessageToAPI("World Selection", "Entered");
        client.ClientSendLogsToServerManager.SendErrorCacheToAPI();
        ClientManager.PlayerLevelManager.AddExperience(10);
        Frames();

        Assert.Equal(10, ClientManager.PlayerLevelManager.PlayerTotalExperience);
        Assert.False(MainThread.IsAwaiting);
    }
}
