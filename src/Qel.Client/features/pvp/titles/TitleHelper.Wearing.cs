/*
 * Carries a change of worn title to all that shows it here. OnChangedEquipTitle first draws the
 * player's name plate, if there is one, and then updates either the own title with its notice and
 * open list, or the index stored for another player. Index 0 stands for wearing none. SetTitleHud
 * can also be called alone to draw one plate.
 */
using static Qel.HudContext;

namespace Qel;

public static partial class TitleHelper
{
    /// <summary>On the maps of the wars, name plates show no titles.</summary>
    private static bool IsOnWarMap =>
        CGameTable.MapDataDomain.IsKey(Net.MapID)
        || CGameTable.MapDataBattle.IsKey(Net.MapID)
        || Map is { IsOccupyMap: true };

    public static void OnChangedEquipTitle(uint nPlayerUID, uint nTitleIndex)
    {
        CActorPlayer? player = CharacterWindows.Actor(nPlayerUID);
        CHudUnitManager? plate = player?.HudUnitManager;
        if (player is not null && plate is not null)
        {
            // On a cross-world map the plate gets the origin world instead of a title; the stored
            // index is still updated below.
            if (Map is { IsCrossWorldMap: true })
                plate.SetCrossWorldNameHud(player.m_nOriginWorld);
            else
                SetTitleHud(nTitleIndex, plate);
        }

        if (nPlayerUID == Data.MyPlayerID)
        {
            ChangeOwnTitle(nTitleIndex);
        }
        else if (plate is not null)
        {
            player?.EnterPlayer?.PlayerData?.m_nTitleIndex = nTitleIndex;
            if (Data.m_FriendData.IsAlreadyAlertFriend(nPlayerUID))
                plate.SetAlertFriend();
        }

        // A title put on where plates show nothing personal, as in the world boss's pit, hides as on arrival.
        player?.CreateTeamBattleHud();
    }

    /// <summary>An index that is no title, such as 0, removes the label.</summary>
    public static void SetTitleHud(uint nTitleIndex, CHudUnitManager? hud)
    {
        if (hud is not { IsAlive: true })
        {
            Log.Error("SetTitleHud, hud is null");
            return;
        }
        // Returns before both branches, so on a war map a label is neither set nor removed.
        if (Me is not null && IsOnWarMap)
            return;

        if (CGameTable.TitleData.IsKey(nTitleIndex))
            hud.SetTopLabel(GetTitleNameWithColor(nTitleIndex), CHudUnitManager.EHUD_TYPE.HT_TITLE, Color.White);
        else
            hud.Remove(CHudUnitManager.EHUD_TYPE.HT_TITLE);
    }

    private static void ChangeOwnTitle(uint title)
    {
        // The old index is read before it is overwritten, because the notice for taking a title
        // off names the title that was worn. From 0 to 0 there is no notice.
        uint worn = Data.m_MyPlayer.m_nTitleIdx;
        if (title != 0)
            CNotice.Show(CLocalization.Format("msg_title_equip", GetTitleNameWithColor(title)));
        else if (worn != 0)
            CNotice.Show(CLocalization.Format("msg_title_unequip", GetTitleNameWithColor(worn)));
        Data.m_MyPlayer.m_nTitleIdx = title;

        // The list is rebuilt after the new index is stored, since IsEquiped compares each title
        // with that index. The season window is refreshed only when the title window is not
        // visible.
        if (PvpWindows.VisibleTitles is { } titles)
            titles.UpdateList();
        else
            PvpWindows.VisibleSeasonTitles?.UpdateList();
    }
}
