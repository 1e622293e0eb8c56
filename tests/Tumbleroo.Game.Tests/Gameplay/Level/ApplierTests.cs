/*
 * Tests how a collision effect applier hands effects to a racer and keeps them up to date, and how
 * a turned box collider is reduced to a flat outline that can be queried without allocating.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class ApplierTests : SceneTest
{
    [Fact]
    public void An_applier_stops_at_a_refusal_and_refreshes_what_it_gave()
    {
        var racer = TestRace.Start(RaceSetup.On(course => course.Start().Run(40).Finish())).Player.Character;
        var (first, second) = (
            new AddAdditionalVelocityEffect(Vector3.Up),
            new AddAdditionalVelocityEffect(Vector3.Up)
        );
        var applier = Spawn(new CollisionEffectApplier { validDetectors = [], collisionEffects = [first, second] });
        var (allows, timesApplied) = (false, 0);
        // The callback captures the variable, so changing allows later changes its answer. While
        // it refuses, only the first effect is given and the applied event stays silent; a preview
        // never raises that event.
        applier.collisionEffects[1].OnObtainEffect = (_, _) => allows;
        applier.OnCollisionEffectApplied += _ => timesApplied++;

        var given = (AddAdditionalVelocityEffect)applier.GetEffects(racer, out var count)[0];
        Assert.Equal((1, 0), (count, timesApplied));
        allows = true;
        applier.GetEffects(racer, out count);
        Assert.Equal((2, 1), (count, timesApplied));
        Assert.Equal((2, 1), (applier.PreviewEffects(racer).Length, timesApplied));

        // The effect already given holds its own values, so a change to the source reaches it only
        // through the update call.
        first.AdditionalVelocity = Vector3.Left;
        Assert.Equal(Vector3.Up, given.AdditionalVelocity);
        applier.OnCollisionEffectApplierUpdated();
        Assert.Equal(Vector3.Left, given.AdditionalVelocity);

        applier.ignorePlayer1 = true;
        applier.GetEffects(racer, out count);
        Assert.Equal(0, count);
    }

    /// <summary>
    /// At 90 degrees the depth of 6 lies along the track, so the box at 10 reaches 13, past the
    /// probe's near edge at 12.9 - 0.1 = 12.8. At 270 the outline is expected to end short of that
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(270, false)]
    public void A_box_turned_along_the_track_is_as_wide_as_it_is_deep(float yaw, bool reaches)
    {
        var outline = new SimplifiedColliderManager { isDynamic = true, dynamicPosition = true };
        Spawn(outline.Also(new BoxCollider { Size = new Vector3(2, 1, 6) }).Turned(y: yaw));
        Frames();
        outline.At(10, 0);

        var probe = new CircleSimplifiedCollider(new Vector2(12.9f, 0), 0.1f);
        Assert.Equal(reaches, outline.GetSimplifiedCollider().DoesCollide(probe));
        // The assertion above has already called the getter once, so this measures a repeated
        // call.
        Assert.Equal(0, BytesAllocatedBy(() => outline.GetSimplifiedCollider()));
    }
}
