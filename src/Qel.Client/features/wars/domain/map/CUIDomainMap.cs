/*
 * Fills and switches the territory map through a chain that starts when the view is shown.
 * SetVisible raises the loading circle and requests the domain rows. ResDomainMapInfo passes them
 * from Data to the domain markers and requests the castle rows, and ResSiegeMapInfo fills the
 * castle markers, lowers the circle and applies the first layer. The view does not hold the
 * markers itself: it reaches them through the static dictionaries of CUIDomainMapMainSlot and
 * CUISiegeMapMainSlot. The layer toggles lead to SetDomainMapState, which only changes what is
 * shown and requests nothing.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The territory map: the realm with every domain and every taxed castle on it, on four layers (who holds what, the
/// waystones, the taxes, the bidding). Each showing asks for fresh domain rows, then for fresh castle rows.
/// </summary>
public sealed class CUIDomainMap : CUIGroupView
{
    /// <summary>
    /// The order must match the order of the children under m_tgStateMenu, because UIInitial casts
    /// a child's position to this type.
    /// </summary>
    public enum EDomainMapState
    {
        DMS_ForceArea,
        DMS_MapIcons,
        DMS_TaxInfo,
        DMS_BiddingInfo,
    }

    private const string WarpIconsAsset = "UI/Map_WorldMapWarpIconParent";

    public ClipMask m_mapMask;
    public List<Image> m_listZoomMark = [];
    public UIButton m_btnZoomIn;
    public UIButton m_btnZoomOut;
    public string m_strDomainMapPath = "";
    public string m_strDomainForceLinePath = "";
    public Image m_imgDomainMap;
    public Image m_imgDomainForceLine;
    public ScrollView m_domainMapScrollView;
    public SceneObject m_objDomainMapContent;
    public SceneObject m_goDomainIconParent;
    public SceneObject m_goSiegeWarfareIconParent;
    public SceneObject? m_goWorldmapIconParent;
    public SceneObject m_trForceArea;
    public ToggleGroup m_tgStateMenu;
    public SceneObject m_goTaxNotice;
    public int m_nZoomLevel = 1;

    /// <summary>The loading circle is up for this view's two answers.</summary>
    private readonly CircleHold m_AwaitingAnswers = new();

    /// <summary>
    /// Searched afresh on each use. Inactive nodes are included because SetImageActive switches off
    /// the ground of a domain without a marker, and such a node must still be found at the next
    /// showing.
    /// </summary>
    private IEnumerable<CUIDomainMapAreaSlot> Areas =>
        m_trForceArea.FindAllBelow<CUIDomainMapAreaSlot>(includeInactive: true);

    public override void UIInitial()
    {
        // A second run would add the click handlers and toggle subscriptions again, so one press
        // would move the zoom by two levels.
        if (m_bUIInitial)
            return;

        m_nUID = (UI_UID)(int)CUIMap.ETap.Domain;
        base.UIInitial();
        m_mapMask.Enabled = true;
        m_imgDomainMap.Sprite = CAssetManager.GetAsset<Sprite>(m_strDomainMapPath);
        // An empty path leaves the image with the sprite it already has.
        if (m_strDomainForceLinePath.Length > 0)
            m_imgDomainForceLine.Sprite = CAssetManager.GetAsset<Sprite>(m_strDomainForceLinePath);
        // Zooming in lowers the level, since 0 is the closest. SetWorldMapZoom clamps, so a press
        // at either end keeps the level.
        m_btnZoomIn.Clicked.Add(() => SetWorldMapZoom(m_nZoomLevel - 1));
        m_btnZoomOut.Clicked.Add(() => SetWorldMapZoom(m_nZoomLevel + 1));

        foreach (var (layer, child) in m_tgStateMenu.Node.Children.Index())
        {
            foreach (var image in child.FindAllBelow<Image>(includeInactive: true))
            {
                // The node's name is the sprite's key; an image whose name has no such sprite
                // keeps its own.
                if (CSpriteAtlas.GetWorldMapSprite(image.Node.Name) is { } sprite)
                    image.Sprite = sprite;
            }

            // The child at position 0 selects DMS_ForceArea, the one at position 2 DMS_TaxInfo.
            var state = (EDomainMapState)layer;
            child
                .Get<UIToggle>()
                ?.Observe()
                .Subscribe(isOn =>
                {
                    // A toggle also reports being switched off, which must not select its layer.
                    if (isOn)
                        SetDomainMapState(state);
                })
                .EndWith(this);
        }
    }

    public override void SetVisible(bool visible)
    {
        // Showing a view that is already visible would otherwise raise the circle and send the
        // request again.
        if (visible == IsVisible())
            return;

        base.SetVisible(visible);
        if (visible)
        {
            AwaitAnswers(true);
            ReqDomainMapInfo();
            SetWorldMapZoom(1);
            // Hiding cleared the grounds' sprites, so each showing has to put them back.
            foreach (var area in Areas)
                area.SetImageActive();
            if (m_tgStateMenu.Node.Children.FirstOrDefault()?.Get<UIToggle>() is { } first)
                first.IsOn = true;
        }
        else
        {
            // Answers that come once the view is hidden are not routed to it, so it stops waiting for them.
            AwaitAnswers(false);
            foreach (var area in Areas)
                area.ReleaseSprite();
        }
    }

    /// <summary>Raises the loading circle once for the chain of two answers, and lowers it once.</summary>
    private void AwaitAnswers(bool isAwaiting)
    {
        if (isAwaiting)
            m_AwaitingAnswers.Raise();
        else
            m_AwaitingAnswers.Lower();
    }

    public void ReqDomainMapInfo() => Net.cs_domain_worldmap_info_req();

    /// <summary>Level 0 is the closest; see <see cref="MapZoom"/>.</summary>
    public void SetWorldMapZoom(int level)
    {
        // With three marks the levels run from 0 to 2, so a request for 3 gives 2. The list needs
        // at least one mark, because Math.Clamp throws when the upper bound is below the lower.
        m_nZoomLevel = Math.Clamp(level, 0, m_listZoomMark.Count - 1);
        float scale = MapZoom.ScaleAt(m_nZoomLevel, m_domainMapScrollView.ViewSize, m_imgDomainMap.Rect.Size);
        m_objDomainMapContent.Transform.LocalScale = new Vector3(scale);
        MapZoom.ShowLevel(m_listZoomMark, m_nZoomLevel);
    }

    /// <summary>The domain rows are in; the castle rows are asked for next.</summary>
    public void ResDomainMapInfo()
    {
        // The loop goes by marker, not by row: a row without a marker is ignored, and a marker
        // without a row is logged and keeps what it showed before.
        foreach (var (index, marker) in CUIDomainMapMainSlot.DicDomains)
        {
            if (Data.dicDomainMapInfo.TryGetValue(index, out var info))
                marker.SetDomainInfo(info);
            else
                Log.Error($"The territory map has no row for domain {index}.");
        }
        // Sent even if some domain rows were missing, because the circle raised in SetVisible
        // stays up until the castle answer arrives.
        Net.cs_siegewarfare_worldmap_info_req(Data.GetMyPlayerUID());
    }

    public void ResSiegeMapInfo()
    {
        AwaitAnswers(false);
        foreach (var (index, marker) in CUISiegeMapMainSlot.DicSieges)
        {
            if (Data.dicSiegeMapInfo.TryGetValue(index, out var info))
                marker.SetSiegeInfo(info);
            else
                Log.Error($"The territory map has no row for castle {index}.");
        }
        // Comes after both sets of rows are stored, because the markers' state methods read the
        // owner, name and bid count taken from them.
        SetDomainMapState(EDomainMapState.DMS_ForceArea);
    }

    /// <summary>
    /// The waystones replace both groups of markers. The other three layers keep the markers up and
    /// let each one choose which of its parts to show.
    /// </summary>
    public void SetDomainMapState(EDomainMapState state)
    {
        bool showsIcons = state == EDomainMapState.DMS_MapIcons;
        m_goDomainIconParent.SetActive(!showsIcons);
        m_goSiegeWarfareIconParent.SetActive(!showsIcons);
        if (showsIcons)
        {
            SetWorldMapIconParent();
            m_goWorldmapIconParent?.SetActive(true);
        }
        else
        {
            // Still null until the waystone layer is first opened.
            m_goWorldmapIconParent?.SetActive(false);
            foreach (var marker in CUIDomainMapMainSlot.DicDomains.Values)
                marker.SetDomainState(state);
            foreach (var marker in CUISiegeMapMainSlot.DicSieges.Values)
                marker.SetSiegeState(state);
        }
        m_goTaxNotice.SetActive(state == EDomainMapState.DMS_TaxInfo);
    }

    /// <summary>The waystones of the realm, made once and kept.</summary>
    public void SetWorldMapIconParent()
    {
        // If the asset could not be loaded the field stays null, so the next visit to the layer
        // tries again.
        if (m_goWorldmapIconParent is not null)
            return;

        CUIWorldMapWarpIconParent.m_blForWorldmap = false;
        m_goWorldmapIconParent = CAssetManager.GetAsset<Template>(WarpIconsAsset)?.Instantiate(m_objDomainMapContent);
    }
}
