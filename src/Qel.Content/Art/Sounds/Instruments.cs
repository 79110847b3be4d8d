/*
 * Turns a note name into a sampled voice and mixes it into a track. Play gets the pitch from
 * Frequency, picks a local function and a length by the line's name, and hands both to Track.Add,
 * which calls the function with the seconds since the note began. Each voice sums sine partials
 * under a Held or Struck envelope.
 */
namespace Qel.Content;

/// <summary>Pitched voices: a few harmonics under an envelope.</summary>
public static class Instruments
{
    /// <summary>
    /// A letter's index is its semitones above C, with spaces for the notes between: C is 0, E 4, F
    /// 5, A 9.
    /// </summary>
    private const string Letters = "C D EF G A B";

    /// <summary>Plays a note such as "F#4" or "Bb3", held for <paramref name="hold"/> seconds.</summary>
    public static void Play(Track track, Statement line, string note, float start, float hold)
    {
        float pitch = Frequency(note, line);
        float Wave(float time, float harmonic) => float.SinPi(2 * pitch * harmonic * time);
        // Reaches zero at hold + release, so the sustained voices' lengths below must add the same
        // release as their envelopes.
        float Held(float time, float attack, float release) =>
            MathF.Min(1, time / attack) * Math.Clamp((hold + release - time) / release, 0, 1);
        // Takes no account of hold: plucked and struck notes ring for their own fixed length.
        static float Struck(float time, float decay) => MathF.Min(1, time / 0.004f) * MathF.Exp(-time * decay);

        float Harp(float t) =>
            Struck(t, 2.8f) * Wave(t, 1) + Struck(t, 5) * 0.4f * Wave(t, 2) + Struck(t, 9) * 0.2f * Wave(t, 3);
        float Bell(float t) =>
            Struck(t, 3.5f) * Wave(t, 1) + Struck(t, 7) * 0.35f * Wave(t, 2) + Struck(t, 14) * 0.2f * Wave(t, 4.02f);
        float Flute(float t) =>
            Held(t, 0.07f, 0.16f) * (Wave(t + 0.00008f * float.SinPi(10 * t), 1) + 0.18f * Wave(t, 2));
        float Horn(float t) =>
            Held(t, 0.04f, 0.14f) * (Wave(t, 1) + 0.55f * Wave(t, 2) + 0.3f * Wave(t, 3) + 0.12f * Wave(t, 4));
        // The partial at 1.004 beats slowly against the first, about 1.8 times a second at 440 Hz.
        float Strings(float t) => Held(t, 0.6f, 0.8f) * (Wave(t, 1) + 0.4f * Wave(t, 1.004f) + 0.3f * Wave(t, 1.997f));

        (float Length, Func<float, float> Sample) voice = line.Name switch
        {
            "harp" => (1.8f, Harp),
            "bell" => (1.5f, Bell),
            "flute" => (hold + 0.16f, Flute),
            "horn" => (hold + 0.14f, Horn),
            "strings" => (hold + 0.8f, Strings),
            _ => throw line.Fault($"there is no instrument '{line.Name}'"),
        };
        track.Add(start, voice.Length, line.Number("gain", 1), voice.Sample);
    }

    private static float Frequency(string note, Statement line)
    {
        if (note.Length < 2 || !Letters.Contains(note[0]) || !char.IsAsciiDigit(note[^1]))
            throw line.Fault($"'{note}' is not a note");

        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // Semitones from A4, with octaves starting at C. F#4 gives 5 + 1 + 0 - 9 = -3, about 370
        // Hz; Bb3 gives 11 - 1 - 12 - 9 = -11, about 233 Hz.
        int fromA4 = Letters.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - Letters.IndexOf('A');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
