/*
 * Ties each kind of on/off row to the setting it edits, so that the row's own code needs no case
 * for each option. StartTimeSetActivation looks its kind up here to draw the stored state, and
 * ChangeToggleIsOn looks it up to write the new one. A setting that can be passed by reference
 * needs one lambda, from which OptionValue builds both the read and the write; the others, which
 * can't be, give a separate reader and writer.
 */
using static Qel.COption;

namespace Qel;

// The option that each kind of row edits. Headers only group rows.
public sealed partial class CUIOptionOnOffSlot
{
    /// <summary>
    /// Holds ways to reach the settings, not their values: the lambdas run on each access, so a
    /// change made elsewhere is seen at the next read. Writing false through EOptionVibrate, for
    /// example, sets COption.UseVibrate to false, but only in memory, and the caller must still
    /// save. A key listed twice would not throw; the later entry would silently replace the earlier
    /// one.
    /// </summary>
    private static readonly Dictionary<EUseType, OptionValue<bool>> s_Options = new()
    {
        [EUseType.EOptionQuestFirsetSearch] = new(() => ref QuestFirsetSearch),
        [EUseType.EOptionAttackMonstersFirstSearch] = new(() => ref AttackMonstersFirstSearch),
        [EUseType.EOptionMannerMode] = new(() => ref MannerMode),
        [EUseType.EOptionUseQuickSlotPriority] = new(() => ref UseQuickSlotPriority),
        [EUseType.EOptionSelectTargetKeep] = new(() => ref SelectTargetKeep),
        [EUseType.EOptionAcquisitionPriorityItem] = new(() => ref AcquisitionPriorityItem),
        [EUseType.EOptionAcquisitionAutoEtcItem] = new(() => ref AcquisitionAutoEtcItem),
        [EUseType.EOptionAcquisitionAutoPick] = new(() => ref AcquisitionAutoPick),
        [EUseType.EOptionVibrate] = new(() => ref UseVibrate),
        [EUseType.EOptionAlramPush] = new(() => ref AlramPush),
        [EUseType.EOptionAlramNightPush] = new(() => ref AlramPushNight),
        [EUseType.EOptionAlramFriendConnect] = new(() => ref AlramFriendConnect),
        [EUseType.EOptionAlramGuildUserConnect] = new(() => ref AlramGuildUserConnect),
        [EUseType.EOptionAlramItemGlobalMessageCharacterShow] = new(() => ref AlramItemGlobalMessageCharacterHide),
        [EUseType.EOptionOutputCharacterInfo] = new(() => OutputCharacterInfo, value => OutputCharacterInfo = value),
        [EUseType.EOptionOutputPlayerId] = new(() => OutputPlayerId, value => OutputPlayerId = value),
        [EUseType.EOptionOutputDropItemName] = new(() => OutputDropItemName, value => OutputDropItemName = value),
        [EUseType.EOptionOutputDamageFont] = new(() => ref OutputDamageFont),
        [EUseType.EOptionOutputNpcName] = new(() => OutputNpcName, value => OutputNpcName = value),
        [EUseType.EOptionOutputExperienceEffect] = new(() => ref OutputExperienceEffect),
        [EUseType.EOptionPostProcess] = new(() => PostProcess, value => PostProcess = value),
        [EUseType.EOptionEtcEffect] = new(() => EtcEffect, value => EtcEffect = value),
    };

    /// <summary>
    /// A new kind needs an entry in s_Options as well, or its row neither shows nor stores
    /// anything. That is how EUseTypeNone behaves, which is also the value of a field that was
    /// never set. The numbers are written out, so moving a member does not change its value.
    /// </summary>
    public enum EUseType
    {
        EUseTypeNone = 0,
        EOptionQuestFirsetSearch = 1,
        EOptionAttackMonstersFirstSearch = 2,
        EOptionMannerMode = 3,
        EOptionUseQuickSlotPriority = 4,
        EOptionSelectTargetKeep = 5,
        EOptionAcquisitionPriorityItem = 6,
        EOptionAcquisitionAutoEtcItem = 7,
        EOptionAcquisitionAutoPick = 8,
        EOptionVibrate = 9,
        EOptionAlramPush = 10,
        EOptionAlramNightPush = 11,
        EOptionAlramFriendConnect = 12,
        EOptionAlramGuildUserConnect = 13,
        EOptionAlramItemGlobalMessageCharacterShow = 14,
        EOptionOutputCharacterInfo = 15,
        EOptionOutputPlayerId = 16,
        EOptionOutputDropItemName = 17,
        EOptionOutputDamageFont = 18,
        EOptionOutputNpcName = 19,
        EOptionOutputExperienceEffect = 20,
        EOptionPostProcess = 21,
        EOptionEtcEffect = 22,
    }
}
