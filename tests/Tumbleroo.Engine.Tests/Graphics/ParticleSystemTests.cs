/*
 * Checks the timing and counts of particle systems: that a run lasts as long undrawn as drawn,
 * that idleness costs no time, and how quality settings, the shared budget and stopping affect the
 * particles. Tests advance simulated time with the base class's Seconds and read the counts in
 * between. Whether the display draws is global state, set per test and put back on disposal.
 */
namespace Tumbleroo.Engine.Tests.Graphics;

public class ParticleSystemTests : SceneTest
{
    public override void Dispose()
    {
        Display.IsDrawing = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void ARunLastsAsLongWhetherOrNotItIsDrawn(bool isDrawing, int particles)
    {
        Display.IsDrawing = isDrawing;
        var burst = Burst(10, destroysWhenDone: true);
        // The first value of seed 1. The last line expects the game's own generator to give it
        // still, so a run may draw nothing from that generator, whether it is shown or not.
        var expectedRoll = new Random(1).NextSingle();

        burst.Play();
        // The burst comes at the start and its particles live 1 second, so the run is still on at
        // 0.9 and must be over at 1.1.
        Seconds(0.9f);
        Assert.Equal((true, particles), (burst.IsPlaying, burst.ParticleCount));

        Seconds(0.2f);
        Assert.False(burst.Exists());
        Assert.Equal(expectedRoll, Rng.Value());
    }

    [Theory]
    [InlineData(false, "play")]
    [InlineData(false, "burst")]
    [InlineData(false, "one")]
    [InlineData(true, "play")]
    [InlineData(true, "one")]
    public void ASystemWokenAfterLongIdlenessKeepsTheSameTime(bool isDrawing, string wake)
    {
        Display.IsDrawing = isDrawing;
        var system = Burst(1);

        // The first round wakes a system that has never played, the second one that has finished.
        // If the idle time counted as running time, the new particles would be dead before the
        // check at 0.9 seconds.
        foreach (var idle in (float[])[2, 1.5f])
        {
            Seconds(idle);
            Assert.False(system.IsPlaying);
            if (wake == "play")
                system.Play();
            else if (wake == "burst")
                system.Emit(3);
            else
                system.Emit(Vector3.Up);
            Seconds(0.9f);
            Assert.True(system.IsPlaying);
            Seconds(0.2f);
            Assert.False(system.IsPlaying);
        }
    }

    [Theory]
    [InlineData(0, 15, false)]
    [InlineData(1, 30, false)]
    [InlineData(2, 30, false)]
    [InlineData(3, 45, true)]
    public void ThePresetThinsOrThickensAStreamAndSharpensTexturesOnlyAtTheTop(
        int preset,
        int particles,
        bool anisotropic
    )
    {
        Display.IsDrawing = true;
        Quality.Preset = preset;
        var stream = Spawn(
            new ParticleSystem
            {
                Loops = true,
                Rate = 30,
                Lifetime = 5,
            }
        );

        stream.Play();
        Seconds(1);

        // At 30 a second with a life of 5, nothing dies within the second, so the count is the
        // rate: half at preset 0, full at 1 and 2, one and a half times at 3. One either way
        // allows for where the frames fall.
        Assert.InRange(stream.ParticleCount, particles - 1, particles + 1);
        Assert.Equal(anisotropic, Quality.IsAnisotropic);
    }

    [Fact]
    public void AllSystemsTogetherKeepToTheBudgetAndWhatDiesOrIsClearedGivesRoomBack()
    {
        Display.IsDrawing = true;
        // Each stream alone would hold 30 * 0.5 = 15 particles, so the two together want 30 and
        // have to share 16.
        Quality.ParticleBudget = 16;
        ParticleSystem Stream() =>
            Spawn(
                new ParticleSystem
                {
                    Loops = true,
                    Rate = 30,
                    Lifetime = 0.5f,
                }
            );
        var (first, second) = (Stream(), Stream());

        first.Play();
        Seconds(0.2f);
        second.Play();
        Seconds(1);
        Assert.Equal(16, first.ParticleCount + second.ParticleCount);
        Assert.True(second.ParticleCount > 0, "The second takes the room that the first's dead particles leave.");

        first.Clear();
        first.Stop();
        Seconds(0.6f);
        // After 0.6 seconds, longer than a particle lives, the second stream is back near the 15
        // it wants. The shared count must equal it, which shows that the cleared particles were
        // taken off.
        Assert.InRange(second.ParticleCount, 13, 16);
        Assert.Equal(second.ParticleCount, ParticleSystem.AliveEverywhere);
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsParticlesLiveOut()
    {
        Display.IsDrawing = true;
        var child = new ParticleSystem
        {
            Loops = true,
            Duration = 0.2f,
            Rate = 30,
            Lifetime = 1,
        };
        var parent = Spawn(new ParticleSystem().Holding(child));

        parent.Play();
        Seconds(2);
        parent.Stop();
        // The child was never played directly, so its 30 * 1 living particles show that playing
        // the parent reached it. Stopping ends the emission only, and the child counts as playing
        // until the last particle dies.
        Assert.InRange(child.ParticleCount, 29, 31);
        Assert.True(child.IsPlaying);

        Seconds(1.1f);
        Assert.Equal((false, 0), (child.IsPlaying, child.ParticleCount));
    }

    /// <summary>A system that bursts once over a tenth of a second, whose particles live a second.</summary>
    private static ParticleSystem Burst(int particles, bool destroysWhenDone = false) =>
        Spawn(
            new ParticleSystem
            {
                Bursts = [new(particles)],
                Duration = 0.1f,
                Lifetime = 1,
                DestroysWhenDone = destroysWhenDone,
            }
        );
}
