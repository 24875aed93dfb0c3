namespace Baker;

/// <summary>The space that every score plays in: repeats on the beat, in a small room.</summary>
internal static class Echo
{
    /// <summary>Seconds after which nothing of a sound is left.</summary>
    public const double Tail = 4;

    private const double RepeatFeedback = 0.33;
    private const double RoomFeedback = 0.8;
    private const double RoomGain = 0.2;
    private const float Diffusion = 0.6f;

    // In samples, and prime, so that the reflections never fall together.
    private static readonly int[] Reflections = [947, 1123, 1259, 1399, 1543, 1693];
    private static readonly int[] Diffusers = [401, 241, 113];

    /// <summary>The echo alone, without the sound that causes it.</summary>
    public static float[] Of(float[] send, double delay)
    {
        var echo = new float[send.Length];
        foreach (var reflection in Reflections)
            Signal.Mix(Repeat(send, reflection, RoomFeedback), echo, RoomGain);
        foreach (var diffuser in Diffusers)
            echo = Diffuse(echo, diffuser);

        Signal.Mix(Repeat(send, Signal.Count(delay), RepeatFeedback), echo, 0.7);
        return echo;
    }

    /// <summary>Each repeat is duller than the last.</summary>
    private static float[] Repeat(float[] input, int delay, double feedback)
    {
        var output = new float[input.Length];
        var dulled = 0.0;
        for (var i = delay; i < output.Length; i++)
        {
            dulled = double.Lerp(dulled, input[i - delay] + output[i - delay] * feedback, 0.55);
            output[i] = (float)dulled;
        }

        return output;
    }

    private static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (var i = delay; i < output.Length; i++)
            output[i] = input[i - delay] + Diffusion * (output[i - delay] - input[i]);
        return output;
    }
}
