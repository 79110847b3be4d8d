/*
 * Decides whether the slot's content can be used and passes it on. OnClickQuickSlot screens a tap
 * or key press, then calls Use, which sends a skill to UseSkill and everything else to UseItem.
 * Both return the text key of a refusal, or null when nothing is left to tell, and Use shows that
 * key only for the player's own input.
 */
namespace Qel;

// Using the slot's skill or item, by hand or automatically.
public sealed partial class QuickSlotButton
{
    /// <summary>The way home, which the entrance to the monarch war forbids.</summary>
    private const uint ReturnSkill = 706;
    private const string NoTeleport = "Text_CantNotUseTeleportItem";

    public void OnClickQuickSlot()
    {
        // Use tests neither Disabled nor CoolTime itself, so these checks cover only what comes in
        // through this method.
        if (Player is null || Empty || Disabled)
            return;

        if (CoolTime)
        {
            Tell("msg_cooltiem_not_use");
            return;
        }

        // Switching an object on that is already on does nothing, so it goes off first to restart
        // the effect on each tap.
        m_TouchFX.SetActive(false);
        m_TouchFX.SetActive(true);
        Use(true);
    }

    /// <summary>Automatic use is refused silently.</summary>
    public void Use(bool bUserInput)
    {
        if (!CUIQuickSlotManager.IsPlaying || Player is not { } player)
            return;

        var refusal = Skill is { } skill ? UseSkill(player, skill, bUserInput) : UseItem(player, bUserInput);
        if (refusal is not null && bUserInput)
            Tell(refusal);
    }

    /// <summary>The key of what the player lacks to pay for a skill; null when nothing.</summary>
    internal static string? LackFor(CGameTable.SSkillData skill)
    {
        // The first lack found is the one reported. Having exactly the cost is enough: with Use_MP
        // 30, 30 MP passes and 29 gives ERR_NO_MP.
        var data = CNetData.s_Instance;
        if (data.m_MyPlayer.m_nMP < skill.Use_MP)
            return "ERR_NO_MP";
        if (data.m_MyPlayer.m_nHP < skill.Use_HP)
            return "ERR_NO_HP";
        if (skill.Use_Item_ID != 0 && data.GetItemTotleCount(skill.Use_Item_ID, true) < skill.Use_Item_amount)
            return "ERR_NO_ITEM_COUNT";
        return null;
    }

    private static void Tell(string key) => CNotice.Log(CLocalization.GetValue(key));

    private static bool IsBannedHere(uint skill)
    {
        if (skill == ReturnSkill && MonarchWarManager.s_Instance.m_bMapIn)
            return true;

        return CMapManager.s_Instance.MapType == EMapType.MT_CASTLE_BATTLE
            && CGameTable.s_GuildWar.Siege_PlayerSkill_Impossible.Contains(skill);
    }

    /// <summary>Nothing that runs by itself may lead the player back from where a teleport ends.</summary>
    private static void StopAutomaticPlay(CActorMyPlayer player)
    {
        player.StopAutomaticPlay();

        // A negative step skips the pause, and so does a schedule that uses teleports itself.
        if (CNetData.s_Instance is { m_nHuntScheduleStep: >= 0, m_blHuntScheduleUseTeleport: false })
            CUIResources.s_Instance.HuntSchedule?.SetHuntPause();
    }

    private string? UseItem(CActorMyPlayer player, bool isByHand)
    {
        // DataOID names one stack in the bag. If that stack is gone or locked, the use ends
        // without a message, even by hand.
        if (
            Item is null
            || CNetData.s_Instance.m_dicInvenItem.GetValueOrDefault(DataOID) is not { m_blLock: false } stack
        )
            return null;

        if (
            Item is CGameTable.SItemDataConsumption row
            && player.StateItemUseBlockConsumptionType(row.Consumption_Type)
        )
            return "msg_state_item_use_block";

        CUIManager.s_Instance.UseWithCheck(stack, 0, blAutoUse: !isByHand, isQuickSlot: true);
        return null;
    }

    private string? UseSkill(CActorMyPlayer player, CGameTable.SSkillData skill, bool isByHand)
    {
        if (IsBannedHere(skill.Index))
        {
            Tell(NoTeleport);
            return null;
        }

        if (player.StateSkillUseBlock || player.StateMagicSkillUseBlock)
            return "msg_state_skill_use_block";
        if (LackFor(skill) is { } lack)
            return lack;

        // This comes after the ban, block and cost checks, so a teleport refused by them leaves
        // automatic play running.
        if (skill.IsInEffectType(EEffectOptionType.EOT_Teleport))
        {
            if (CMapManager.s_Instance.IsNotTeleport)
                return NoTeleport;
            StopAutomaticPlay(player);
        }

        // While IsGrab holds, the skill is not queued and no refusal is given; otherwise a false
        // from AddNextSkill becomes the message.
        return player.IsGrab || player.AddNextSkill(skill.Index, this, isByHand) ? null : "ERR_INVALID_TARGET";
    }
}
