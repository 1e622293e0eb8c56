using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;
using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Content.Props;

/// <summary>What the devices' words have in common.</summary>
internal static class DevicePlacing
{
    /// <summary>Time enough to see it and jump, at a run.</summary>
    public const float WARNING_TIME = 0.6f;
    public const float TRENCH_DEPTH = 2;

    private const int WEAKEST_BOTS_DODGE = 4;

    private static readonly Lazy<Mesh> warningSign = new(() =>
        Shape(sign =>
            sign.Extrude([new(-0.7f, -0.5f), new(0.7f, -0.5f), new(0, 0.72f)], 0.2f, Paint.Glowing(Red), 0.06f)
                .At(0, 0.1f, -0.1f)
                .Capsule(0.085f, 0.48f, Paint.Glowing(Cream))
                .At(0, -0.29f, -0.1f)
                .Sphere(0.095f, Paint.Glowing(Cream))
        )
    );

    private static readonly AnimatorGraph throbbing = AnimatorGraph.Playing(
        new AnimationClip("Throb", 0.2f, loops: true).Scales("Sign", t => new(1 + 0.14f * Wave(t)))
    );

    extension(Course course)
    {
        public DevicePalette Palette => DevicePalette.Of(course.Style.World);
        public bool RunsRight => course.Heading == Heading.Right;

        /// <summary>Places a device that is on until the activator, if there is one, switches it off for a while.</summary>
        public Course Install(ActivableEntity device, Vector3 position, EntityActivator? by)
        {
            if (by is not null)
            {
                device.isActivable = true;
                by.activables = [.. by.activables, device];
                if (by.SceneObject.Parent is null)
                    course.Place(by, position);
            }
            return course.Place(device, position);
        }

        /// <summary>Places a trap that rests until the activator sets it off, and shows a warning sign first.</summary>
        public Course Arm(ActivableEntity trap, Vector3 position, EntityActivator by, float signHeight = 2.6f)
        {
            trap.defaultActivated = false;
            trap.activationDelay = trap.deactivationDelay = WARNING_TIME;
            course.Install(trap, position, by);
            if (!Display.IsDrawing)
                return course;

            var beep = Voice("TrapWarning");
            beep.PlayOnEnable = true;
            var sign = new MeshRenderer(warningSign.Value) { Outline = Outline.Ink }
                .Named("Sign")
                .Scaled(1.3f)
                .Inactive();
            var warning = new ActivationWarning
            {
                entity = trap,
                sign = sign.Also(beep).Also(Animated(throbbing)).SceneObject,
            };
            return course.Place(warning.Holding(sign), new(position.X, course.Pen.Y + signHeight, -1));
        }

        /// <summary>Has the better bots jump a trap that begins so far ahead.</summary>
        /// <param name="onlyWhile">A trap that is not worth a jump while it is off.</param>
        public Course HintDodge(float ahead, ActivableEntity? onlyWhile = null)
        {
            var hint = course.BotJump(ahead - 2.6f, ahead - 1.4f, type: BotHelperJumpType.ONLY_FLOOR_JUMP);
            (hint.usesLevelInterpolation, hint.minLevelProbabilityToJump) = (true, WEAKEST_BOTS_DODGE);
            if (onlyWhile is not null)
                hint.observedActivablesToActivate = new ObservedLeaf { observableActivable = onlyWhile.SceneObject };
            return course;
        }

        /// <summary>
        /// Has bots let go of whatever has carried them up to the floor at this height, and shows players, who wait
        /// there until they tap, an arrow over the top that points the way off.
        /// </summary>
        public Course HintLetGo(float ahead, float height)
        {
            course.BotJump(ahead - 2, ahead + 2, height + 1.2f, height + 5, BotHelperJumpType.NO_DEFAULT_STATE);
            return course.Signpost(course.Ahead(ahead + 1.6f, height + 1.8f), new Vector2(course.Sign, 0.8f));
        }

        /// <summary>A sunken stretch, whose end walls something can cross between.</summary>
        public Course Trench(float length, Action<Course> furnish)
        {
            furnish(course.Drop(TRENCH_DEPTH));
            return course.Run(length).Step(TRENCH_DEPTH);
        }
    }
}
