/*
 * Records the siege's towers, gates and portals by batch index, then turns hit point changes into
 * HUD updates and fall notices. CollectObjects fills the dictionaries and gives gates their
 * blocking boxes, so it has to run before UpdateUI can find an object. UpdateUI branches on the
 * table row's type; for gates it also moves m_nCurrGateGroup on and rebuilds the row of gates
 * shown.
 */
using static Qel.GameDefine.ENpcActionType;
using static Qel.HudContext;

namespace Qel;

// What the HUD knows of the castle's objects, and how their hit points change it.
public sealed partial class CUISiegeHUD
{
    private const string GateBoxAsset = "Object/Aldmoor_CastleGateBox";
    private const string TeamKey = "Text_siegewarfare_Team";

    private void CollectObjects(CMapManager map)
    {
        foreach (var placed in map.DetailContainer.m_dicNpcAction.Values)
        {
            // An object no longer alive is given index 0, which the next test skips, so its
            // properties are not read.
            uint index = placed.IsAlive ? placed.m_npcProperties.m_nDBIndex : 0;
            if (index == 0 || !CGameTable.s_NpcActionData.IsKey(index))
                continue;

            var row = CGameTable.s_NpcActionData.GetValue(index);
            var info = Describe(placed, row);
            switch (row.Npc_Action_Type)
            {
                // TryAdd does the storing inside the case guard; a batch already known fails it,
                // and the first record keeps its hit points.
                case NAT_SIEGEWARFARE_TOWER when m_dicTowers.TryAdd(info.m_nBatchIndex, info):
                    Log.Info("TOWER!!!");
                    break;
                // Checks the key first because AddGate instantiates a box, and a repeated gate
                // would leave a second one behind.
                case NAT_SIEGEWARFARE_DOOR when !m_dicGates.ContainsKey(info.m_nBatchIndex):
                    AddGate(info, placed.m_baseProperties.m_vRotation);
                    Log.Info("DOOR!!!");
                    break;
                case NAT_SIEGEWARFARE_PORTAL when m_dicPortals.TryAdd(info.m_nBatchIndex, info):
                    Log.Info("PORTAL!!!");
                    break;
            }
        }
    }

    private static CUISiegeObjectInfo Describe(CEditorNpcAction placed, CGameTable.SNpcActionData row) =>
        new()
        {
            m_nIndex = row.Index,
            m_nBatchIndex = placed.m_baseProperties.m_nIndex,
            m_vPosition = placed.m_baseProperties.m_vPosition,
            m_vForward = placed.Transform.Forward,
            m_fRadius = row.Radius,
            m_nMaxHP = row.Max_HP,
            m_nCurrHP = row.Max_HP,
            m_nGroupIndex = row.Group_Id,
            m_nGroupSibiling = row.Icon_Set,
        };

    private void AddGate(CUISiegeObjectInfo gate, Vector3 degrees)
    {
        var rotation = Quaternion.Euler(degrees);
        gate.m_goGateBox = CAssetManager.GetAsset<Template>(GateBoxAsset)?.Instantiate();
        if (gate.m_goGateBox is { } box)
            (box.Transform.Position, box.Transform.Rotation) = (gate.m_vPosition, rotation);
        // The gate is recorded even when its box could not be made; later code allows for a null
        // box.
        m_dicGates[gate.m_nBatchIndex] = gate;
        if (!m_dicGateSet.TryGetValue(gate.m_nGroupIndex, out var group))
            m_dicGateSet[gate.m_nGroupIndex] = group = [];
        group.Add(gate.m_nBatchIndex);
    }

    /// <summary>Applies one change of a tower's, gate's or portal's hit points.</summary>
    public void UpdateUI(uint tableIndex, uint batchIndex, int currentHp, int maxHp)
    {
        // Teams count from 1 and slots from 0. This comes before the switch because UpdateTower's
        // SetHP reads the mark.
        if (Me is { } me)
            m_siegeGuildList.SetMyTower(me.m_nTeam - 1);
        if (CGameTable.s_NpcActionData.IsKey(tableIndex))
        {
            var row = CGameTable.s_NpcActionData.GetValue(tableIndex);
            switch (row.Npc_Action_Type)
            {
                case NAT_SIEGEWARFARE_PORTAL:
                    if (currentHp < 1 && Standing(m_dicPortals, batchIndex) is { } portal)
                        AnnounceFall(portal, row);
                    break;
                case NAT_SIEGEWARFARE_DOOR:
                    UpdateGate(row, batchIndex, currentHp, maxHp);
                    break;
                case NAT_SIEGEWARFARE_TOWER:
                    UpdateTower(row, batchIndex, currentHp, maxHp);
                    break;
            }
        }
        m_blUpdateUI = true;
    }

