/*
 * Turns the states of the castle's objects into rows of portals, keep gates and guards, and shows
 * one kind at a time in a scroll view. The states must be collected with AddSiegeWarEquipInfo
 * before Open, which sorts them into rows, starts the wait and then fills the view. The view looks
 * its rows up by batch index in m_DicSiegeWarCommon, a copy of the chosen list. One countdown
 * serves all rows: it sets m_bRegenCoolTime, and the list is filled again when it ends.
 */
using System.Collections;
using static Qel.GameDefine.ETDestroySubType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The defence's rebuilding panel of a siege: its portals, its keep gate or its guards with their health, what a
/// rebuild costs and how many are left, and the wait that every rebuild starts for all of them.
/// </summary>
public sealed class CUISiegeWarManagement : Component
{
    public const string TIME_FORMAT = "{0:d2}:{1:d2}";
    private const string NpcNamePrefix = "SiegeWar_";

    public CUIScrollViewBaseUint m_scrollView;
    public Toggle m_PortalButton;
    public Toggle m_CastleGateButton;
    public Toggle m_GuardButton;
    public Button m_CloseButton;
    public Label m_RegenTime;

    public readonly Dictionary<int, SiegeWarEquipInfo> m_DicSiegeWarInfos = [];
    public readonly Dictionary<uint, CSiegeWarEquipmentInfo> m_DicSiegeWarPortal = [];
    public readonly Dictionary<uint, CSiegeWarEquipmentInfo> m_DicSiegeWarCastleGate = [];
    public readonly Dictionary<uint, CSiegeWarEquipmentInfo> m_DicSiegeWarCost = [];
    public readonly Dictionary<uint, CSiegeWarEquipmentInfo> m_DicSiegeWarCommon = [];
    /// <summary>
    /// Holds the moment of the last rebuild, not the time left: CountDown adds Siege_Regen_Cooltime
    /// to it to find the end of the wait.
    /// </summary>
    public long m_lRegenRemainTime;
    public bool m_bRegenCoolTime;

    /// <summary>
    /// Open can run again on the same panel; this keeps it from adding the handlers twice, which
    /// would refresh the list twice for one toggle.
    /// </summary>
    private bool m_bWired;
    private Routine? m_countdown;

    public bool bRegenCoolTime => m_bRegenCoolTime;

    public void AddSiegeWarEquipInfo(SiegeWarEquipInfo info) => m_DicSiegeWarInfos[info.nBatchIndex] = info;

    public void Open(long lastRebuild, long now)
    {
        Node.SetActive(true);
        SiegeWarEquipClassify();
        if (!m_bWired)
        {
            m_bWired = true;
            m_PortalButton.Changed.Add(GetOutputEquipmentInfo);
            m_CastleGateButton.Changed.Add(GetOutputEquipmentInfo);
            m_GuardButton.Changed.Add(GetOutputEquipmentInfo);
            m_CloseButton.Clicked.Add(SetVisible);
            m_scrollView.OnGetItemByKey = OnGetItemByKey;
        }
        RegenTime(lastRebuild, now);
        GetOutputEquipmentInfo(true);
    }

    public void SiegeWarEquipClassify()
    {
        m_DicSiegeWarPortal.Clear();
        m_DicSiegeWarCastleGate.Clear();
        m_DicSiegeWarCost.Clear();
        foreach (var (batch, info) in m_DicSiegeWarInfos)
            Classify((uint)batch, info);
    }

