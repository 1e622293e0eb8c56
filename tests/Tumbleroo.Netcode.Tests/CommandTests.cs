/*
 * Exercises the commands with which a client moves an entity it controls, by comparing the host's
 * walker with the client's predicted copy of it. Each test joins a client, lets ticks run, and
 * waits for the two sides to agree, since results reach the client only after a delay. The tests
 * cover prediction, result tokens, clock drift, the handover of control, and the traffic and
 * memory that steady play costs.
 */
using Xunit.Abstractions;

namespace Tumbleroo.Netcode.Tests;

public sealed class CommandTests(ITestOutputHelper output) : NetworkTest
{
    [Fact]
    public void OverAPoorLinkAPredictedEntityEndsWhereTheHostHasIt()
    {
        var (client, connection) = Join(NewRelay(PoorLink));
        var walker = SpawnWalker(connection);
        var predicted = WalkerOn(client, walker);
        List<float> corrections = [];
        client.Corrected += corrections.Add;

        var random = new Random(1);
        Ticks(120, () => predicted.Pace = random.Next(4));
        predicted.Pace = 0;
        var end = predicted.X;
        // Commands are still on their way, so a client that predicts must be ahead of the host
        // here.
        Assert.True(end > walker.X, "The client does not wait for the host.");
        Await(() => walker.X == end);
        // A correction is reported even when its distance is 0, so the list must hold entries, and
        // each must be zero until the push below.
        Assert.NotEmpty(corrections);
        Assert.All(corrections, distance => Assert.Equal(0, distance));

        // A push that the client could not foresee moves it at once, and its visuals gently.
        walker.Transform.Position += new Vector3(1, 0, 0);
        Await(() => predicted.X == end + 1);
        Assert.InRange(predicted.Drawn.Position.X, end, end + 0.1f);
        Await(() => predicted.Drawn.Position.X == end + 1);
        // The push is the one correction that is not zero, so the distances add up to exactly 1.
        Assert.Equal(1, corrections.Sum());
        Await(() => connection.Ping is > 0.1f and < 0.4f);
    }

    [Fact]
    public void EachResultsTokenIsWrittenRightAfterItsExecutionAndReadOnceInOrder()
    {
        var (_, connection) = Join(NewRelay(PoorLink with { DuplicatePercent = 50 }));
        var walker = SpawnWalker(connection);
        walker.Note = new Note { Numbers = [0] };
        // Reads must rise strictly: 1, 2, 2 or 1, 3, 2 would fail against the sorted distinct
        // list, while a gap such as 1, 3 passes.
        Await(() => Note.Reads.Count > 60);

        // The walker counts its executions in the one token that all of its results share.
        Assert.Equal(
            Note.Reads.Select(note => note.Numbers[0]).Distinct().Order(),
            Note.Reads.Select(note => note.Numbers[0])
        );
    }

    [Fact]
    public void AClientWhoseClockStraysIsBroughtBackWithoutSkippingACommand()
    {
        var (client, connection) = Join();
        var walker = SpawnWalker(connection);
        var predicted = WalkerOn(client, walker);
        Await(() => predicted.Resets > 0);
        var (frame, executions) = (client.ServerFrame, predicted.FirstExecutions);

        // Hurrying the host leaves the client behind, and hurrying the client puts it ahead, so
        // the clock is corrected in both directions.
        foreach (var hurried in new[] { Host, client })
        {
            for (var i = 0; i < 30; i++)
                hurried.BeginTick();
            Await(() => Math.Abs(client.ServerFrame - Host.ServerFrame) <= 2);
        }
        // One first execution for each frame gone by: a skipped command would leave the count
        // short.
        Assert.Equal(client.ServerFrame - frame, predicted.FirstExecutions - executions);
    }

    [Fact]
    public void TheHostTakesOverFromAClientThatLeaves()
    {
        var (client, connection) = Join();
        var walker = SpawnWalker(connection);
        Assert.Equal((true, false), (walker.Entity.IsControlled, walker.Entity.HasControl));
        client.Shutdown();
        Await(() => !walker.Entity.IsControlled);

        walker.Entity.TakeControl();
        walker.Pace = 1;
        Ticks(16);
        // At pace 1 a tick adds 1/16, which floats hold exactly, so 16 ticks give exactly 1.
        Assert.Equal((1, 0), (walker.X, walker.Resets));
    }

    [Fact]
    public void EightMovingEntitiesKeepToTheBudgetsForTrafficAndAllocation()
    {
        const int TICKS = 120;
        var relay = NewRelay(PoorLink);
        var (client, connection) = Join(relay);
        for (var i = 0; i < 7; i++)
        {
            var bot = Host.Spawn(TestSchema.Walker);
            bot.TakeControl();
            bot.Require<Walker>().Pace = 1;
        }
        var walker = SpawnWalker(connection);
        var predicted = WalkerOn(client, walker);
        Heard(Host).Enabled = Heard(client).Enabled = false;
        // The delegate is created once, outside the measured stretches, so it adds nothing to
        // their allocation. Pace follows the frame: 25 gives 2, 40 gives 0.
        Action play = () =>
        {
            predicted.Pace = client.ServerFrame / 10 % 4;
            if (Host.ServerFrame % 10 == 0)
                Host.CreateEvent<Creation>().Send();
        };
        Ticks(60, play);

        // Pools may still grow now and then, so it is the quietest stretch that counts.
        var (up, down, frame) = (relay.BytesUp, relay.BytesDown, Host.ServerFrame);
        // ToList runs all twelve stretches now; left lazy, no frames would have passed when the
        // seconds are worked out below.
        var allocated = Enumerable.Range(0, TICKS / 10).Select(_ => BytesAllocatedBy(() => Ticks(10, play))).ToList();
        var seconds = (Host.ServerFrame - frame) * Clock.FIXED_STEP;
        var (upRate, downRate) = ((relay.BytesUp - up) / seconds, (relay.BytesDown - down) / seconds);
        output.WriteLine($"up {upRate} B/s, down {downRate} B/s, allocated {string.Join(' ', allocated)}");

        Assert.Equal(0, allocated.Min());
        Assert.InRange(upRate, 1, 4000);
        Assert.InRange(downRate, 1, 16_000);
    }
}
