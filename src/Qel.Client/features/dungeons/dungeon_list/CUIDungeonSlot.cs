/*
 * Fills one row of the dungeon window from the table rows of its map and from the player's state.
 * SetData is the path through it: it stores the index, draws texts, picture and fare, and then
 * applies the locks in turn. The level lock and the closed-content lock raise the overlay, whose
 * state is copied into m_bLock; the occupy war and the usage limit may then raise m_bLock alone.
 * Clicks go to the window with the stored index and that flag. The cross-world window has its own
 * SetData, which uses the same helpers.
 */
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

/// <summary>One dungeon in the dungeon window: its picture, texts, cost, marks, usage limit and lock.</summary>
public partial class CUIDungeonSlot : CUIBase
{
    public Button m_SlotButton;
    public Label m_MapNameText;
    public Label m_MapDesc;
    public Image m_BackgroundImage;
    public Label? m_ServerStateText;
    public Button m_DetailInfoButton;
    public Image[] m_AlignmentImages = [];
    public UIPropertyView m_Property;
    public SceneObject m_LockOgj;
    public Label m_lockText;
    public SceneObject m_goClosed;
    public SceneObject m_TimeObj;
    public Label m_TimeText;
    public UIBar m_BaseTimeBar;
    public UIBar m_AddTimeBar;
    public uint m_nMapIndex;
    /// <summary>
    /// What the enter click reports to the window. It can be true while m_LockOgj is hidden, so the
    /// overlay alone does not tell whether the row is locked.
    /// </summary>
    public bool m_bLock;
    public SceneObject m_goTimeResetPeriod;
    public Label m_textTimeResetPeriod;
    public SceneObject m_goEvent;
    public SceneObject m_goClass;
    public SceneObject m_goMapSkillEvent;
    public SceneObject? m_goLevel;
    public Image? m_imgOccupyWarTime;
    public Image? m_imgOccpiedDungeon;
    public Label? m_txtOccupyState1;
    public Label? m_txtOccupyState2;
    public Label? m_txtOccupyState3;
    public SceneObject? m_LimitPeople;
    public Label? m_txtLimitPeople;
    public Image? m_imgLimitPeople;
    public Button? m_btnHelp;

    public uint GetMapIndex() => m_nMapIndex;

    public void SetData(CUIDungeon window, CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map)
    {
        // Stored first because UpdateMapLimitList looks up the map by this field.
        m_nMapIndex = row.Index;
        SetButtonEvent(window);
        m_MapNameText.Text = NameOf(map);
        m_MapDesc.Text = row.Dun_Desc;
        SetBackground(row.Slot_Background_Image);
        // A row may be filled again, so the old lock has to go first: LockClosedContent does
        // nothing while the overlay is active, and m_bLock is copied from it.
        m_LockOgj.SetActive(false);
        m_ServerStateText?.SetActive(false);
        SetAlignmentImg(IsChaosOnly(map));
        SetWarpCost(WarpOf(row, map), withItemFare: false);
        LockBelowLevel(map);
        LockClosedContent(map);
        // Belongs between the overlay locks and the two calls below. Later, it would wipe out a
        // lock from the war or the usage limit; earlier, it would miss the level lock.
        m_bLock = m_LockOgj.IsActive;
        SetOccupyWar(row);
        UpdateMapLimitList();
        SetMarks(row, map);
    }

    public void SetButtonEvent(CUIDungeon window)
    {
        // Index and lock are read at the click, not when the handler is set, so a lock raised
        // later by the usage limit still counts.
        m_SlotButton.Clicked.Set(() => window.OpenDungeonEnter(m_nMapIndex, m_bLock));
        m_DetailInfoButton.Clicked.Set(() => window.OpenDungeonInfo(m_nMapIndex));
    }

    /// <summary>The warp of a season dungeon's third and hardest floor, which its row's cost shows.</summary>
    public uint GetIndexSeasonDungeonMaxLevel(CGameTable.SMapData map)
    {
        const uint HardestFloorOffset = 2;
        // The row stands for the first floor, and the floors have consecutive indexes: a map of
        // index 100 takes the warp of 102. If that floor has no row, or the map is no season
        // dungeon, the result is 0.
        uint hardest = map.Index + HardestFloorOffset;
        if (map.MapType != MT_SEASON_DUNGEON || !CGameTable.MapDataDungeonUI.IsKey(hardest))
            return 0;
        return CGameTable.MapDataDungeonUI.GetValue(hardest).Warp_Index;
    }

    protected override void OnDestroy()
    {
        // Clears the alignment sprites through the same path as a refill does.
        SetAlignmentImg(false);
        m_BackgroundImage.IfAlive?.Sprite = null;
        base.OnDestroy();
    }