    /// <summary>
    /// Looks a batch index up first as a destroyable object, then as a fighting NPC. Without a map,
    /// or when the object is of no kind handled here, the state gets no row.
    /// </summary>
    private void Classify(uint batch, SiegeWarEquipInfo info)
    {
        if (Map is not { } map)
            return;

        if (map.FinObject(batch) is { m_objectProperties.m_objectType: EObjectBaseType.OT_OBJECT_DESTROY } placed)
        {
            var row = CGameTable.s_ObjectDataDestroy.GetValue(placed.m_objectProperties.m_nDBIndex);
            var type = placed.m_objectProperties.m_objectType;
            switch (row.DestroySubType)
            {
                case E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL
                or E_SIEGEWAR_NORMAL_MAP_PORTAL_A
                or E_SIEGEWAR_NORMAL_MAP_PORTAL_B:
                    var portal = ("UI_SiegeWar_Icon_Portal", "UI_SiegeWar_Icon_Portal_OFF");
                    List(
                        m_DicSiegeWarPortal,
                        info,
                        portal,
                        row.Name,
                        CGameTable.GuildWar.Siege_Portal_Regen_Cnt,
                        type,
                        row.DestroySubType
                    );
                    break;
                case E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE:
                    var gate = ("UI_SiegeWar_Icon_Gate_ON", "UI_SiegeWar_Icon_Gate_OFF");
                    List(
                        m_DicSiegeWarCastleGate,
                        info,
                        gate,
                        row.Name,
                        CGameTable.GuildWar.Siege_Door_Regen_Cnt,
                        type,
                        row.DestroySubType
                    );
                    break;
            }
        }
        else if (map.FindNpcAction(batch) is { } npc && IsRegenerableGuard(npc))
        {
            // A guard's name is looked up by its batch index, so batch 12 reads the key
            // SiegeWar_12; portals and gates take theirs from the table row.
            var name = CLocalization.GetValue($"{NpcNamePrefix}{batch}");
            var guard = ("UI_DomainWar_Icon_Cost_Blue", "UI_DomainWar_Icon_Cost_OFF");
            var type = npc.m_baseProperties.m_eObjectType;
            List(m_DicSiegeWarCost, info, guard, name, CGameTable.GuildWar.Siege_NPC_Regen_Cnt, type, E_NONE);
        }
    }

    private static bool IsRegenerableGuard(CEditorNpcAction npc) =>
        npc.m_baseProperties.m_eObjectType == EObjectBaseType.OT_ACTOR_NPC_ACTION
        && CGameTable.s_NpcActionData.IsKey(npc.m_npcProperties.m_nDBIndex)
        && CGameTable.s_NpcActionData.GetValue(npc.m_npcProperties.m_nDBIndex).Is_Regen;

    private static void List(
        Dictionary<uint, CSiegeWarEquipmentInfo> kind,
        SiegeWarEquipInfo info,
        (string Standing, string Fallen) icons,
        string name,
        int maximum,
        EObjectBaseType type,
        ETDestroySubType subType
    )
    {
        uint batch = (uint)info.nBatchIndex;
        if (kind.ContainsKey(batch))
            return;

        bool hasFallen = info.nHp < 1;
        // Health runs from 0 to 100, the scale the slot expects: 450 of 1800 gives 25. A maximum
        // of 0 gives 0 rather than an undefined value, and 100f keeps the fraction that integer
        // division would drop.
        float percent = info.nMaxHp > 0 ? info.nHp * 100f / info.nMaxHp : 0;
        // The defence portal and the keep gate have their own prices; the two normal-map portals,
        // and guards with their E_NONE, take the guard's price.
        var (currency, price) = SiegeRebuildCosts.Of(subType);
        var row = new CSiegeWarEquipmentInfo();
        var icon = hasFallen ? icons.Fallen : icons.Standing;
        // The state counts the rebuilds made, the row those left: a maximum of 3 with 1 made gives
        // 2.
        row.Set(
            icon,
            hasFallen,
            percent,
            name,
            SiegeRebuildCosts.IconOf(currency),
            price,
            maximum - info.nRegenCnt,
            batch,
            type,
            subType
        );
        kind[batch] = row;
    }

    /// <summary>Shows the chosen kind: portals, else the keep gate, else the guards.</summary>
    public void GetOutputEquipmentInfo(bool _)
    {
        if (m_PortalButton.IsOn)
            SetDictionaryItems(m_DicSiegeWarPortal);
        else if (m_CastleGateButton.IsOn)
            SetDictionaryItems(m_DicSiegeWarCastleGate);
        else
            SetDictionaryItems(m_DicSiegeWarCost);
    }

