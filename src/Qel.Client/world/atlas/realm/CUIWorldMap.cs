using static Qel.HudContext;

namespace Qel;

/// <summary>The map window's view of a whole world: the ordinary one, or the Rift.</summary>
public sealed partial class CUIWorldMap : CUIGroupView
{
    private const string fadeSpritePath = "UITexture/OccupyMap/Result_bg";
    private const float FadeInSeconds = 0.3f;
    private const int DefaultZoom = 1;

    public ScrollView m_worldMapScrollView;
    public List<WorldMapContent> worldMapContents = [];
    public CUIWorldMapFilterPanel filterPanel;
    public List<Image> m_listZoomMark = [];
    public Button m_btnZoomIn;
    public Button m_btnZoomOut;
    public Button m_btnGoMyPosition;
    public CUIScrollViewBaseUint m_scrollView;
    public SceneObject m_goNoWarps;
    public Button occupyWarBoardButton;
    public SceneObject zoomObject;
    public TweenPlayer fadeAnimation;
    public List<SceneObject> animations = [];
    public Image m_imgBlind;

    [SetByCode, Transient]
    private WorldMapContent selectedWorldMapContent;
    private int m_nZoomLevel = DefaultZoom;
    private Vector2 _zoomedForView;

    /// <summary>The point, from the picture's middle, that the view was last brought to.</summary>
    private Vector2 _aimedAt;
    private EWorldMapKind _reservedMapKindKind;

    public ScrollView WorldMapScrollView => m_worldMapScrollView;

    private static IEnumerable<CUIWorldMapWarpIcon> WorldIcons =>
        CUIWorldMapWarpIcon.s_dicMapIcon.Values.SelectMany(icons => icons).Where(icon => !icon.IsLocalmapIcon);

    private bool ShowsRift => selectedWorldMapContent.eWorldMapKind == EWorldMapKind.Rift;
    private Image FadeImage => fadeAnimation.Node.Require<Image>();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_scrollView.OnGetItem = OnGetSlotItem;
        CUIWorldMapWarpIconParent.m_blForWorldmap = true;
        worldMapContents.ForEach(world => world.Prepare());
        ChangeMap(_reservedMapKindKind);

