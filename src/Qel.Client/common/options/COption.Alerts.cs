/*
 * Decides when the game vibrates or sounds an alarm for few potions, low HP, a filling bag and
 * hits by another player, and passes the push choices on. Nothing here watches these values:
 * callers hand in the current potion count, HP percentage or item count. Each of these three
 * checks has one flag for vibration and one for sound, which Disarm clears when the alarm goes off
 * and the check sets again after recovery. The hit alarm has no flag, so it can go off on each
 * call.
 */
using static Qel.CDeviceViberater;

namespace Qel;

// An alarm fires once when its threshold is crossed, and is armed again when the value has recovered.
public static partial class COption
{
    private const int VibrationSeconds = 1;

    /// <summary>
    /// Vibration and sound have separate flags, so that one which is switched off stays armed while
    /// the other goes off.
    /// </summary>
    private static bool m_blPossibleVibrateHealthRecovery = true;
    private static bool m_blPossibleSoundHealthRecovery = true;
    private static bool m_blPossibleVibrateBelowOptionHealth = true;
    private static bool m_blPossibleSoundBelowOptionHealth = true;
    private static bool m_blPossibleVibrateBelowOptionInventoryCount = true;
    private static bool m_blPossibleSoundBelowOptionInventoryCount = true;

    /// <summary>
    /// Arms all six flags, so the next check that finds a value still beyond its threshold warns
    /// again.
    /// </summary>
    public static void InitAlramVibrateAndSound()
    {
        m_blPossibleVibrateHealthRecovery = m_blPossibleSoundHealthRecovery = true;
        m_blPossibleVibrateBelowOptionHealth = m_blPossibleSoundBelowOptionHealth = true;
        m_blPossibleVibrateBelowOptionInventoryCount = m_blPossibleSoundBelowOptionInventoryCount = true;
    }

    /// <summary>Warns when few HP potions are left.</summary>
    public static void PlayAlramHealthRecoveryNum(int _nCount)
    {
        // Only a count above the threshold is a recovery. With a threshold of 10, 11 potions arm
        // the alarms and 10 potions set them off.
        if (_nCount > AlramHealthRecoveryNum)
        {
            m_blPossibleVibrateHealthRecovery = m_blPossibleSoundHealthRecovery = true;
            return;
        }

        // Disarm must stay last in the condition. The switches are tested first, so a vibration
        // that is turned off keeps its flag and can still go off if the player turns it on while
        // potions are low.
        if (AlramHealthRecoveryVibrate && UseVibrate && Disarm(ref m_blPossibleVibrateHealthRecovery))
            VibrateSecond(E_ViberateType.e_HealthRecoveryNum, VibrationSeconds);
        if (AlramHealthRecoverySound && Disarm(ref m_blPossibleSoundHealthRecovery))
            PlayAlarm(CUISoundManager.ESoundType.AlramPotionNum);
    }

    /// <summary>Warns when the HP, given in percent, are low.</summary>
    public static void PlayAlramBelowOptionHealth(float _fRatioHealth)
    {
        // The threshold is a percentage too. At a setting of 30, a ratio of 30.5 counts as
        // recovered and 30 warns.
        if (_fRatioHealth > AlramHealthSettingNum)
        {
            m_blPossibleVibrateBelowOptionHealth = m_blPossibleSoundBelowOptionHealth = true;
            return;
        }

        if (AlramHealthSettingVibrate && UseVibrate && Disarm(ref m_blPossibleVibrateBelowOptionHealth))
        {
            Log.Info($"OptionDebug PlayAlramBelowOptionHealth Vibrate _fRatioHealth:{_fRatioHealth}");
            VibrateSecond(E_ViberateType.e_BelowOptionHealth, VibrationSeconds);
        }
        if (AlramHealthSettingSound && Disarm(ref m_blPossibleSoundBelowOptionHealth))
        {
            Log.Info($"OptionDebug PlayAlramBelowOptionHealth Sound _fRatioHealth:{_fRatioHealth}");
            PlayAlarm(CUISoundManager.ESoundType.AlramStamina);
        }
    }