    /// <summary>
    /// Clearing first makes keys of the former kind resolve to null. The row objects are shared
    /// with the source list, so an edit there shows here too. Passing m_DicSiegeWarCommon itself
    /// would empty it before it is read.
    /// </summary>
    public void SetDictionaryItems(Dictionary<uint, CSiegeWarEquipmentInfo> kind)
    {
        m_DicSiegeWarCommon.Clear();
        foreach (var (batch, row) in kind)
            m_DicSiegeWarCommon[batch] = row;
        m_scrollView.SetDicItems(m_DicSiegeWarCommon, true);
    }

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicSiegeWarCommon.GetValueOrDefault(key);

    /// <summary>
    /// The running countdown is stopped first, since two at once would both write the label and the
    /// cooldown flag.
    /// </summary>
    public void RegenTime(long lastRebuild, long now)
    {
        m_lRegenRemainTime = lastRebuild;
        m_countdown?.Stop();
        m_countdown = Run(CountDown());
    }

    /// <summary>
    /// With 3 seconds remaining, left starts at 2 and the label shows 2, 1, 0. The flag is off at
    /// 0, and a second later the list is filled again, because slots read the flag only when drawn
    /// and would otherwise keep the button state of the wait.
    /// </summary>
    private IEnumerator CountDown()
    {
        long left = GameTimer.GetServerRemainTime(m_lRegenRemainTime + CGameTable.GuildWar.Siege_Regen_Cooltime, 0) - 1;
        while (true)
        {
            SetRemainTime(left);
            yield return Wait.Seconds(1);
            if (left < 1)
            {
                GetOutputEquipmentInfo(true);
                yield break;
            }

            yield return null;
            left--;
        }
    }

    /// <summary>
    /// The flag follows the raw value and the label one held at 0 or above: 125 shows 02:05 and
    /// counts as waiting, while -1 shows 00:00 and does not.
    /// </summary>
    public void SetRemainTime(long left)
    {
        m_bRegenCoolTime = left >= 1;
        long shown = Math.Max(left, 0);
        var time = string.Format(TIME_FORMAT, shown / 60 % 60, shown % 60);
        m_RegenTime.Text = CLocalization.Format("msg_siegewar_regen_common_time", time);
    }

    /// <summary>A rebuild of the player's own has been made: the row stands again and the wait begins anew.</summary>
    public void RegenSiegeWarEquip(long lastRebuild, long now, int type, int batchIndex, int count)
    {
        RegenTime(lastRebuild, now);
        Log.Info($"Regen Count :: {count} -- BatchIndex :: {batchIndex}");
        uint batch = (uint)batchIndex;
        switch ((EObjectBaseType)type)
        {
            case EObjectBaseType.OT_OBJECT_DESTROY:
                // The type covers portals and gates alike, so both lists are tried and the one
                // that holds the batch is shown.
                if (Restore(m_DicSiegeWarPortal, batch, count, "UI_SiegeWar_Icon_Portal"))
                    SetDictionaryItems(m_DicSiegeWarPortal);
                if (Restore(m_DicSiegeWarCastleGate, batch, count, "UI_SiegeWar_Icon_Gate_ON"))
                    SetDictionaryItems(m_DicSiegeWarCastleGate);
                break;
            case EObjectBaseType.OT_ACTOR_NPC_ACTION:
                if (Restore(m_DicSiegeWarCost, batch, count, "UI_DomainWar_Icon_Cost"))
                    SetDictionaryItems(m_DicSiegeWarCost);
                break;
        }
    }

    /// <summary>
    /// Edits the row in place, back to full health. A batch that the list does not hold changes
    /// nothing and returns false, so the caller leaves the view alone.
    /// </summary>
    private static bool Restore(Dictionary<uint, CSiegeWarEquipmentInfo> kind, uint batch, int count, string icon)
    {
        if (!kind.TryGetValue(batch, out var row))
            return false;

        (row.m_fHpGauge, row.m_bBreak, row.m_nRegenCount, row.m_strIconName) = (100, false, count, icon);
        return true;
    }

    /// <summary>The close button: hides the panel and stops the wait's clock.</summary>
    public void SetVisible()
    {
        Node.SetActive(false);
        m_countdown?.Stop();
        m_countdown = null;
    }

    public void Close() => Node.SetActive(false);
}