    private static string NameOf(CGameTable.SMapData map) =>
        map.MapType switch
        {
            MT_SEASON_DUNGEON => CLocalization.GetValue("Text_SeasonDungeon_Title"),
            MT_WORLDBOSS => CLocalization.GetValue("Text_WorldBoss_Title"),
            MT_TOWER_OF_CHALLENGE => CLocalization.GetValue("Text_TowerOfChallenge"),
            _ => map.Name,
        };

    /// <summary>The whole alignment range of the map is chaos or worse.</summary>
    private static bool IsChaosOnly(CGameTable.SMapData map) =>
        map.Alignment_Min >= EPlayerAlignment.PA_CHAOS && map.Alignment_Max >= EPlayerAlignment.PA_CHAOS;

    private uint WarpOf(CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map) =>
        map.MapType == MT_SEASON_DUNGEON ? GetIndexSeasonDungeonMaxLevel(map) : row.Warp_Index;

    private void SetBackground(string sprite)
    {
        // An empty name means no picture, and the image is then hidden instead of drawn without a
        // sprite.
        Sprite? picture = sprite.Length == 0 ? null : CSpriteAtlas.GetDungeonSprite(sprite);
        m_BackgroundImage.Sprite = picture;
        m_BackgroundImage.SetActive(picture is not null);
    }

    /// <summary>The fare, unless it is free. An item fare counts as one even when it names no amount.</summary>
    private void SetWarpCost(uint warpIndex, bool withItemFare)
    {
        m_Property.SetActive(false);
        // The pattern drops both a missing warp and one without a cost type, leaving the fare
        // hidden.
        if (CGameTable.WarpData.Find(warpIndex) is not { CostType: not EPropertType.NONE } warp)
            return;
        // An item fare with amount 0 shows only in the cross-world window, which passes
        // withItemFare as true; gold with amount 0 stays hidden in both.
        if (warp.CostValue == 0 && !(withItemFare && warp.CostType == EPropertType.ITEM))
            return;

        m_Property.SetActive(true);
        m_Property.SetProperty(warp.CostType, warp.CostValue, false);
    }

    private void LockBelowLevel(CGameTable.SMapData map)
    {
        if (Data.GetMyPlayerLevel() < map.Level_Min)
            Lock(CLocalization.Format("Text_DungeonMinLevel", map.Level_Min));
    }

    /// <summary>Content that is not open now: the colosseum between its openings, the chaos dungeons, the world boss.</summary>
    private void LockClosedContent(CGameTable.SMapData map)
    {
        // The first reason wins: a player below the level keeps seeing the level text even if the
        // content is closed too.
        if (m_LockOgj.IsActive)
            return;

        switch (map.MapType)
        {
            case MT_COLOSSEUM_DUNGEON when Data.m_colosseumInfo.Value is null:
                Lock(CLocalization.GetValue("Text_DungeonNotOpen"));
                break;
            // Chaos dungeons start out locked at each fill. SetInfoChaosCrossDungeon takes the
            // overlay away once the server's information says that the dungeon is open.
            case MT_CROSSWORLD_CHAOS:
                Lock(CLocalization.GetValue("Text_CrossWorldDungeonNotOpen"));
                break;
            case MT_WORLDBOSS:
                LockWorldBoss();
                break;
        }
    }

    private void LockWorldBoss()
    {
        bool isOpen = Data.WorldBoss.m_worldBossProgress.Progress == EWorldBossProgress.WBP_WorldBoss_Open;
        // The progress alone is not enough: the quick menu must also offer the boss button. A
        // missing HUD or menu gives null, which is not true, and so locks the row.
        if (isOpen && Hud.Main?.UIQuickMenu?.IsWorldBossButton() == true)
        {
            m_LockOgj.SetActive(false);
            m_lockText.Text = "";
        }
        else
            Lock(CLocalization.GetValue("Text_WorldBoss_DungeonNotOpen"));
    }

    private void Lock(string reason)
    {
        // Replaces any earlier reason, so the text shown is that of the last call.
        m_lockText.Text = reason;
        m_LockOgj.SetActive(true);
    }

    private void SetMarks(CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map, bool withLevelMark = true)
    {
        // The two event marks exclude each other: Event 1 alone shows m_goEvent, Event 1 with
        // MapSkillMark_Check 1 shows only m_goMapSkillEvent, and without Event 1 the skill mark is
        // ignored.
        bool isEvent = row.Event == 1;
        bool isMapSkillEvent = isEvent && row.MapSkillMark_Check == 1;
        m_goEvent.SetActive(isEvent && !isMapSkillEvent);
        m_goClass.SetActive(map.Map_Entrance_Class > 0);
        // The cross-world fill passes false, having set the level mark itself.
        if (withLevelMark)
            m_goLevel?.SetActive(row.Level_Icon > 0);
        m_goMapSkillEvent.SetActive(isMapSkillEvent);
    }
}
