namespace Qel.Content;

/// <summary>Synthesises <c>sound Path seconds [loop]</c> from its lines: swept tones, bands of noise and tunes.</summary>
public sealed class SoundStep() : ArtStep("*.sounds", "sound")
{
    private const float UsualPeak = 0.6f;
    private const float Resonance = 0.9f;

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var track = new Track(statement.Numbers(1)[0], statement.Has("loop"));
        foreach (Statement line in statement.Children)
        {
            if (line.Keyword == "play")
                AddTune(track, line, statement.Number("step", 0.1f));
            else
                AddSweep(track, line);
        }
        if (statement.Number("echo", 0) is > 0 and var echo)
            track.Echo(echo);
        output.Write($"{statement.Name}.wav", track.ToWav(statement.Number("peak", UsualPeak)));
    }

    /// <summary><c>tone</c> or <c>noise</c>, then the first and last frequency and the length; <c>hold</c> keeps it up.</summary>
    private static void AddSweep(Track track, Statement line)
    {
        float[] numbers = line.NumbersOf(line.Words, 3);
        (float from, float to, float length) = (numbers[0], numbers[1], numbers[2]);
        float attack = line.Number("attack", 0.002f);
        Func<float, float> source = line.Keyword switch
        {
            "tone" => Oscillator(line.Number("buzz", 0)),
            "noise" => NoiseBand(Scatter.SeedOf(line.Text)),
            _ => throw line.Fault("a sound is made of tone, noise and play lines"),
        };

        // A held line rises and falls evenly, so that two of them half a loop apart sound steady.
        bool holds = line.Has("hold");
        float Envelope(float time) =>
            holds ? MathF.Min(1, MathF.Min(time, length - time) / attack)
            : time < attack ? time / attack
            : MathF.Pow((length - time) / (length - attack), 3);
        float Voice(float time) => Envelope(time) * source(from * MathF.Pow(to / from, time / length));
        track.Add(line.Number("at", 0), length, line.Number("gain", 1), Voice);
    }

    private static Func<float, float> Oscillator(float buzz)
    {
        float phase = 0;
        return frequency =>
        {
            phase = (phase + frequency / Track.Rate) % 1;
            return float.Lerp(float.SinPi(2 * phase), 2 * phase - 1, buzz);
        };
    }

    private static Func<float, float> NoiseBand(int seed)
    {
        (float low, float band, int index) = (0, 0, 0);
        return frequency =>
        {
            // The filter is stable only while this stays below about 1.
            float tuning = MathF.Min(1, 2 * float.SinPi(frequency / Track.Rate));
            low += tuning * band;
            band += tuning * (Scatter.At(index++, seed) - low - Resonance * band);
            return band / MathF.Sqrt(tuning);
        };
    }

    /// <summary>One word is one step: a note, a chord joined by +, a rest (.) or a tie (-). Bars only group.</summary>
    private static void AddTune(Track track, Statement line, float step)
    {
        step *= line.Number("slow", 1);
        string[] bars = [.. line.Groups.SelectMany(bar => bar)];
        string[] steps = [.. Enumerable.Repeat(bars, (int)line.Number("times", 1)).SelectMany(each => each)];
        foreach ((int index, string word) in steps.Index().Where(s => s.Item is not ("." or "-")))
        {
            int ties = steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (string note in word.Split('+'))
                Instruments.Play(track, line, note, line.Number("at", 0) + index * step, (1 + ties) * step);
        }
    }
}
