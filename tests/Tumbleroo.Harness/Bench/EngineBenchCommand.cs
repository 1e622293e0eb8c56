/*
 * Times a motor step and the cost of idle objects with Cost.Of, prints both as one line of JSON,
 * and exits with 1 if a budget is exceeded. The motor is measured first, with FrameLoop.Reset
 * between the two measurements.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Bench;

internal sealed class EngineBenchCommand : Command
{
    private const int IDLE_OBJECTS = 10_000;
    private const double MOTOR_STEP_BUDGET_US = 5;
    private const double IDLE_FRAME_BUDGET_MS = 0.1;

    public EngineBenchCommand()
        : base("engine", "A motor step among 1,000 colliders, and what 10,000 idle objects add to a frame.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        // Watching starts before the course is built, and a logged defect throws before any
        // figures are printed.
        using var defects = new DefectWatch();
        var course = new MotorCourse();
        var step = Cost.Of(course.Step, callsPerBatch: 2400);
        FrameLoop.Reset();
        var idleMs = IdleFrameMilliseconds();
        defects.ThrowIfAny();

        // A step must allocate nothing at all, and at least one lap proves that the motor really
        // moved.
        var withinBudget =
            course.Laps > 0
            && step is { Microseconds: <= MOTOR_STEP_BUDGET_US, Bytes: 0 }
            && idleMs < IDLE_FRAME_BUDGET_MS;
        var figures = new JObject
        {
            ["colliders"] = MotorCourse.COLLIDERS,
            ["motor_laps"] = course.Laps,
            ["motor_step_us"] = Math.Round(step.Microseconds, 2),
            ["motor_step_bytes"] = step.Bytes,
            ["idle_objects"] = IDLE_OBJECTS,
            ["idle_frame_ms"] = Math.Round(idleMs, 4),
            ["within_budget"] = withinBudget,
        };
        Console.WriteLine(figures.ToString(Formatting.None));
        return withinBudget ? 0 : 1;
    }

    private static double IdleFrameMilliseconds()
    {
        static double Frame() => Cost.Of(() => FrameLoop.Step(Clock.FIXED_STEP), callsPerBatch: 200).Microseconds;

        var empty = Frame();
        // The objects stand in rows of 500, so number 501 is at (1, 1).
        for (var i = 0; i < IDLE_OBJECTS; i++)
            SceneLoader.Current.Add(new BoxCollider().At(i % 500, i / 500));
        // Noise can make the fuller scene seem faster, hence the floor of zero. A rise from 10 to
        // 60 µs gives 0.05 ms.
        return Math.Max(0, Frame() - empty) / 1000;
    }
}
