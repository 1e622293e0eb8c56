/*
 * Checks the static MatchNetwork with a single peer that is its own host, stepping time by Frames.
 * A Witness in the scene records the callbacks and events. Events come back through a later pass
 * rather than during Send, so a test runs a frame before it looks for them.
 */
namespace Tumbleroo.Netcode.Tests;

public sealed class SinglePlayerTests : SceneTest
{
    private readonly Witness heard;

    public SinglePlayerTests()
    {
        Note.Forget();
        // The schema is set before the start, and the witness is there in time to hear begin.
        MatchNetwork.Schema = TestSchema.Create();
        heard = Spawn(new Witness());
        // Keeps the witness when a test loads another scene.
        heard.SceneObject.KeepAcrossScenes();
        MatchNetwork.StartSinglePlayer();
    }

    [Fact]
    public void EachRunStartsAfterTheCallAndCountsFromZero()
    {
        Witness? own = null;
        // Added after the first run has begun, so it makes its witness for the second run alone.
        MatchNetwork.Schema.Listener(() => own = new Witness());
        Assert.Equal(["begin"], heard.Calls);
        Assert.False(MatchNetwork.IsConnected);
        Frames(10);
        Assert.True(MatchNetwork.IsConnected && MatchNetwork.IsHost && !MatchNetwork.IsClient);
        Assert.Equal(10, MatchNetwork.ServerFrame);

        var entity = MatchNetwork.Spawn(TestSchema.Walker);
        // Shut down before the next frame, so the event is dropped and does not leak into the next
        // run.
        Announcement.Create().Send();
        MatchNetwork.Shutdown();
        MatchNetwork.StartSinglePlayer();
        Frames(3);

        Assert.Equal(3, MatchNetwork.ServerFrame);
        Assert.Equal(["begin", "started", "shutdown Shutdown", "begin", "started"], heard.Calls);
        Assert.Equal(["begin", "started"], own!.Calls);
        Assert.False(entity.Exists());
        Assert.Empty(heard.Numbers);
    }

    [Theory]
    [InlineData(GlobalTargets.Everyone, true)]
    [InlineData(GlobalTargets.Host, true)]
    [InlineData(GlobalTargets.Self, true)]
    [InlineData(GlobalTargets.AllClients, false)]
    [InlineData(GlobalTargets.Others, false)]
    [InlineData(GlobalTargets.Connection, false)]
    public void AnEventComesBackInTheNextPass(GlobalTargets targets, bool comesBack)
    {
        var deaf = Spawn(new Witness { Enabled = false });
        Announcement.Create(targets).Send();
        Assert.Empty(heard.Numbers);
        Frames();
        Assert.Equal(comesBack ? 1 : 0, heard.Numbers.Count);
        Assert.Empty(deaf.Numbers);
    }

    [Fact]
    public void AnEventIsClampedAndItsInstanceComesBackClean()
    {
        var first = Request.Create();
        (first.Index, first.Amount) = (16, -3);
        first.Send();
        Frames();
        var second = Request.Create();
        second.Send();
        Frames();

        // The instance is used again after delivery, so a listener must not hold on to it; its
        // fields come back at their defaults.
        Assert.Same(first, second);
        Assert.Equal(["[Request Token= Index=15 Amount=0]", "[Request Token= Index=0 Amount=0]"], heard.Events);
        Assert.Null(heard.LastSource);
    }

    [Fact]
    public void CommandsRunOnceATickAndNothingIsSerialisedOrAllocated()
    {
        var note = new Note();
        var walker = MatchNetwork
            .Spawn(TestSchema.Walker, note, new Vector3(1, 0, 0), Quaternion.Identity)
            .Require<Walker>();
        walker.Entity.TakeControl();
        (walker.Pace, walker.Note) = (9, note);
        heard.Announced = evnt => Assert.True(evnt.Token == note);
        // A first round fills the pools and compiles the code, so that the second measures the
        // steady state.
        Play();

        Assert.Equal(0, BytesAllocatedBy(Play));
        // Two rounds of 100 frames give 200 commands. The pace of 9 is clamped to 3, so x is 1 +
        // 200 * 3 / 16 = 38.5.
        Assert.Equal((200, 0, 1 + 200 * 3 * Walker.STRIDE), (walker.FirstExecutions, walker.Resets, walker.X));
        // Sender and listener share the same token object, so it is neither written nor read.
        Assert.Equal((0, 0), (Note.TimesWritten, Note.Reads.Count));
        Assert.Same(note, walker.Entity.AttachToken);

        walker.Enabled = false;
        Frames(5);
        Assert.Equal(200, walker.FirstExecutions);

        void Play()
        {
            for (var i = 0; i < 100; i++)
            {
                var evnt = Announcement.Create();
                evnt.Token = note;
                evnt.Send();
                Frames();
            }
        }
    }

    [Fact]
    public void EntitiesDieWithTheirScene()
    {
        var entity = MatchNetwork.Spawn(TestSchema.Walker);
        SceneLoader.Register("Next", _ => { });
        SceneLoader.Load("Next");
        Frames(2);

        Assert.Equal((false, 0, "Next"), (entity.IsAttached, MatchNetwork.Entities.Count, MatchNetwork.Peer.Scene));
        // An entity that died with its scene is treated as null by the argument check.
        Assert.Throws<ArgumentNullException>("entity", () => Wave.Create(entity));
    }
}