    /// <summary>Warns when the bag, holding this many items, is nearly full.</summary>
    public static void PlayAlramCheckInventoryCount(int _nCount)
    {
        int bagSize = CNetData.s_Instance.InventoryMaxCount;
        // Multiplying before dividing keeps the integer percentage meaningful, and it rounds down:
        // 134 items in a bag of 150 give 89, 135 give 90. A bag size of 0 counts as empty and
        // avoids a division by zero.
        var fillPercent = bagSize == 0 ? 0 : _nCount * 100 / bagSize;
        // This check runs the other way from the two above: reaching the threshold warns, and only
        // falling below it arms the alarms again.
        if (fillPercent < AlramInventoryNum)
        {
            m_blPossibleVibrateBelowOptionInventoryCount = m_blPossibleSoundBelowOptionInventoryCount = true;
            return;
        }

        if (AlramInventoryVibrate && UseVibrate && Disarm(ref m_blPossibleVibrateBelowOptionInventoryCount))
            VibrateSecond(E_ViberateType.e_InventoryCount, VibrationSeconds);
        if (AlramInventorySound && Disarm(ref m_blPossibleSoundBelowOptionInventoryCount))
            PlayAlarm(CUISoundManager.ESoundType.AlramInventoryNum);
    }

    /// <summary>Warns of every hit by another player.</summary>
    public static void PlayAlramAutoBattleAttackToMeOtherUser()
    {
        // When HitSound finds no sound for the chosen option nothing is played, but the vibration
        // below still runs.
        if (AlramAutoAttackTimeOtherToMeHitSound && HitSound() is { } sound)
            PlayAlarm(sound);
        if (AlramAutoAttackTimeOtherToMeHitVibrate && UseVibrate)
            VibrateSecond(E_ViberateType.e_AutoBattleAttackTomMe, VibrationSeconds);
    }

    /// <summary>Hands the push choices to the game server and to the push service.</summary>
    public static void SetPushAlarm()
    {
        // The server is told only after login and with a running map. The push service below does
        // not depend on that.
        if (CNetHandler.s_Instance.IsLogin() && CMapManager.HasInstance && CMapManager.IsMapStart)
        {
            CNetHandler.s_Instance.cs_user_set_game_option_req(
                AlramPush,
                AlramPushNight,
                AlramItemGlobalMessageCharacterHide,
                AlramWeaponSoulEffectOn
            );
        }
        if (!TarselSDKManager.IsUse)
            return;

        TarselSDKManager.MessagingInitialize(AlramPush);
        TarselSDKManager.MessagingSubscribe("notice", AlramNotice);
        TarselSDKManager.MessagingSubscribe("gameinfo", AlramGameInfo);
        TarselSDKManager.MessagingSubscribe("advertisement", AlramAdvertisement);
        TarselSDKManager.MessagingSubscribe("nighttime", AlramPushNight);
    }

    /// <summary>
    /// A stored choice other than the four named ones gives null, which the caller takes as
    /// silence.
    /// </summary>
    private static CUISoundManager.ESoundType? HitSound() =>
        AlramAutoAttackTimeOtherToMeHitSelectSound switch
        {
            EAlramAutoAttackTimeOtherToMeHitSelectSound.AlramPk => CUISoundManager.ESoundType.AlramPk,
            EAlramAutoAttackTimeOtherToMeHitSelectSound.AlramPk_2 => CUISoundManager.ESoundType.AlramPk_2,
            EAlramAutoAttackTimeOtherToMeHitSelectSound.AlramPk_3 => CUISoundManager.ESoundType.AlramPk_3,
            EAlramAutoAttackTimeOtherToMeHitSelectSound.AlramPk_4 => CUISoundManager.ESoundType.AlramPk_4,
            _ => null,
        };

    private static void PlayAlarm(CUISoundManager.ESoundType sound) => CUISoundManager.Play(sound, bAlram: true);

    /// <summary>Whether the alarm was still armed.</summary>
    private static bool Disarm(ref bool armed)
    {
        // The old state is read before the flag is cleared, so only the first call after arming
        // returns true. The ref makes the change land in the static field itself.
        var wasArmed = armed;
        armed = false;
        return wasArmed;
    }
}
