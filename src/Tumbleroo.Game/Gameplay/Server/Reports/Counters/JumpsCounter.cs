/*
 * Tallies a racer's jumps, wall jumps and double jumps from three separate character events. Each
 * handler raises only its own total, and ToJSON writes all three.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class JumpsCounter(ControlledRunnerPlayer player) : PlayerRegistryCounter(player)
{
    private int jumpsCount;
    private int wallJumpsCount;
    private int doubleJumpsCount;

    public override void ToJSON(JObject json)
    {
        json["jumps"] = jumpsCount;
        json["wall_jumps"] = wallJumpsCount;
        json["double_jumps"] = doubleJumpsCount;
    }

    /// <summary>
    /// Must be paired with DisableCounter, since a second call in between would attach the handlers
    /// again and count each jump twice.
    /// </summary>
    public override void EnableCounter()
    {
        player.Character.OnJumpPerformed += CountJump;
        player.Character.OnWallJumpPerformed += CountWallJump;
        player.Character.OnDoubleJumpPerformed += CountDoubleJump;
    }

    public override void DisableCounter()
    {
        player.Character.OnJumpPerformed -= CountJump;
        player.Character.OnWallJumpPerformed -= CountWallJump;
        player.Character.OnDoubleJumpPerformed -= CountDoubleJump;
    }

    private void CountJump() => jumpsCount++;

    private void CountWallJump() => wallJumpsCount++;

    private void CountDoubleJump() => doubleJumpsCount++;
}
