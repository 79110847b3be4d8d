/*
 * Exposes the alarm, notice and push options as static properties that return references into one
 * struct within s_Value. Reading a property gives the stored field, and assigning to it writes
 * that field at once, with no setter, check or save in between. The struct's initialisers hold the
 * defaults, which Reset brings back.
 */
namespace Qel;

public static partial class COption
{
    /// <summary>
    /// The ref return makes an assignment such as AlramHealthRecoverySound = false change the
    /// stored option. A plain local variable takes a copy, so changing that local leaves the option
    /// alone.
    /// </summary>
    public static ref bool AlramHealthRecoverySound => ref AlarmsOptions.m_blAlramHealthRecoverySound;
    public static ref bool AlramHealthRecoveryVibrate => ref AlarmsOptions.m_blAlramHealthRecoveryVibrate;
    /// <summary>
    /// Any int is accepted here; a caller that needs a range has to enforce it before assigning.
    /// </summary>
    public static ref int AlramHealthRecoveryNum => ref AlarmsOptions.m_nAlramHealthRecoveryNum;
    public static ref bool AlramHealthSettingSound => ref AlarmsOptions.m_blAlramHealthSettingSound;
    public static ref bool AlramHealthSettingVibrate => ref AlarmsOptions.m_blAlramHealthSettingVibrate;
    public static ref int AlramHealthSettingNum => ref AlarmsOptions.m_nAlramHealthSettingNum;
    public static ref bool AlramInventorySound => ref AlarmsOptions.m_blAlramInventorySound;
    public static ref bool AlramInventoryVibrate => ref AlarmsOptions.m_blAlramInventoryVibrate;
    public static ref int AlramInventoryNum => ref AlarmsOptions.m_nAlramInventoryNum;
    public static ref bool AlramAutoAttackTimeOtherToMeHitSound =>
        ref AlarmsOptions.m_blAlramAutoAttackTimeOtherToMeHitSound;
    public static ref bool AlramAutoAttackTimeOtherToMeHitVibrate =>
        ref AlarmsOptions.m_blAlramAutoAttackTimeOtherToMeHitVibrate;
    /// <summary>
    /// The field holds the enum itself, despite the prefix it shares with the int fields.
    /// </summary>
    public static ref EAlramAutoAttackTimeOtherToMeHitSelectSound AlramAutoAttackTimeOtherToMeHitSelectSound =>
        ref AlarmsOptions.m_nAlramAutoAttackTimeOtherToMeHitSelectSound;
    /// <summary>
    /// Each of these flags is a field of its own: clearing this one leaves AlramNotice,
    /// AlramPushNight and the rest as they were, so code that wants them to depend on each other
    /// must combine them.
    /// </summary>
    public static ref bool AlramPush => ref AlarmsOptions.m_blAlramPush;
    public static ref bool AlramNotice => ref AlarmsOptions.m_blAlramNotice;
    public static ref bool AlramGameInfo => ref AlarmsOptions.m_blAlramGameInfo;
    public static ref bool AlramAdvertisement => ref AlarmsOptions.m_blAlramAdvertisement;
    public static ref bool AlramPushNight => ref AlarmsOptions.m_blAlramPushNight;
    public static ref bool AlramFriendConnect => ref AlarmsOptions.m_blAlramFriendConnect;
    public static ref bool AlramGuildUserConnect => ref AlarmsOptions.m_blAlramGuildUserConnect;
    public static ref EAlramPartyUserGetItem AlramPartyUserGetItem => ref AlarmsOptions.m_eAlramPartyUserGetItem;
    public static ref bool AlramItemGlobalMessageCharacterHide =>
        ref AlarmsOptions.m_blAlramItemGlobalMessageCharacterHide;
    /// <summary>
    /// The one field here whose name lacks the Alram part of its property; a search for the
    /// property's name does not find it.
    /// </summary>
    public static ref bool AlramWeaponSoulEffectOn => ref AlarmsOptions.m_blWeaponSoulEffectOn;

    /// <summary>
    /// Must stay a ref: by value it would return a copy of the struct, and the properties above
    /// could not hand out references to the stored fields.
    /// </summary>
    private static ref SOptionAlarmView AlarmsOptions => ref s_Value.m_sOptionAlarmView;

    /// <summary>Alarms, notices and push topics.</summary>
    public struct SOptionAlarmView()
    {
        /// <summary>
        /// These initialisers run for new SOptionAlarmView(), but not for default or for array
        /// elements, where each flag is false and each number 0.
        /// </summary>
        public bool m_blAlramHealthRecoverySound = true;
        public bool m_blAlramHealthRecoveryVibrate = true;
        public int m_nAlramHealthRecoveryNum = 50;
        public bool m_blAlramHealthSettingSound = true;
        public bool m_blAlramHealthSettingVibrate = true;
        public int m_nAlramHealthSettingNum = 50;
        public bool m_blAlramInventorySound = true;
        public bool m_blAlramInventoryVibrate = true;
        public int m_nAlramInventoryNum = 50;
        public bool m_blAlramAutoAttackTimeOtherToMeHitSound = true;
        public bool m_blAlramAutoAttackTimeOtherToMeHitVibrate = true;
        public EAlramAutoAttackTimeOtherToMeHitSelectSound m_nAlramAutoAttackTimeOtherToMeHitSelectSound =
            EAlramAutoAttackTimeOtherToMeHitSelectSound.AlramPk;
        public bool m_blAlramPush = true;
        public bool m_blAlramNotice = true;
        public bool m_blAlramGameInfo = true;
        public bool m_blAlramAdvertisement = true;
        public bool m_blAlramPushNight = true;
        public bool m_blAlramFriendConnect = true;
        public bool m_blAlramGuildUserConnect = true;
        public EAlramPartyUserGetItem m_eAlramPartyUserGetItem = EAlramPartyUserGetItem.All;
        /// <summary>
        /// This flag and the next have no initialiser, so they start as false, unlike the flags
        /// above.
        /// </summary>
        public bool m_blAlramItemGlobalMessageCharacterHide;
        public bool m_blWeaponSoulEffectOn;

        /// <summary>
        /// Calls new() rather than using default so that the initialisers run: AlramInventoryNum
        /// returns to 50, not 0. It overwrites the struct in place, so it has to be called on the
        /// stored one; on a copy it would leave the options unchanged.
        /// </summary>
        public void Reset() => this = new();
    }
}
