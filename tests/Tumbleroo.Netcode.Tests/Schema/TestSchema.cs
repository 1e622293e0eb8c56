/*
 * Builds the schema that both sides of a test share. Create returns a new one on each call, so a
 * test can add a type or listener to its own, while the Walker template is common to all.
 */
namespace Tumbleroo.Netcode.Tests;

/// <summary>A small game's vocabulary, with one of everything.</summary>
public static class TestSchema
{
    /// <summary>
    /// Walker.Drawn takes the first child, so Drawn must stay first.
    /// </summary>
    public static readonly Template<Walker> Walker = new(() =>
        new SceneObject("Walker", new SceneObject("Drawn"))
            .Also(new NetworkEntity { State = new WalkerState() })
            .With(new Walker())
    );

    public static NetworkSchema Create() =>
        new NetworkSchema()
            .Command<WalkCommand>(1)
            .Event<Announcement>(2, Sender.Host)
            .Event<Request>(3, Sender.Anyone)
            .Event<Report>(4, Sender.Clients)
            .Event<Wave>(5, Sender.Owner)
            .Event<Creation>(6, Sender.HostOnReceipt)
            .Type<WalkerState>(7)
            .Token<Note>(1, fromClients: true)
            .Token<Registration>(2)
            .Template(1, Walker);
}
