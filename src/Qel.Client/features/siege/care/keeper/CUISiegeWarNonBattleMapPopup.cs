/*
 * Runs the keeper's gate tab and restore tab through requests to CNetHandler and the replies it
 * passes back. CastleGateManagerment shows a gate reply, keeps the toggle handlers from sending
 * while it sets the toggles, and starts a countdown if the gate must rest; a per-second tick later
 * unlocks them. AddSiegeWarEquipInfo stores list records by batch index, and SiegeWarEquipClassify
 * turns them into the rows of the scroll view. Those rows read m_bCastleGateTapOpen, so the last
 * gate reply also decides whether restoring is allowed.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// The castle keeper's popup outside battle: the holder of the castle opens or closes its gate, which then rests a
/// while, and restores its fallen gates and other objects for a price.
/// </summary>
public sealed class CUISiegeWarNonBattleMapPopup : CUIPopup
{
    public const string TIME_FORMAT = "{0:d2}:{1:d2}";

    private const float ReleaseDelay = 1;
    private const string StateColour = "FF9200";
    private const string OtherStateColour = "646464";

    public Label m_txtTitle;
    public Label m_txtHingedDoor;
    public Label m_txtHingedDoorStandbyTime;
    public Label m_txtHingedDoorState;
    public Label m_txtGateClose;
    public Label m_txtGateOpen;
    public UIToggle m_BtnGateClose;
    public UIToggle m_BtnGateOpen;
    public UIToggle m_ToggleGateOpen;
    public UIToggle m_ToogleGateRegen;
    public UIButton m_BtnClose;
    public SceneObject m_GateOpenTap;
    public SceneObject m_GateRegenTap;
    public CUIScrollViewBaseUint m_scrollView;

    /// <summary>Covers the restore list while nothing of the castle stands in this map to restore.</summary>
    public SceneObject? m_goNothingToRestore;

    /// <summary>
    /// The records as received, by batch index; the rows in m_DicSiegeWarEquip are derived from
    /// them and rebuilt on each list reply.
    /// </summary>
    public readonly OrderedDictionary<uint, CSiegeNormalEquipInfo> m_DicSiegeWarInfos = [];
    public readonly OrderedDictionary<uint, CSiegeNormalEquipInfo> m_DicSiegeWarEquip = [];
    /// <summary>
    /// Holds the server time at which the gate's rest ends, not a duration; 0 means that no
    /// countdown runs.
    /// </summary>
    public long m_lOperationRemainTime;
    public long m_lRemainTime;
    /// <summary>
    /// While false, the gate toggles send no request. It separates a toggle set to match the server
    /// from one pressed by the player.
    /// </summary>
    public bool m_bContinue = true;
    /// <summary>
    /// Whether the gate was open in the last reply shown; it does not tell which tab is selected.
    /// </summary>
    public bool m_bCastleGateTapOpen;

    /// <summary>
    /// The pending release of m_bContinue, kept so that a newer gate reply can replace it.
    /// </summary>
    private Routine? m_coRelease;

    private static CNetData Data => HudContext.Data;
    private static CGameTable.CGuildWar Rules => CGameTable.s_GuildWar;
    private static int Position => Data.m_GuildMyData.m_byGuildUserPosition;

    public override void UIInitial()
    {
        // Running the rest twice would add each handler a second time and so send requests twice.
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.SiegeWarNonBattleMapPopup;
        UseEscape = false;
        CloseMoveScene = false;
        Hud.Main?.UISiegeWarNonBattleMap = this;
        m_txtTitle.Text = CLocalization.Format("Text_SiegeNormal_Management", HudContext.MapRow?.Name ?? "");
        base.UIInitial();

        this.EverySecond(() =>
        {
            if (m_lOperationRemainTime > 0)
                UpdateRemainTimePerSec();
        });
        // The view looks rows up by batch index; a key that is no longer there gives null.
        m_scrollView.OnGetItemByKey = batch => m_DicSiegeWarEquip.GetValueOrDefault(batch);
        m_BtnGateClose.Changed.Add(CastleGateClose);
        m_BtnGateOpen.Changed.Add(CastleGateOpen);
        m_BtnClose.Clicked.Add(Close);
        m_ToggleGateOpen.Changed.Add(CastleGateTapOpen);
        m_ToogleGateRegen.Changed.Add(CastleGateManagerTapOpen);
        m_txtHingedDoorStandbyTime.Text = "";
        m_txtHingedDoorState.Text = "";
        SendTabPacket();
    }

    /// <summary>
    /// Asks the server again on each opening, since the gate and the objects may have changed while
    /// the popup was closed.
    /// </summary>
    public override void Open()
    {
        base.Open();
        SendTabPacket();
        m_txtHingedDoorStandbyTime.Node.SetActive(m_ToggleGateOpen.IsOn);
    }

    /// <summary>
    /// Requests only what the selected tab shows: the gate's state, or the list of objects.
    /// </summary>
    public void SendTabPacket()
    {
        if (m_ToggleGateOpen.IsOn)
            CNetHandler.s_Instance.cs_zone_castle_normal_info_req();
        else
            CNetHandler.s_Instance.cs_zone_castle_normal_obj_regen_list_req();
    }

    /// <summary>
    /// Runs when the tab is selected and when it is left; only selecting it sends a request, while
    /// leaving hides the tab and its waiting time.
    /// </summary>
    public void CastleGateTapOpen(bool isOn)
    {
        if (isOn)
            CNetHandler.s_Instance.cs_zone_castle_normal_info_req();
        m_txtHingedDoorStandbyTime.Node.SetActive(isOn);
        m_GateOpenTap.SetActive(isOn);
    }

    public void CastleGateManagerTapOpen(bool isOn)
    {
        if (isOn)
            CNetHandler.s_Instance.cs_zone_castle_normal_obj_regen_list_req();
        m_GateRegenTap.SetActive(isOn);
    }

    /// <summary>Only the position that the settings name opens and closes the gate.</summary>
    public bool CastlManagingAuthCheck() =>
        Data.m_GuildMyData is not null && Position != 0 && Position <= Rules.Siege_Normal_Door_Open_NPC;

    public void CastleGateTogglesSetVisible(bool isOn)
    {
        m_BtnGateOpen.Interactable = isOn;
        m_BtnGateClose.Interactable = isOn;
    }

    public void ReleaseButtonFlag() => m_bContinue = true;

    /// <param name="nRemainSec">The server time until which the gate rests; below 1 when it does not.</param>
    public void CastleGateManagerment(bool bOpen, long nRemainSec)
    {
        string state = CLocalization.GetValue(
            bOpen ? "Text_SiegeNormal_CastleGate_Open" : "Text_SiegeNormal_CastleGate_Close"
        );
        m_txtHingedDoorState.Text = CLocalization.Format("Text_SiegeNormal_CastleGate_State", state);
        // Must come before the toggles are set below. Otherwise turning a toggle on could pass
        // through OperateGate as a press and send a request to the server.
        m_bContinue = false;
        CastleGateUIRestore(bOpen);
        m_bCastleGateTapOpen = bOpen;
        // Less than 1 second left counts as rested: the toggles become usable at once, for those
        // with the right position, and the label shows 00:00.
        if (GameTimer.GetServerRemainTime(nRemainSec) < 1)
        {
            CastleGateTogglesSetVisible(CastlManagingAuthCheck());
            m_txtHingedDoorStandbyTime.Text = CLocalization.Format("Text_SiegeNormal_Standby_Operate", "00:00");
            return;
        }

        CastleGateTogglesSetVisible(false);
        // A value above 0 starts the per-second tick, which writes the waiting time and unlocks
        // the toggles at the end.
        m_lOperationRemainTime = nRemainSec;
    }

    /// <summary>Shows the gate's state on its toggles; their handlers send nothing until the flag is released.</summary>
    public void CastleGateUIRestore(bool bOpen)
    {
        (bOpen ? m_BtnGateOpen : m_BtnGateClose).IsOn = true;
        (bOpen ? m_txtGateOpen : m_txtGateClose).Color = CGameUtility.HexToColor(StateColour, 0);
        (bOpen ? m_txtGateClose : m_txtGateOpen).Color = CGameUtility.HexToColor(OtherStateColour, 0);
        // Restarts the delay, so after two replies in quick succession the flag is released one
        // full second after the second, not after the first.
        m_coRelease?.Stop();
        m_coRelease = Run(ReleaseLater());
    }

    /// <summary>
    /// Waits before the release so that toggle changes caused by the restore are over by the time
    /// presses count again.
    /// </summary>
    private IEnumerator ReleaseLater()
    {
        yield return Wait.Seconds(ReleaseDelay);
        ReleaseButtonFlag();
    }

    public void UpdateRemainTimePerSec()
    {
        // An end time 90 seconds ahead gives 90 here and 01:30 on the label.
        m_lRemainTime = GameTimer.GetServerRemainTime(m_lOperationRemainTime);
        if (m_lRemainTime >= 1)
        {
            m_txtHingedDoorStandbyTime.Text = CLocalization.Format(
                "Text_SiegeNormal_Standby_Operate",
                MinutesAndSeconds(m_lRemainTime)
            );
            return;
        }

        m_bContinue = true;
        // Zero stops the tick, so this closing step runs once for each countdown.
        m_lOperationRemainTime = 0;
        m_txtHingedDoorStandbyTime.Text = CLocalization.Format(
            "Text_SiegeNormal_Standby_Operate",
            string.Format(TIME_FORMAT, 0, 0)
        );
        // The position is checked afresh when the rest ends, so the toggles unlock only for a
        // player who may work the gate at that moment.
        CastleGateTogglesSetVisible(CastlManagingAuthCheck());
    }

    /// <summary>The minutes and seconds of a time of day: whole hours are dropped.</summary>
    public static string MinutesAndSeconds(long seconds)
    {
        // 90 gives 01:30, and 3725, which is 1 hour, 2 minutes and 5 seconds, gives 02:05.
        var time = TimeSpan.FromSeconds(seconds);
        return string.Format(TIME_FORMAT, time.Minutes, time.Seconds);
    }

    public void CastleGateClose(bool isOn) => OperateGate(isOn, open: false);

    public void CastleGateOpen(bool isOn) => OperateGate(isOn, open: true);

    private void OperateGate(bool isOn, bool open)
    {
        int right = Rules.Siege_Normal_Door_Open_NPC;
        if (Position < right)
        {
            CMessageBox.Show(CLocalization.GetValue("Msg_SiegeWar_Gate_Permission"));
            return;
        }

        // Sends only for a toggle that was turned on, by the player, to a state the gate is not
        // already in. Pressing open on a gate last reported open sends nothing, and so does the
        // toggle that switches off.
        if (m_bContinue && isOn && CNetHandler.HasInstance && m_bCastleGateTapOpen != open)
            CNetHandler.s_Instance.cs_zone_castle_normal_wall_open_req(open ? 1 : 0);
    }

    /// <summary>
    /// Merges the reply into the stored records: a known batch index has its record replaced in its
    /// old place, a new one goes to the end, and records absent from the reply remain. The rows are
    /// then rebuilt.
    /// </summary>
    public void AddSiegeWarEquipInfo(List<CSiegeNormalEquipInfo> listinfo)
    {
        foreach (var info in listinfo)
            m_DicSiegeWarInfos[(uint)info.nBatchIndex] = info;
        SiegeWarEquipClassify();
    }

    /// <summary>
    /// Fetches the whole list after a restore, so the new health and waits come from the server
    /// rather than from a local guess.
    /// </summary>
    public void AddSiegeWarEquipInfoItem() => CNetHandler.s_Instance.cs_zone_castle_normal_obj_regen_list_req();

    /// <summary>The objects that stand in this map as destroyable ones, each once, in the order they first came.</summary>
    public void SiegeWarEquipClassify()
    {
        m_DicSiegeWarEquip.Clear();
        foreach (var info in m_DicSiegeWarInfos.Values)
        {
            // The record's batch index is the key for finding the object in the map. With no map,
            // or no such object, the record yields no row.
            var placed = HudContext.Map?.FinObject((uint)info.nBatchIndex);
            if (placed?.m_objectProperties is not { m_objectType: EObjectBaseType.OT_OBJECT_DESTROY } properties)
                continue;
            // The row's name comes from this table, so an object without an entry there is left
            // out.
            if (!CGameTable.s_ObjectDataDestroy.IsKey(properties.m_nDBIndex))
                continue;
            uint batch = properties.m_nBatchIndex;
            // The key comes from the placed object, not the record, so two records could lead to
            // the same one; the first keeps the row.
            if (m_DicSiegeWarEquip.ContainsKey(batch))
                continue;

            m_DicSiegeWarEquip[batch] = Classified(
                info,
                CGameTable.s_ObjectDataDestroy.GetValue(properties.m_nDBIndex),
                batch
            );
        }
        m_scrollView.SetDicItems(m_DicSiegeWarEquip, reset: true);
        // The cover appears only when the filter above left no rows, even if records were
        // received.
        m_goNothingToRestore?.SetActive(m_DicSiegeWarEquip.Count == 0);
    }

    /// <summary>
    /// Builds a new row instead of changing the stored record, so each rebuild starts from the
    /// values the server sent. The gauge is a percentage: 30 of 120 gives 25, and a maximum of 0
    /// gives 0 instead of a division by zero.
    /// </summary>
    private CSiegeNormalEquipInfo Classified(CSiegeNormalEquipInfo info, CGameTable.SObjectDataDestroy row, uint batch)
    {
        // The open toggle selects which of the two received health values counts; that value sets
        // the gauge, the icon and the broken mark alike.
        int hp = m_BtnGateOpen.IsOn ? info.nPreHp : info.nHp;
        bool broken = hp < 1;
        return new CSiegeNormalEquipInfo
        {
            m_strObjName = row.Name,
            m_strCostValueIcon = CostIcon((EPropertType)Rules.Siege_Normal_Door_Regen_Money_Type),
            m_nRegenCost = Rules.Siege_Normal_Door_Regen_Money_Value,
            m_EObjectBaseType = info.eObjType,
            nObjectType = info.nObjectType,
            nObjectUID = info.nObjectUID,
            nRemainCoolTimeSec = info.nRemainCoolTimeSec,
            nBatchIndex = (int)batch,
            m_strIconName = broken ? "UI_SiegeWar_Icon_Gate_OFF" : "UI_SiegeWar_Icon_Gate_ON",
            m_bBreak = broken,
            m_fHpGauge = info.nMaxHp == 0 ? 0 : hp * 100 / (float)info.nMaxHp,
        };
    }

    /// <summary>The sprite name of a currency's small icon.</summary>
    private static string CostIcon(EPropertType type) => Propert.IconName(type);
}
