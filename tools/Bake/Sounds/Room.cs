namespace Vorbelin.Bake;

/// <summary>Reverberation: eight echoes that feed one another and grow duller each time round.</summary>
static class Room
{
    // No two lengths share a factor, so the echoes never line up into a ringing note.
    static readonly int[] EchoLengths = [743, 887, 1049, 1223, 1427, 1613, 1871, 2111];
    static readonly int[] SmearLengths = [113, 167, 293, 401];
    const float Smear = 0.6f, Brightness = 0.65f;

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length) position = 0;
        }
    }

    /// <param name="time">The seconds in which the echoes fall by 60 dB.</param>
    public static void AddTo(float[][] channels, double level, double time)
    {
        var smears = SmearLengths.Select(length => new Delay(length)).ToArray();
        var echoes = EchoLengths.Select(length => new Delay(length)).ToArray();
        var kept = EchoLengths.Select(length => (float)Signal.Gain(-60 * length / (time * Signal.Rate))).ToArray();
        var heard = new float[echoes.Length];
        var keepBassDry = new Filter(220);

        for (var index = 0; index < channels[0].Length; index++)
        {
            var input = (float)keepBassDry.HighPass((channels[0][index] + channels[^1][index]) / 2) + 1e-15f;
            foreach (var smear in smears)
            {
                var stored = input + Smear * smear.Oldest;
                input = smear.Oldest - Smear * stored;
                smear.Push(stored);
            }

            var sum = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
                sum += heard[echo] += Brightness * (echoes[echo].Oldest * kept[echo] - heard[echo]);
            for (var echo = 0; echo < echoes.Length; echo++)
                echoes[echo].Push(heard[(echo + 3) % echoes.Length] - sum * 2 / echoes.Length + (echo % 3 == 0 ? input : -input));

            // Each ear hears four echoes of its own, which makes the room wide.
            for (var ear = 0; ear < channels.Length; ear++)
                channels[ear][index] += (float)level * (heard[ear] - heard[ear + 2] + heard[ear + 4] - heard[ear + 6]) / 2;
        }
    }
}
