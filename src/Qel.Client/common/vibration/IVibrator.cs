namespace Qel;

/// <summary>A device's vibration service.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Plays alternating off and on times in milliseconds, again from an index unless that is -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
