using static Qel.HudContext;

namespace Qel;

// The switch between the equipment sets A and B.
public sealed partial class CUIBattleControl
{
    public const float EquipSetCooltime = 10f;

    /// <summary>
    /// Long enough to read the two sentences. A refusal of the next press, queued behind, follows at once instead of
    /// after the usual pause, and so comes no later than behind a toast.
    /// </summary>
    private const float EmptySetNoticeSeconds = 4;

    private Button m_btnEquipSet;
    private Image[] m_arrImgEquipSet = [];
    private Label[] m_arrTxtEquipSet = [];
    private UICoolTime m_uiEquipSetCooltime;
    public float m_fEquipSetChangeCooltime;

    /// <summary>Seconds until the sets may be switched again.</summary>
    public float EquipSetChangeCooltime
    {
        get => m_fEquipSetChangeCooltime;
        set => m_fEquipSetChangeCooltime = value;
    }

    public void SetEquipSetting(int nSet)
    {
        if (m_fEquipSetChangeCooltime > 0)
            Toast("Text_Equip_ChangeSet_Cooltime");
        else if (Me is { StateItemUseBlock: true })
            NoticeLog("msg_state_item_use_block");
        else
        {
            m_fEquipSetChangeCooltime = EquipSetCooltime;
            Net.cs_player_select_partset_req(nSet);
        }
    }

    public void ResEquipChangeFail() => m_fEquipSetChangeCooltime = 0;

    public void ResSetEquipSetting(int nSet)
    {
        CNetData.CPlayerGameData player = Data.m_MyPlayer;
        player.m_nSelectPartSet = nSet;
        foreach (CNetData.EquipItem item in player.GetEquipItems(0).Values.Concat(player.GetEquipItems(1).Values))
            Hud.Main?.UIQuickSlotManager?.UpdateItem(item.m_item_index, item.m_item_uid);

        if (Me is { } me)
        {
            int[] parts = PartsOf(player);
            Res?.AddPlayerLoading(me, parts);
            me.EnterPlayer?.m_aryPartIndex = parts;
        }

        SwapSetButtonColor(nSet);
        m_uiEquipSetCooltime.ACTIVE = true;
        m_uiEquipSetCooltime.Init(EquipSetCooltime, m_fEquipSetChangeCooltime, nameof(EquipSetCoolTimeEnd), Transform);
        TellIfEmpty(player, nSet);
    }

    /// <summary>The first label names the set in use.</summary>
    public void SwapSetButtonColor(int nSet)
    {
        m_arrTxtEquipSet[0].Text = SetName(nSet);
        m_arrTxtEquipSet[1].Text = SetName(nSet == 0 ? 1 : 0);
    }

    public void SwapSetButtonColor()
    {
        SwapColors(m_arrImgEquipSet[0], m_arrImgEquipSet[1]);
        SwapColors(m_arrTxtEquipSet[0], m_arrTxtEquipSet[1]);
    }

    public void ChangeActiveUISet(int nSet) => m_arrImgEquipSet[nSet].Node.MoveToLast();

    public void EquipSetCoolTimeEnd() => m_uiEquipSetCooltime.End();

    /// <summary>
    /// A set that nothing was ever put into leaves the hero bare at once. The player is told why, and how to fill it,
    /// for longer than a toast: the drop of battle power shows beside it and takes the eye first.
    /// </summary>
    private static void TellIfEmpty(CNetData.CPlayerGameData player, int nSet)
    {
        if (player.EquipItem.Count == 0)
        {
            string text = CLocalization.Format("Text_Equip_SetEmpty", SetName(nSet));
            CNotice.Show(text, EmptySetNoticeSeconds, fShowDelayTime: 0);
        }
    }

    private static string SetName(int nSet) => nSet == 0 ? "A" : "B";

    private static void SwapColors(Graphic a, Graphic b) => (a.Color, b.Color) = (b.Color, a.Color);

    private static int[] PartsOf(CNetData.CPlayerGameData player)
    {
        var parts = new int[(int)EPlayerPart.PP_WEAPON + 1];
        if (CGameTable.s_CustomizeData.IsKey(player.m_bHair))
            Wear(EPlayerPart.PP_HEAD, CGameTable.s_CustomizeData.GetValue(player.m_bHair).Head);

        foreach (CNetData.EquipItem item in player.EquipItem.Values)
        {
            if (!Data.m_dicInvenItem.ContainsKey(item.m_item_uid))
                continue;
            if (
                CGameTable.s_ItemData.GetValueEquip(item.m_item_index) is { m_Mesh_Name.Length: > 0 } row
                && PartOf(row.Equip_Slot) is { } part
            )
                Wear(part, row.m_Mesh_Name);
        }
        return parts;

        void Wear(EPlayerPart part, string mesh) =>
            parts[(int)part] = CGameTable.s_PlayerRes.GetPartIndex((EPlayerClass)player.m_bClass, part, mesh);
    }

    private static EPlayerPart? PartOf(EItemEquipSlot slot) =>
        slot switch
        {
            EItemEquipSlot.IES_UPPER => EPlayerPart.PP_TOP,
            EItemEquipSlot.IES_LOWER => EPlayerPart.PP_BOTTOMS,
            EItemEquipSlot.IES_WEAPON => EPlayerPart.PP_WEAPON,
            _ => null,
        };

    private void SetUpEquipSets()
    {
        // Full windows switch sets too, so the time must run while the HUD is hidden.
        this.EveryFrame(RunDownCooltime);
        m_btnEquipSet.Clicked.Add(() => SetEquipSetting(Data.m_MyPlayer.m_nSelectPartSet == 0 ? 1 : 0));
    }

    private void RunDownCooltime()
    {
        if (m_fEquipSetChangeCooltime <= 0)
            return;

        m_fEquipSetChangeCooltime -= Clock.Delta;
        m_uiEquipSetCooltime.Cur = m_fEquipSetChangeCooltime;
    }
}
