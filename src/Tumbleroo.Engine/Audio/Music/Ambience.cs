namespace Tumbleroo.Engine.Audio;

/// <summary>The space that a tune is played in: an echo that goes from side to side, and a small hall.</summary>
internal sealed class Ambience
{
    private const float ECHO_FEEDBACK = 0.35f;
    private const float ECHO_GAIN = 0.55f;
    private const float HALL_FEEDBACK = 0.4f;
    private const float HALL_GAIN = 0.45f;
    private const float BRIGHTNESS = 0.45f;
    private const float LONGEST_TAIL_SECONDS = 4;

    // Keeps the tails from decaying into denormal numbers, which are very slow to compute with.
    private const float BIAS = 1e-18f;

    // Prime lengths, so that the reflections never fall in step.
    private readonly float[][] walls = [new float[1327], new float[1741], new float[2131], new float[2609]];
    private readonly Vector2[] echo;
    private Vector4 dulledHall;
    private Vector2 dulledEcho;
    private int time;

    private Ambience(float echoSeconds) => echo = new Vector2[Sound.SamplesIn(echoSeconds)];

    public static void AddToLoop(float[] send, Span<Vector2> mix, float echoSeconds)
    {
        // Hearing the end first leaves the tails as they are when the loop comes round.
        var ambience = new Ambience(echoSeconds);
        foreach (var sample in send.AsSpan(Math.Max(0, send.Length - Sound.SamplesIn(LONGEST_TAIL_SECONDS))))
            ambience.Next(sample);
        for (var i = 0; i < send.Length; i++)
            mix[i] += ambience.Next(send[i]);
    }

    private Vector2 Next(float input)
    {
        time++;
        input += BIAS;

        ref var bounce = ref echo[time % echo.Length];
        dulledEcho = Vector2.Lerp(dulledEcho, bounce, BRIGHTNESS);
        bounce = new Vector2(input + dulledEcho.Y * ECHO_FEEDBACK, dulledEcho.X * 2 * ECHO_FEEDBACK);

        // Each wall passes what it hears to all four, with signs that keep the total energy.
        dulledHall = Vector4.Lerp(dulledHall, new Vector4(Wall(0), Wall(1), Wall(2), Wall(3)), BRIGHTNESS);
        var heard = dulledHall * HALL_FEEDBACK;
        Wall(0) = input + heard.X + heard.Y + heard.Z + heard.W;
        Wall(1) = input + heard.X - heard.Y + heard.Z - heard.W;
        Wall(2) = input + heard.X + heard.Y - heard.Z - heard.W;
        Wall(3) = input + heard.X - heard.Y - heard.Z + heard.W;

        return dulledEcho * ECHO_GAIN
            + new Vector2(dulledHall.X - dulledHall.Z, dulledHall.Y - dulledHall.W) * HALL_GAIN;
    }

    private ref float Wall(int index) => ref walls[index][time % walls[index].Length];
}