    private void UpdateGate(CGameTable.SNpcActionData row, uint batchIndex, int currentHp, int maxHp)
    {
        var (group, slot) = (row.Group_Id, row.Icon_Set);
        bool mustRebuild = false;
        if (currentHp < 1)
        {
            if (Standing(m_dicGates, batchIndex) is { } gate)
            {
                gate.m_goGateBox.IfAlive?.DestroyNow();
                gate.m_goGateBox = null;
                AnnounceFall(gate, row);
            }
            m_blFirst = false;
            // A fall in a group already passed does not move the row back. A result of 1 means no
            // other group was left, so the row stays and the last line marks the fallen gate in
            // it.
            if (group >= m_nCurrGateGroup)
                mustRebuild = AdvanceGateGroup(group) != 1;
        }
        else if (m_blFirst)
            mustRebuild = true;

        if (mustRebuild)
            RebuildGateRow();
        // Tested after the advance: a fallen gate whose group has just been passed no longer has a
        // slot in the row.
        if (group == m_nCurrGateGroup && group >= 0)
            m_siegeGateList.SetHP(slot - 1, currentHp, maxHp);
    }

    /// <summary>Drops the groups that a fallen gate has opened. Gives how many groups there were before.</summary>
    private int AdvanceGateGroup(int group)
    {
        // Counted before the removals. With groups 1, 2 and 3, a fall in group 2 removes 1 and 2,
        // makes 3 current and returns 3; a later fall in group 3 finds no group 4, keeps 3 current
        // and returns 1.
        int groups = m_dicGateSet.Count;
        m_nCurrGateGroup = group;
        for (int lower = 1; lower < group; lower++)
            m_dicGateSet.Remove(lower);
        if (m_dicGateSet.ContainsKey(group + 1))
        {
            m_dicGateSet.Remove(group);
            m_nCurrGateGroup = group + 1;
        }
        return groups;
    }

    private void RebuildGateRow()
    {
        m_siegeGateList.ClearAllGates();
        // A missing group leaves the row cleared. The lookup below holds because AddGate writes
        // each batch to both dictionaries, and gates stay in m_dicGates after their group is
        // dropped.
        foreach (uint batch in m_dicGateSet.GetValueOrDefault(m_nCurrGateGroup) ?? [])
        {
            var gate = m_dicGates[batch];
            m_siegeGateList.SetName(
                gate.m_nGroupSibiling - 1,
                CGameTable.s_NpcActionData.GetValue(gate.m_nIndex).Name,
                gate
            );
        }
        m_blFirst = false;
    }

    private void UpdateTower(CGameTable.SNpcActionData row, uint batchIndex, int currentHp, int maxHp)
    {
        int slot = row.Icon_Set;
        if (currentHp < 1 && Standing(m_dicTowers, batchIndex) is { } fallen)
            AnnounceFall(fallen, row);
        if (!m_dicTowers.TryGetValue(batchIndex, out var tower))
            return;

        // Icon_Set counts from 1: slot 2 takes the text key ending in Team2 and the list's index
        // 1.
        m_siegeGuildList.SetName(slot - 1, CLocalization.GetValue($"{TeamKey}{slot}"), tower);
        m_siegeGuildList.SetHP(slot - 1, currentHp, maxHp);
    }

    /// <summary>
    /// Gives null for an unknown batch as well as for a fallen object, so a repeated report of 0
    /// hit points is not announced again.
    /// </summary>
    private static CUISiegeObjectInfo? Standing(Dictionary<uint, CUISiegeObjectInfo> objects, uint batchIndex) =>
        objects.TryGetValue(batchIndex, out var info) && info.m_nCurrHP > 0 ? info : null;

    /// <summary>Tells of a fall once; the first updates after opening only set the state.</summary>
    private void AnnounceFall(CUISiegeObjectInfo info, CGameTable.SNpcActionData row)
    {
        // Set before the early return, so a fall seen during the opening updates is not announced
        // later as news.
        info.m_nCurrHP = 0;
        if (!m_blInitDone)
            return;

        var text = CLocalization.Format("Text_siegewarfare_Destroy", row.Name);
        CNotice.Show(text);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
    }
}
