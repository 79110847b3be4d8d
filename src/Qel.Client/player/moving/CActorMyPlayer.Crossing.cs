namespace Qel;

// The move step, and the portals and zone borders that it crosses.
public sealed partial class CActorMyPlayer
{
    private uint m_nLastPortalIndex;

    public override void UpdateMove(float deltaTime)
    {
        if (!IsStarted)
            return;

        base.UpdateMove(deltaTime);
        UpdateStatusLabel();
        if (Map is not { } map || Windows is null)
            return;

        if (MayTakePortals(map) && FindPortalJustEntered(map) is { } portal && !TryTakePortal(map, portal))
            return;

        AnnounceZone(map);
    }

    private static bool IsClearedRaid(uint map) =>
        Data.m_dicGuildRaidState.TryGetValue((int)map, out var state)
        && state == CNetData.EGuildRaidStateType.RST_Clear;

    /// <summary>
    /// A hunt must not stumble into another map, and a quest waits on the portal while a full window or a popup is in
    /// use, as the potion popup that the story's advice sends the player to: a change of map would close it under his
    /// hands.
    /// </summary>
    private bool MayTakePortals(CMapManager map)
    {
        if (JoystickExecuted || HasMoveMarker || ProcessAuto == EAutoType.AT_NONE)
            return true;

        return ProcessAuto == EAutoType.AT_QUEST
            && !IsPlayerBusy
            && Quests is { QuestTargetOn: true } quests
            && quests.m_QuestTarget.CurMapIndex != map.MapID;
    }

    private CEditorPortal? FindPortalJustEntered(CMapManager map)
    {
        uint index = map.GetPortalIndex(Position);
        if (index == m_nLastPortalIndex)
            return null;

        m_nLastPortalIndex = index;
        return map.FindPortal(index);
    }

    private bool TryTakePortal(CMapManager map, CEditorPortal portal)
    {
        if (!portal.On)
            return false;

        if (IsClearedRaid(portal.m_portalProperties.m_nExitMapID))
        {
            string refusal = CLocalization.GetValue("Text_CantEnterRaidSucess");
            if (!CNotice.IsShowingLog(refusal))
                CNotice.Show(refusal);
            return false;
        }

        ResetControl(false, true);
        map.MovePortal(portal);
        return true;
    }

    private void AnnounceZone(CMapManager map)
    {
        // Asked first: a quest to enter a region hears of it through this.
        if (!map.IsZoneTypeChange(Position, out var type, out string name))
            return;
        if (Hud.Main?.UINoticeZonePopup.IfAlive is not { } notice)
            return;

        if (name == "")
            notice.SetZoneNameWithoutOpen(type, name);
        else
            notice.SetZoneName(type, name);
    }
}
