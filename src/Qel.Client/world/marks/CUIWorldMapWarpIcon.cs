/*
 * Draws one warp point on a map picture and handles its selection and clicks. OnCreate looks up
 * the warp's row, enters the icon in s_dicMapIcon and draws it; OnDestroy takes it out again. One
 * warp can have several icons, on different pictures, but the selection is a single static icon
 * shared by them all. A click goes through OnClickIcon, which either picks a special teleport
 * point or leads to the local map and the warp's place there.
 */
using static Qel.GameDefine.EWorldMapType;

namespace Qel;

/// <summary>A warp point on a world's or an area's picture.</summary>
public sealed class CUIWorldMapWarpIcon : Component
{
    public const uint TutorialWarp = 1;

    /// <summary>Every icon that exists, by its warp.</summary>
    public static readonly Dictionary<uint, List<CUIWorldMapWarpIcon>> s_dicMapIcon = [];
    public static CUIWorldMapWarpIcon? sLastSelectIcon;

    public EWorldMapKind worldMapKindKind;
    public Image? m_imgBase;
    public Image m_imgIcon;
    public Image m_imgSelect;
    public Label m_txtName;
    public Label? m_txtBattlePower;
    public uint m_nIndex;

    /// <summary>A sprite to show in place of the one for the warp's type.</summary>
    public string m_strImageName = "";

    /// <summary>The key of a recommendation for each class, from the warrior on.</summary>
    public string[] m_arrBattlePowers = [];
    private Button? m_btnEnter;
    private readonly NameSide m_nameSide = new();

    /// <summary>
    /// Gives 0 when nothing is selected or the selected icon has been destroyed.
    /// </summary>
    public static uint sLastSelectIndex => sLastSelectIcon.IfAlive?.Index ?? 0;
    public uint Index => m_nIndex;
    public EWorldMapKind WorldMapKindKind => worldMapKindKind;
    public CGameTable.SWarpData? Warp => CGameTable.WarpData.Find(m_nIndex);
    public bool IsLocalmapIcon { get; set; }

    public static List<CUIWorldMapWarpIcon> AllOn(SceneObject? picture) =>
        [.. picture.IfAlive?.FindAllBelow<CUIWorldMapWarpIcon>(includeInactive: true) ?? []];

    /// <summary>
    /// For a registered warp this is the dictionary's own list, not a copy, which OnDestroy relies
    /// on to remove its icon. For an unknown warp it is a new empty list, and changes to that are
    /// lost.
    /// </summary>
    public static List<CUIWorldMapWarpIcon> AllOf(uint warpIndex) => s_dicMapIcon.GetValueOrDefault(warpIndex) ?? [];

    /// <summary>
    /// The Domain tab allows no warp. Special_Teleport takes just the WT_DUNGEON_INSIDE warps and
    /// the other tabs take the rest: a WT_TOWN warp gives false == true on Special_Teleport, so it
    /// is refused, and false == false on LocalMap, so it is allowed.
    /// </summary>
    public static bool IsAllowedByTab(CUIMap.ETap tab, CGameTable.SWarpData warp) =>
        tab != CUIMap.ETap.Domain && (warp.WorldMapType == WT_DUNGEON_INSIDE) == (tab == CUIMap.ETap.Special_Teleport);

    public static Sprite? GetSpriteByMapType(EWorldMapType type) =>
        type switch
        {
            WT_CASTLE => CSpriteAtlas.GetWorldMapSprite("UI_HUD_Worldmap_MenuIcon_CastleON"),
            WT_TOWN => CSpriteAtlas.GetWorldMapSprite("UI_HUD_Worldmap_MenuIcon_TownON"),
            WT_FIELD => CSpriteAtlas.GetWorldMapSprite("UI_HUD_Worldmap_MenuIcon_HuntAreaON"),
            WT_DUNGEON => CSpriteAtlas.GetWorldMapSprite("UI_HUD_Worldmap_MenuIcon_DungeonON"),
            WT_DUNGEON_INSIDE => CSpriteAtlas.GetWorldMapSprite("UI_HUD_Worldmap_MapIcon_Portal"),
            _ => null,
        };

    public void UpdateActive(CUIMap.ETap tab) => SetActive(Warp is { } warp && IsAllowedByTab(tab, warp));

    public void SetFiltered(bool isShown) => Node.ShowKeepingRoom(isShown);

    /// <summary>
    /// Moves the name to the mark's other side while something drawn over the picture, such as the hero's arrow, would
    /// cover it where it belongs, and back once it would not.
    /// </summary>
    public void KeepNameClearOf(Rect cover)
    {
        var mark = Node.Rect.ScreenRect;
        var name = CentredText.BoxOf(m_txtName);
        // NameSide learns the usual side from its first call and keeps it, so a box that has no
        // size yet must not reach it.
        if (mark.IsEmpty || name.IsEmpty)
            return;

        var offset = m_nameSide.OffsetClearOf(cover, mark, name, m_txtName.Rect.Offset);
        // Leaving here while the name stays put keeps the drawing order from changing on each
        // call.
        if (offset == m_txtName.Rect.Offset)
            return;

        // On its other side the name may meet the marks of the people nearby; it is drawn over them.
        m_txtName.Rect.Offset = offset;
        Node.MoveToLast();
    }