        m_btnZoomIn.Clicked.Add(() => SetWorldMapZoom(m_nZoomLevel - 1));
        m_btnZoomOut.Clicked.Add(OnClickZoomOut);
        m_btnGoMyPosition.Clicked.Add(GoToMyPosition);
        occupyWarBoardButton.Clicked.Add(OpenWarBoard);
        fadeAnimation.Rewound.Add(() => ShowControls(true));
        MessageBus.Receive<BusMessage.ChangeWorldMap>().Subscribe(OnChangeWorldMap).EndWith(this);
        filterPanel.Initialize(OnSelectedFilterButton);
    }

    public override void Open()
    {
        CheckInTown();
        base.Open();
        ChangeMap(_reservedMapKindKind);
        m_imgBlind.Opacity = ShowsRift ? 1 : 0;
        m_imgBlind.FadeTo(0, FadeInSeconds);
    }

    /// <summary>Chooses the world that the next opening shows.</summary>
    public void ReserveMapKind(EWorldMapKind kind) => _reservedMapKindKind = kind;

    public void ChangeMap(EWorldMapKind kind)
    {
        selectedWorldMapContent = worldMapContents.First(world => world.eWorldMapKind == kind);
        foreach (var world in worldMapContents)
            world.worldMapScrollContent.SetActive(world == selectedWorldMapContent);
        m_worldMapScrollView.Content = selectedWorldMapContent.worldMapScrollContent.Rect;
        selectedWorldMapContent.ShowPictures();

        zoomObject.ShowKeepingRoom(!ShowsRift);
        occupyWarBoardButton.SetActive(ShowsRift);
        selectedWorldMapContent.buttonParent?.Node.Get<CUIOccupyWarWarpIconParent>()?.SetIcons(RiftRules.IsPeace);
        SetWorldList();
        ShowWorldMap();
        ShowWorldList();
        SetWorldMapZoom(DefaultZoom);
    }

    public void SetWorldList() => ListWorld(selectedWorldMapContent.eWorldMapKind);

    /// <summary>
    /// Fills the list that this view and the area view share with one world's warps, numbered. The area view asks for
    /// the world of the area it shows: the list may hold the other world's, left by this view's last tab.
    /// </summary>
    public static void ListWorld(EWorldMapKind kind)
    {
        CUIWorldMapLocalSlot.s_listMapSlot.Clear();
        foreach (var warp in CGameTable.WarpData.ListedIn(EMapShowListType.ST_LOCAL_MAP))
            CUIWorldMapLocalSlot.SetSlot(warp, IsListed(warp, kind));
        CUIWorldMapLocalSlot.SortSlotByName();
    }

    /// <summary>While the war runs, the Rift lists no waystone: the panel says so, rather than stand blank.</summary>
    public void ShowWorldList()
    {
        int count = CUIWorldMapLocalSlot.s_listMapSlot.Count;
        m_scrollView.SetListItems(count);
        m_goNoWarps.SetActive(count == 0);
    }

    public void UpdateIcons(CUIMap.ETap tab)
    {
        foreach (var child in selectedWorldMapContent.buttonParent?.Node.Children.ToList() ?? [])
            child.Get<CUIWorldMapWarpIcon>()?.UpdateActive(tab);
    }

    /// <summary>Level 0 is the closest; see <see cref="MapZoom"/>.</summary>
    public void SetWorldMapZoom(int level)
    {
        m_nZoomLevel = Math.Clamp(level, 0, m_listZoomMark.Count - 1);
        var picture = selectedWorldMapContent.worldMapImage.Rect.Size;
        float scale = MapZoom.ScaleAt(m_nZoomLevel, m_worldMapScrollView.ViewSize, picture);
        selectedWorldMapContent.worldMapScrollContent.Transform.LocalScale = new Vector3(scale);
        MapZoom.ShowLevel(m_listZoomMark, m_nZoomLevel);
        _zoomedForView = m_worldMapScrollView.ViewSize;
    }

    public SceneObject? GetFirstTower() =>
        CUIWorldMapWarpIcon
            .AllOn(selectedWorldMapContent.buttonParent?.Node)
            .Find(icon => icon.Index == CUIWorldMapWarpIcon.TutorialWarp)
            ?.Node;

    /// <summary>
    /// A level's scale depends on the view's size, so a resized window would keep a picture scaled for the old one,
    /// with its edges cut where the lesson holds it still. A picture held still keeps the place that it was brought
    /// to, as near the middle as the new view allows: the old view may have held that place off its middle.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_worldMapScrollView.ViewSize == _zoomedForView)
            return;

        // A view not laid out yet had no middle to keep.
        bool hadView = _zoomedForView.X > 0 && _zoomedForView.Y > 0;
        var middle = m_worldMapScrollView.Enabled ? MiddleOfView() : _aimedAt;
        SetWorldMapZoom(m_worldMapScrollView.Enabled ? m_nZoomLevel : _heldZoom);
        if (hadView)
            RelocateMapScrollView(middle);
        if (!m_worldMapScrollView.Enabled)
            KeepPlacesWhole();
    }

    protected override void OnDestroy()
    {
        // A reopened window fills the list before the old view is destroyed.
        if (CUIMap.Current is null)
            CUIWorldMapLocalSlot.s_listMapSlot.Clear();
    }

    private static CGameTable.SWarpData? OnGetSlotItem(int row) =>
        CUIWorldMapLocalSlot.s_listMapSlot.ElementAtOrDefault(row).ToRow(isSelected: false);

    private static void OpenWarBoard()
    {
        const int boardView = 2;
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_OCCUPY_WAR))
            Windows.OpenGroupWindow(UI_UID.OccupyWarWindow, boardView);
    }

    private static bool IsListed(CGameTable.SWarpData warp, EWorldMapKind kind)
    {
        const int peaceOnly = 0;
        const int warOnly = 1;
        int season = CGameTable.MapData.GetValue(warp.MapID).Cross_World;
        return warp.WorldMapKind == kind
            && (kind != EWorldMapKind.Rift || season != (RiftRules.IsPeace ? warOnly : peaceOnly));
    }

    private void OnClickZoomOut()
    {
        const int reportIndex = 1;
        var press = Input.Pointers.Count > 0 ? Input.Pointers[0].Position : Input.MousePosition;
        Log.Info($"x: {press.X}, y: {press.Y}");
        Net.cs_player_macro_check_req(Data.GetMyPlayerUID(), reportIndex, (int)press.X, (int)press.Y);
        SetWorldMapZoom(m_nZoomLevel + 1);
    }

    private void OnSelectedFilterButton(CUIWorldMapFilterPanel.WorldMapFilter filter)
    {
        foreach (var icon in CUIWorldMapWarpIcon.AllOn(Node))
            icon.SetFiltered(icon.Warp is { } warp && filterPanel.IsOnFilter(warp.WorldMapType));
    }

    private void OnChangeWorldMap(BusMessage.ChangeWorldMap message)
    {
        if (message.targetObject is UiRect target)
            RelocateMapScrollView(target.Offset);

        if (message.mapKind == EWorldMapKind.Normal)
            message.callback?.Invoke();
        else
            ChangeWorldMapWithAnimation(message);
    }

    private void ChangeWorldMapWithAnimation(BusMessage.ChangeWorldMap message)
    {
        ShowControls(false);
        FadeImage.Sprite ??= WorldMapPictures.Get(fadeSpritePath);
        FadeImage.TakesPointer = true;
        fadeAnimation.Completed.Set(() =>
        {
            message.callback?.Invoke();
            fadeAnimation.PlayBackward();
            FadeImage.TakesPointer = false;
        });
        fadeAnimation.Restart();
        animations.ForEach(node => node.Get<TweenPlayer>()?.RestartAll());
    }

    /// <summary>
    /// The controls keep their room in their band while hidden, so that a band on two lines, as in the narrow room, keeps
    /// them in each world, and the picture below stays still.
    /// </summary>
    private void ShowControls(bool isShown)
    {
        zoomObject.ShowKeepingRoom(isShown && !ShowsRift);
        filterPanel.Node.ShowKeepingRoom(isShown);
    }
}
