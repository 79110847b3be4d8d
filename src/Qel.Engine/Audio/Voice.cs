namespace Qel.Engine;

/// <summary>One sound on its way to the device. The main thread steers it; the device's thread reads it.</summary>
internal sealed class Voice(SoundData data, float startSeconds)
{
    private double _frame = (double)startSeconds * data.SampleRate;
    private float _appliedGain = -1f;

    public float Gain { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool IsOver { get; set; }

    public void AddTo(Span<float> stereo)
    {
        int frames = data.FrameCount;
        double step = (double)data.SampleRate / SoundMixer.SampleRate * Math.Max(Pitch, 0f);

        // A change of gain is spread over the block, since a jump would click.
        float gain = _appliedGain < 0f ? Gain : _appliedGain;
        _appliedGain = Gain;
        float gainStep = (_appliedGain - gain) * 2f / stereo.Length;

        for (int i = 0; i + 1 < stereo.Length; i += 2, _frame += step, gain += gainStep)
        {
            if (_frame >= frames && (!Loops || frames == 0))
            {
                IsOver = true;
                return;
            }
            _frame %= frames;
            stereo[i] += SampleAt(0) * gain;
            stereo[i + 1] += SampleAt(Math.Min(1, data.Channels - 1)) * gain;
        }
    }

    private float SampleAt(int channel)
    {
        int frame = (int)_frame;
        int next = Math.Min(frame + 1, data.FrameCount - 1);
        float[] samples = data.Samples;
        return float.Lerp(
            samples[frame * data.Channels + channel],
            samples[next * data.Channels + channel],
            (float)(_frame - frame)
        );
    }
}