    public void SetSelect()
    {
        if (sLastSelectIcon == this)
            return;

        // The old icon is released before the new one is stored, because ReleaseSelect sets the
        // shared selection to null.
        sLastSelectIcon.IfAlive?.ReleaseSelect();
        m_imgSelect.SetActive(true);
        sLastSelectIcon = this;
    }

    public void ReleaseSelect()
    {
        m_imgSelect.SetActive(false);
        sLastSelectIcon = null;
    }

    public void OnClickIcon()
    {
        if (CUIMap.Current is not { } window)
            return;

        ReportToGuide();
        // In the special teleport view a click only picks the point; the window stays on that
        // view.
        if (window.SelectView is CUISpecialTeleport special)
        {
            special.SelectTeleportPoint(m_nIndex);
            return;
        }

        if (window.SetView((int)CUIMap.ETap.LocalMap) is not CUILocalMap localMap)
            return;

        // A second click on the selected icon undoes the selection and clears the cost, and the
        // local map is opened without moving to a warp.
        if (sLastSelectIcon == this)
        {
            CUIMap.ReleaseSelection();
            localMap.ShowCost(null);
            window.OpenView((int)CUIMap.ETap.LocalMap);
            return;
        }

        localMap.nLastLocalMapIndex = CUILocalMap.AreaPending;
        window.OpenView((int)CUIMap.ETap.LocalMap);
        localMap.MoveWarpPoint(m_nIndex);
    }

    protected override void OnCreate()
    {
        // An icon whose warp has no row is hidden and never registered, so AllOf does not return
        // it.
        if (Warp is not { } warp)
        {
            SetActive(false);
            return;
        }

        // A new list is made instead of adding to the old one, since AllOf may have returned a
        // list that is not in the dictionary.
        s_dicMapIcon[m_nIndex] = [.. AllOf(m_nIndex), this];
        m_btnEnter = Node.Get<Button>();
        // The flag is read once, here, so it must be set before the icons are created. Icons made
        // while it is false ignore clicks.
        if (CUIWorldMapWarpIconParent.m_blForWorldmap)
            m_btnEnter?.Clicked.Add(OnClickIcon);

        DrawIcon(warp);
        m_txtName.Text = warp.Name;
        m_imgSelect.SetActive(sLastSelectIcon == this);
        if (m_txtBattlePower is not null)
            DrawRecommendation(m_txtBattlePower);
    }

    protected override void OnDestroy() => AllOf(m_nIndex).Remove(this);

    private void DrawIcon(CGameTable.SWarpData warp)
    {
        // A special teleport shows a cursor in place of both pictures. It returns early, so the
        // check for a missing sprite below cannot hide it.
        if (warp.ShowList == EMapShowListType.ST_SPECIAL_TELEPORT)
        {
            CUIUtile.AddChild(Node, "UI/Map_Cursor2", true);
            m_imgBase?.SetActive(false);
            m_imgIcon.SetActive(false);
            return;
        }

        m_imgBase?.Sprite = CSpriteAtlas.GetWorldMapSprite("UI_HUD_Warp_Base");
        m_imgIcon.Sprite =
            m_strImageName == ""
                ? GetSpriteByMapType(warp.WorldMapType)
                : CSpriteAtlas.GetWorldMapSprite(m_strImageName);

        // A warp of no kind, such as a dungeon's way in, has no picture, and a blank mark would say nothing.
        if (m_imgIcon.Sprite is null)
            SetActive(false);
    }

    private void DrawRecommendation(Label label)
    {
        // The warrior's key is at 0 and the class numbered one higher reads the key at 1.
        int position = CNetData.s_Instance.GetMyPlayerClass() - EPlayerClass.PC_WARRIOR;
        // A class without a key, before or past the array, hides the whole icon and not just the
        // label.
        if (m_arrBattlePowers.ElementAtOrDefault(position) is { } key)
            label.Text = CLocalization.GetValue(key);
        else
            SetActive(false);
    }

    /// <summary>
    /// The guide hears of the click only for the tutorial warp, on the starting map, during a guide
    /// quest.
    /// </summary>
    private void ReportToGuide()
    {
        const int button = (int)CQuestGuideButtonChecker.EButtonType.MapWindow_Btn_Town_First;
        bool isLesson = m_nIndex == TutorialWarp && HudContext.Net.MapID == CMapManager.START_BASE_MAP;
        if (isLesson && HudContext.Quests?.IsGuideQuest() == true)
            CUIGuide.CurrentStep?.OnClickGuideButtonCheckerIndex(button);
    }
}
