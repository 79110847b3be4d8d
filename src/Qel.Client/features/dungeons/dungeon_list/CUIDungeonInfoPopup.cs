/*
 * Builds a dungeon's information window as a list of icon, title and description rows. Open
 * empties the list and then adds the zone row, the alignment row if the map has a clear rule, and
 * up to two reward rows, so the order of the calls is the order on screen. The rows share one
 * prefab shape, which FillRow fills by the names of its children. Derived popups fill their own
 * parts first and call Open here last, since it shows the window.
 */
using static Qel.GameDefine.EMapType;
using static Qel.GameDefine.EZoneType;

namespace Qel;

/// <summary>What kind of zone a dungeon is, its alignment rule and the kinds of its rewards.</summary>
public class CUIDungeonInfoPopup : CUIPopup
{
    public Label? m_TitleText;
    public CUIListView m_UIListView;

    /// <summary>
    /// ZT_NONE and ZT_NORMAL share the same texts, so a map without a zone type reads as a normal
    /// zone.
    /// </summary>
    private static readonly Dictionary<EZoneType, (string Icon, string Title, string Desc)> s_Zones = new()
    {
        [ZT_SAFTY] = ("ICON_Dungeon_State_01", "Text_SaftyZoneName", "Text_SaftyZone_desc"),
        [ZT_COMBAT] = ("ICON_Dungeon_State_03", "Text_BattlelZoneName", "Text_BattleZone_desc"),
        [ZT_EXTRA] = ("ICON_Dungeon_State_04", "Text_CautionZoneName", "Text_CautionZone_desc"),
        [ZT_NONE] = ("ICON_Dungeon_State_02", "Text_NormalZoneName", "Text_NormalZone_desc"),
        [ZT_NORMAL] = ("ICON_Dungeon_State_02", "Text_NormalZoneName", "Text_NormalZone_desc"),
    };

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetVisible(false);
    }

    public virtual void Open(uint mapIndex)
    {
        UIInitial();
        var row = CGameTable.MapDataDungeonUI.RowOrEmpty(mapIndex);
        var map = CGameTable.MapData.GetValue(mapIndex);
        m_TitleText?.Text = TitleOf(map);
        m_UIListView.ReleaseAllObject();
        AddZoneRow(mapIndex, map);
        AddAlignmentRow(map);
        // Only the first reward gets the chaos wording; the second keeps the text of its own
        // number.
        AddRewardRow(row.Reward_infor_1, map.MapType == MT_CROSSWORLD_CHAOS);
        AddRewardRow(row.Reward_infor_2, isChaos: false);
        base.Open();
    }

    protected override void OnDestroy()
    {
        // Inactive rows are searched as well, so that released rows still in the list let go of
        // their sprites too.
        foreach (Image image in m_UIListView.Node.IfAlive?.FindAllBelow<Image>(includeInactive: true) ?? [])
            image.Sprite = null;
        base.OnDestroy();
    }

    private static string TitleOf(CGameTable.SMapData map) =>
        map.MapType switch
        {
            MT_SEASON_DUNGEON => CLocalization.GetValue("Text_Guide_SeasonDungeon"),
            MT_WORLDBOSS => CLocalization.GetValue("Text_WorldBoss_Title"),
            MT_TOWER_OF_CHALLENGE => CLocalization.GetValue("Text_TowerOfChallenge"),
            _ => map.Name,
        };

    private void AddZoneRow(uint mapIndex, CGameTable.SMapData map)
    {
        // ZT_NONE from the cross-world manager means no override, and the map's own zone type then
        // applies.
        EZoneType crossWorld = CUICrossWorldManager.s_Instance.GetChangeZoneTypeCrossWorldUI(mapIndex);
        EZoneType zone = crossWorld != ZT_NONE ? crossWorld : map.Zone_Type;
        SceneObject added = m_UIListView.AddObject();
        // The row is added before the lookup, so a zone type absent from s_Zones still gets a row,
        // with its contents unfilled.
        if (s_Zones.TryGetValue(zone, out var keys))
            FillRow(added, keys.Icon, keys.Title, keys.Desc);
    }

    /// <summary>A map whose range holds both lawful and chaotic players has no alignment rule to show.</summary>
    private void AddAlignmentRow(CGameTable.SMapData map)
    {
        // Both ends of the range must lie on the same side of PA_CHAOS. A minimum below it with a
        // maximum at or above it makes both flags false, and no row is added.
        bool lawful = map.Alignment_Min < EPlayerAlignment.PA_CHAOS && map.Alignment_Max < EPlayerAlignment.PA_CHAOS;
        bool chaotic = map.Alignment_Min >= EPlayerAlignment.PA_CHAOS && map.Alignment_Max >= EPlayerAlignment.PA_CHAOS;
        if (lawful)
            FillRow(
                m_UIListView.AddObject(),
                "ICON_Dungeon_Alignment_01",
                "Text_DunAlignmentOrderly",
                "Text_DunAlignmenOrderlyDesc"
            );
        else if (chaotic)
        {
            string desc =
                map.MapType == MT_CROSSWORLD_CHAOS
                    ? "Text_CrossWorldDunAlignmentChaosDesc"
                    : "Text_DunAlignmentChaosDesc";
            FillRow(m_UIListView.AddObject(), "ICON_Dungeon_Alignment_02", "Text_DunAlignmentChaos", desc);
        }
    }

    private void AddRewardRow(int reward, bool isChaos)
    {
        if (reward == 0)
            return;

        // The number builds the keys: 3 gives ICON_Dungeon_Rewardlist_03, Text_DunRewardInfo3 and
        // Text_DunRewardInfoDesc3, or Text_DunRewardInfoDesc9 for chaos. A new reward number needs
        // an icon and texts under such names.
        string desc = isChaos ? "Text_DunRewardInfoDesc9" : $"Text_DunRewardInfoDesc{reward}";
        FillRow(m_UIListView.AddObject(), $"ICON_Dungeon_Rewardlist_0{reward}", $"Text_DunRewardInfo{reward}", desc);
    }

    private static void FillRow(SceneObject row, string icon, string title, string desc)
    {
        row.Descendant("Img_Icon")?.Get<Image>()?.Sprite = CSpriteAtlas.GetIconSprite(icon);
        row.Descendant("Text_Title")?.Get<Label>()?.Text = CLocalization.GetValue(title);
        row.Descendant("Text_Desc")?.Get<Label>()?.Text = CLocalization.GetValue(desc);
    }
}
