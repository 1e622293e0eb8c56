namespace Tumbleroo.Gameplay.Items;

/// <summary>Where a racer's items start, and which way they leave on the ground that it stands on.</summary>
internal static class Aiming
{
    private const float DIAGONAL = 0.70710677f;

    /// <summary>Ground whose normal leans less than this along the course counts as flat.</summary>
    private const float FLAT = 0.1f;

    extension(ControlledRunnerPlayer player)
    {
        public Vector3 Waist => player.Character.Transform.Position + Vector3.Up;
        public Vector3 Ahead => player.Character.RunningRight ? Vector3.Right : Vector3.Left;
        public Vector3 AheadAlongGround =>
            player.Character.Motor.GetDirectionTangentToSurface(player.Ahead, player.GroundNormal);

        /// <summary>The tick at which a hook or a fake box appears: the faster the racer, the sooner.</summary>
        public int ObjectTick =>
            player.Simulator.LastCommandTick
            + TickManager.TimeToFrames(Scalar.Lerp(0.15f, 0.05f, MathF.Abs(player.Character.Motor.Velocity.X) / 20));

        private Vector3 GroundNormal => player.Character.Motor.GroundingStatus.GroundNormal;

        public void Brandish(CharacterModelController.Weapon weapon = CharacterModelController.Weapon.NONE) =>
            player.AnimatorController?.UseItem(weapon);

        /// <summary>Along the ground, but level on a bridge, whose sagging planks would send the shot into itself.</summary>
        public (Vector3 Start, Vector3 Direction) AimStraight(float probeRadius)
        {
            var feet = player.Character.Transform.Position;
            var near = new Collider[4];
            var count = PhysicsWorld.OverlapSphere(
                feet + 0.2f * Vector3.Up,
                probeRadius,
                near,
                GeneralSettings.Instance.scenaryEntityLayerMask
            );
            return near.Take(count).Any(collider => collider.Get<Bridge>() is not null)
                ? (new(feet.X, feet.Y + 1.5f, 0), player.Ahead)
                : (new(feet.X, feet.Y + 1, 0), player.AheadAlongGround);
        }

        /// <summary>At 45 degrees on the flat, flatter down a slope and, with lift, steeper up one.</summary>
        public Vector3 AimLob(bool toTheRight, bool liftsUphill)
        {
            var normal = player.GroundNormal;
            var direction = new Vector3(toTheRight ? DIAGONAL : -DIAGONAL, DIAGONAL, 0);
            if (MathF.Abs(normal.X) <= FLAT)
                return direction;
            if (normal.X > 0 == toTheRight)
                return Rotations.FromTo(Vector3.Up, normal).Rotate(direction) * new Vector3(1, 0.8f, 1);
            return liftsUphill ? direction with { Y = (MathF.Abs(normal.X) / 1.75f + 1) * DIAGONAL } : direction;
        }

        /// <summary>The launch velocity of a jelly block, which is turned and sped up to suit a slope.</summary>
        public Vector3 AimJelly(int level, bool toTheRight)
        {
            var (jelly, normal) = (ItemSettings.Instance.jellyBlock, player.GroundNormal);
            var velocity =
                GeneralUtils.DirectionFloatToVector(jelly.launchDirection[level - 1]) * jelly.speed[level - 1];
            velocity.X *= toTheRight ? 1 : -1;
            if (MathF.Abs(normal.X) <= FLAT)
                return velocity;
            var (turn, boost) =
                normal.X > 0 != toTheRight
                    ? (jelly.rampDirectionChangingMultiplierRunningUp, jelly.rampVelocityBoostByNormalXRunningUp)
                    : (jelly.rampDirectionChangingMultiplierRunningDown, jelly.rampVelocityBoostByNormalXRunningDown);
            var leaning = (normal with { X = normal.X * turn }).Normalized();
            return Rotations.FromTo(Vector3.Up, leaning).Rotate(velocity) * Scalar.Lerp(1, boost, MathF.Abs(normal.X));
        }
    }
}
