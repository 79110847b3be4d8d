using static Qel.HudContext;

namespace Qel;

/// <summary>What the mission window's slots and chooser share: the master's right, prices and rewards.</summary>
internal static class GuildMissionRules
{
    public static bool IsMaster => Data.GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;

    public static CGameTable.SGuildShareMission? Mission(int missionId) =>
        missionId > 0 && CGameTable.s_GuildShareMission.IsKey((uint)missionId)
            ? CGameTable.s_GuildShareMission.GetValue((uint)missionId)
            : null;

    public static bool IsOpen(CGameTable.SGuildShareHead head, CNetData.CGuildShareMission? record) =>
        head.DefaultSlotOpen || record is { m_nSlotOpen: > 0 };

    /// <summary>Only gold, dia, honour coins and guild coins can pay; any other currency counts as too little.</summary>
    public static bool CanPay(int currency, long price)
    {
        var wallet = Data.m_PropertyData;
        return (EPropertType)currency switch
        {
            EPropertType.GOLD => wallet.Gold >= price,
            EPropertType.DIA => wallet.Dia >= price,
            EPropertType.HONOR_COIN => wallet.HonorCoin >= price,
            EPropertType.GUILD_COIN => wallet.GuildCoin >= price,
            _ => false,
        };
    }

    public static void TellTooDear()
    {
        string text = CLocalization.GetValue("Text_Buy_NotEnoughMaterial");
        CNotice.Show(text);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
    }

    /// <summary>Asks for the price of a slot that is not open yet, and pays it only when the player can.</summary>
    public static void AskToOpen(CGameTable.SGuildShareHead head, Action send) =>
        CMessageBox.QuestCostShow(
            CLocalization.GetValue("Text_GuildMission_SpecialSlot"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            head.RewardCount,
            CMessageBox.EButtonType.YesNo,
            (EPropertType)head.RewardType,
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok)
                    return;
                if (CanPay(head.RewardType, head.RewardCount))
                    send();
                else
                    TellTooDear();
            }
        );

    public static void ShowRewards(CUIListView rows, CGameTable.SGuildShareMission mission)
    {
        rows.ReleaseAllObject();
        foreach (var reward in mission.RewardItem)
            rows.AddObject<CUIRewardSlot>().GuildShareMissionReward(reward);
    }

    /// <summary>"(count/target)" with thousands separators, the count never above the target.</summary>
    public static void ShowProgress(UIBarLong bar, Label count, long done, long target)
    {
        bar.Max = target;
        bar.Cur = done;
        bar.Node.SetActive(false);
        bar.Node.SetActive(true);
        count.Text = $"({StringHelper.GroupSeparator(done)}/{StringHelper.GroupSeparator(target)})";
    }

    public static int PlayerUID => (int)CActorMyPlayer.MyUID;

    public static int GuildUID => (int)Data.GetGuildUID();
}
