/*
 * Fills the heading from one SWorldMapData row through Show: the name comes from the row, the time
 * left from the player's limit for the map's group, and the buff from the map's row in MapData.
 * Nothing here counts down, so the time stays as it was at the last Show.
 */
namespace Qel;

/// <summary>What stands over an area's picture: its name, the time that is left in it, and its buff.</summary>
public sealed class AreaHeading : Component
{
    public Label m_txtMapName;
    public Label m_txtLeftTime;
    public Color m_clrEnableDungeonTime;
    public Color m_clrDisableDungeonTime;
    public Button m_btnMapBuffIcon;
    public SceneObject m_goMapBuffTooltip;
    public Label m_txtMapBuffDesc;

    public void Show(CGameTable.SWorldMapData area)
    {
        m_txtMapName.Text = area.Name;
        LoadDungeonTime(area);
        if (CGameTable.MapData.IsKey(area.MapID))
            ShowBuff(CGameTable.MapData.GetValue(area.MapID));
    }

    private void LoadDungeonTime(CGameTable.SWorldMapData area)
    {
        uint group = CGameTable.MapData.GetValue(area.MapID).Map_Group_Index;
        bool isTimed = CGameTable.MapGroup.IsKey(group) && CGameTable.MapGroup.GetValue(group).Play_Time > 0;
        // Only a listed group with a Play_Time above zero can have a limit; with none found, the
        // label is hidden.
        var limit = isTimed ? CNetData.s_Instance.m_dicMapLimitList.GetValueOrDefault(group) : null;
        m_txtLeftTime.SetActive(limit is not null);
        if (limit?.RemainTime() is not { } seconds)
            return;

        // A remainder of 0 or less is written as zero time in the disabled colour; 1 still counts
        // as time left.
        bool isUsedUp = seconds < 1;
        string time = isUsedUp
            ? StringHelper.TimeFormatString(0, false, false)
            : StringHelper.TimeFormatString(seconds);
        m_txtLeftTime.Text = $"{CLocalization.GetValue("Text_RemainTime")} : {time}";
        m_txtLeftTime.Color = isUsedUp ? m_clrDisableDungeonTime : m_clrEnableDungeonTime;
    }

    private void ShowBuff(CGameTable.SMapData map)
    {
        // Closed first, so that the tooltip of the area shown before does not stay open over this
        // one.
        m_goMapBuffTooltip.SetActive(false);
        m_btnMapBuffIcon.SetActive(map.Map_Buff != 0);
        if (map.Map_Buff == 0)
            return;

        string icon = CGameTable.BuffData.GetValue(map.Map_Buff).Icon;
        m_btnMapBuffIcon.Node.Require<Image>().Sprite = CSpriteAtlas.GetBuffSprite(icon);
        m_txtMapBuffDesc.Text = CLocalization.GetValue(map.Map_Buff_Disc);
    }
}
