namespace Qel;

/// <summary>Measures the frame rate: smoothed over a few frames, and averaged over the last five seconds.</summary>
public sealed class FPSCounter
{
    public const int c_nAverageTime = 5;

    private const float Smoothing = 0.1f;
    private const float ShortestFrame = 0.01f;
    private const float Stall = 1f;

    // Until there is a measurement, the rate is taken to be the usual one, so that nothing is held back as too slow.
    public float m_FPS = CDevBox.c_nFpsMax;
    public int m_nAverageFPS = CDevBox.c_nFpsMax;

    private readonly int[] m_nAverageSum = new int[c_nAverageTime];
    private readonly int[] m_nAverageCnt = new int[c_nAverageTime];
    private float _smoothedFrame = 1f / CDevBox.c_nFpsMax;
    private float _lastFrame;
    private double _lastTick = Clock.PreciseRealTime;
    private float _bucketSeconds;

    /// <summary>Call once a frame.</summary>
    public void Tick()
    {
        _lastFrame = _lastFrame > Stall ? 0f : (float)(Clock.PreciseRealTime - _lastTick);
        _lastTick = Clock.PreciseRealTime;
        _smoothedFrame = Maths.Lerp(_smoothedFrame, _lastFrame, Smoothing);
        if (_smoothedFrame > ShortestFrame)
            m_FPS = 1f / _smoothedFrame;

        m_nAverageSum[0] += Maths.RoundToInt(m_FPS);
        m_nAverageCnt[0]++;
        _bucketSeconds += Clock.Delta;
        if (_bucketSeconds < 1f)
            return;

        _bucketSeconds = 0f;
        m_nAverageFPS = m_nAverageSum.Sum() / m_nAverageCnt.Sum();
        OpenNewBucket(m_nAverageSum);
        OpenNewBucket(m_nAverageCnt);
    }

    private static void OpenNewBucket(int[] buckets)
    {
        Array.Copy(buckets, 0, buckets, 1, buckets.Length - 1);
        buckets[0] = 0;
    }
}
