/*
 * Sets up the dungeon window and governs its opening, its closing and its child popups. UIInitial
 * wires the tabs and buttons once, and choosing a tab then fills the list. Each opening closes
 * leftover popups and asks the server for the map limits; when the answer arrives,
 * UpdateMapLimitList has the rows redraw them. Popups is the shared list behind both PopupClose
 * and Escape, so a new child popup must be added there.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The dungeons of one category at a time, each a row that leads to its entry popup.</summary>
public partial class CUIDungeon : CUIWindow
{
    public SceneObject m_trDungeonPopup;
    public ToggleGroup m_CategoryToggleGroup;
    public UIToggle[] m_CategoryTab = [];
    public CUIListView m_uiListView;
    public Button? m_RefreshButton;
    public Label m_CategoryCautionText1;
    public Label m_CategoryCautionText2;
    public Button m_DungeonRankingButton;
    public CUIDungeonInfoPopup? m_UIDungeonInfoPopup;
    public CUIDungeonDropItemPopup? m_UIDungeonDropItemPopup;
    public CUIDungeonEnterPopup? m_UIDungeonEnterPopup;
    public CUIDungeonEnterRewardPopup? m_UIDungeonEnterRewardPopup;
    public CUIDungeonEnterRankingPopup? m_UIDungeonEnterRankingPopup;
    public CUIWorldBossEnterPopup? m_UIWorldBossEnterPopup;
    public CUISeasonDungeonEnterPopup? m_UISeasonDungeonEnterPopup;
    public Button? m_btnToWorldmap;
    public Image? m_imgToWorldmap;
    public ECategoryTab m_eCategoryTab;

    public UIToggle[] CategoryTab => m_CategoryTab;

    /// <summary>The child popups, in the order in which closing and the back key treat them.</summary>
    private IEnumerable<CUIWindow?> Popups =>
        [
            m_UIDungeonInfoPopup,
            m_UIDungeonDropItemPopup,
            m_UIDungeonEnterPopup,
            m_UIDungeonEnterRewardPopup,
            m_UIDungeonEnterRankingPopup,
            m_UIWorldBossEnterPopup,
            m_UISeasonDungeonEnterPopup,
        ];

    public override void UIInitial()
    {
        // A repeated call must not set up the window, its tabs and its buttons again.
        if (IsInitial)
            return;

        UID = UI_UID.Dungeon;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        SetUpWorldMapButton();
        m_trDungeonPopup.SetActive(true);
        SetUpTabs();
        // Leaves the refresh button without any click handler; SetHeader also hides it.
        m_RefreshButton?.Clicked.Clear();
        m_DungeonRankingButton.Clicked.Set(OpenRanking);
    }

    public override void Open()
    {
        PopupClose();
        base.Open();
        // The request empties the stored limits at once, so until the answer comes the rows have
        // no limit data to read.
        Net.cs_player_map_limit_list_req();
    }

    public override void Close()
    {
        PopupClose();
        base.Close();
    }

    public override bool Escape()
    {
        // One press closes one popup. With the information and entry popups both visible, the
        // first press closes the information popup, the second the entry popup, and the third
        // reaches the window's own handling.
        if (Popups.FirstOrDefault(popup => popup is not null && popup.IsVisible()) is not { } shown)
            return base.Escape();

        shown.Close();
        return true;
    }

    public void PopupClose()
    {
        foreach (CUIWindow? popup in Popups)
            popup?.Close();
    }

    /// <summary>Asks every row shown to draw its usage limit again.</summary>
    public void UpdateMapLimitList() => m_uiListView.ActiveObjectSendMessage(nameof(CUIDungeonSlot.UpdateMapLimitList));

    private void SetUpWorldMapButton()
    {
        // The picture's node name doubles as the name of its sprite, so renaming the node changes
        // which sprite is looked up.
        if (m_imgToWorldmap is { } picture)
            picture.Sprite = CUIResources.GetHudSprite(picture.Node.Name);
        // Goes through the main menu's own click handling, so the string must match the button
        // name known there. Without a HUD or a main menu the click does nothing.
        m_btnToWorldmap?.Clicked.Set(() => Hud.Main?.UIMainMenu?.OnMenuButtonClick("Btn_WorldMap"));
    }

    private static void OpenRanking()
    {
        // The ranking data is set only after the window has opened as the expected type; otherwise
        // nothing more happens.
        if (Windows.OpenWindow(UI_UID.DungeonRankingPopup) is CUIRankingDungeonPopup ranking)
            ranking.SetRankingData();
    }
}
