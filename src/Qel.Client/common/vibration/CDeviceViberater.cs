/*
 * Passes vibration requests to the platform's service, if one is set. VibrateSecond alone applies
 * the spacing, using a last-fired time for each alarm type; the other calls go straight to the
 * service and leave those times untouched.
 */
namespace Qel;

/// <summary>Vibrates the device for the alarms, and spaces out those that could fire on every hit.</summary>
public static class CDeviceViberater
{
    public const float ViberateHealthDelaySecond = 10f;
    public const float ViberateAutoBattleAttackToMe = 1f;

    private const long ShortBuzzMilliseconds = 500;

    private static readonly Dictionary<E_ViberateType, long> m_dicViberatePrevTime = [];

    public enum E_ViberateType
    {
        e_HealthRecoveryNum,
        e_BelowOptionHealth,
        e_InventoryCount,
        e_AutoBattleAttackTomMe,
        e_Max,
    }

    /// <summary>The device's vibration service; none on a desktop, where nothing vibrates.</summary>
    public static IVibrator? Vibrator { get; set; }

    public static bool HasVibrator() => Vibrator is not null;

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static void VibrateSecond(E_ViberateType type, long duration)
    {
        var now = GameTimer.GetServerTime();
        var spacing = SpacingOf(type);
        // Server time counts in seconds. With a spacing of 10, a buzz at 100 silences calls up to
        // 109, and 110 buzzes again. A type not seen yet starts from 0, so its first call passes.
        if (spacing > 0 && now - m_dicViberatePrevTime.GetValueOrDefault(type) < spacing)
            return;

        Vibrator?.Vibrate(duration * TimeSpan.MillisecondsPerSecond);
        // Only calls that pass are recorded, so a stream of suppressed ones cannot prolong the
        // silence.
        m_dicViberatePrevTime[type] = now;
    }

    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Vibrate_Call() => Vibrator?.Vibrate(ShortBuzzMilliseconds);

    public static void Cancel() => Vibrator?.Cancel();

    private static float SpacingOf(E_ViberateType type) =>
        type switch
        {
            E_ViberateType.e_BelowOptionHealth => ViberateHealthDelaySecond,
            E_ViberateType.e_AutoBattleAttackTomMe => ViberateAutoBattleAttackToMe,
            _ => 0,
        };
}
