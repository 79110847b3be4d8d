/*
 * Runs the character window from its one-time setup to its opening and closing. UIInitial builds
 * the slots and wires the buttons, and SetVisible starts ESetAllCharInfo on opening and
 * ReturnWhatWasBorrowed on closing. While open, the window holds things shared with the rest of
 * the game: the bag, the quick slots, the stage figure and the main camera's gestures. Whatever
 * the opening coroutine takes or changes there has to be undone on closing.
 */
using System.Collections;

namespace Qel;

/// <summary>The character sheet: facts on the left, the figure among its slots, and the bag on the right.</summary>
public sealed partial class CUIEquip : CUIWindow, IDocksTheBag
{
    public SceneObject m_QuickSlotManagerRespawn;

    /// <summary>In the order of <see cref="EItemEquipSlot"/>.</summary>
    public List<CUIEquipSlotType> m_listEquipSlot = [];
    public Transform m_trRight;
    public CUICharStats m_charStats;
    public Button m_btnStatPopup;
    public Button m_btnSoulImprint;
    public bool m_blInventoryBig;
    /// <summary>
    /// The default sizes go with the column counts below: 4 columns of 100 and 5 columns of 80 both
    /// make 400 units, so change them together.
    /// </summary>
    public Vector2 m_vInvenSmallIconSize = new(80, 80);
    public Vector2 m_vInvenBigIconSize = new(100, 100);
    public int m_nBigLineCount = 4;
    public int m_nSmallLineCount = 5;

    public List<CUIEquipSlotType> EquipSlotList => m_listEquipSlot;

    private static CNetData Data => CNetData.s_Instance;
    private static CUIManager Windows => CUIManager.s_Instance;

    public override void UIInitial()
    {
        // A second run would add the slots and button handlers again.
        if (IsInitial)
            return;

        UID = UI_UID.Equip;
        CloseDestroy = false;
        base.UIInitial();

        // The layout lists the slots as they stand, and code reaches a kind's slot by its number.
        m_listEquipSlot.Sort((a, b) => a.m_eSlotType.CompareTo(b.m_eSlotType));
        foreach (CUIEquipSlotType place in m_listEquipSlot)
        {
            // Fills in m_equipSlot, which the drawing code uses without a null check, so this must
            // come before any equipment update.
            place.m_equipSlot = CUIUtile.AddChild<CUIEquipSlot>(place.Node, "UI/EquipSlot")!;
            place.m_equipSlot.Init(place.m_eSlotType);
        }

        SetUpPages();
        m_btnStatPopup.Clicked.Add(() => Windows.OpenWindow(UI_UID.StatWindowPopup));
        m_btnSoulImprint.Clicked.Add(() => Windows.OpenWindow(UI_UID.SoulImprintWindow));
        m_btnASet.Clicked.Add(() => SwitchTo(0));
        m_btnBSet.Clicked.Add(() => SwitchTo(1));
        this.Watch(() => m_blInventoryBig).Subscribe(SetInventoryIconSize);
        // Keeps the figure's view transparent until ShowPreview has given it a camera.
        SetRawImageAlpha(0);
    }

    public override void SetVisible(bool blVisible)
    {
        // Read before the base call so that just a real change acts; showing a window already
        // visible doesn't open it twice.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible && !wasVisible)
            Run(ESetAllCharInfo());
        else if (!blVisible && wasVisible)
            ReturnWhatWasBorrowed();
    }

    public override void Close()
    {
        base.Close();
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
    }

    /// <summary>
    /// The alignment popup gets Escape first, and the window handles it if the popup doesn't.
    /// </summary>
    public override bool Escape() => m_charStats.AlignmentPopup.IsEscape() || base.Escape();

    public void SetCharAbility()
    {
        if (CNetData.HasInstance)
            m_charStats.SetCharInfo(Data.m_MyPlayer, false);
    }

    public void SetAlignment(EPlayerAlignment eAlignment, int nAlignmentPoint) =>
        m_charStats.SetAlignment(eAlignment, nAlignmentPoint);

    public void CloseAlignmentPopup() => m_charStats.CloseAlignmentPopup();

    /// <summary>Closes the rune filter if it stands over this window.</summary>
    internal static void CloseRuneFilter()
    {
        if (Windows.IsVisible(UI_UID.Equip))
            ItemWindows.Visible<CUIWindow>(UI_UID.RuneFilter)?.Close();
    }

    /// <summary>
    /// The gesture is registered in the shared Gestures and would otherwise keep calling into a
    /// destroyed window.
    /// </summary>
    protected override void OnDestroy() => RemoveSwipeGesture();

    /// <summary>Opening is spread over three frames.</summary>
    private IEnumerator ESetAllCharInfo()
    {
        CNetHandler.s_Instance.cs_player_my_alignment_req();
        SetCharAbility();
        // Starting from -1, one step forward lands on page 0, so opening uses the same slide as
        // the buttons.
        m_nCharInfoCurrPage = -1;
        OnMovePageCharInfo(true);
        CUIInven.OpenFor(this, m_trRight);
        yield return Wait.EndOfFrame;

        UISignal.SetSignal(UISignal.ESignalType.Btn_Inven, false);
        // Comes after OpenFor because it also refreshes the bag's entries for worn items.
        UpdateEquipment();
        UpdateSoulStone();
        yield return Wait.EndOfFrame;

        Windows.SetQuickSlotRespawn(m_QuickSlotManagerRespawn, UI_UID.Equip);
        ShowPreview();
        // Takes the main camera's gestures away so that a drag turns the figure;
        // ReturnWhatWasBorrowed gives them back.
        SetSwipeGesture();
        SetEquipSettingColor();
        SetEquipSetCoolTime();
    }

    private void ReturnWhatWasBorrowed()
    {
        RemoveSwipeGesture();
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.AddAllGestures();

        (m_selectedInvenSlot.IfAlive as CUIItemSlot)?.SetSelect(false);
        // Forgets the slot so that the first click after reopening selects rather than uses.
        m_selectedInvenSlot = null;
        Windows.RestoreQuickSlotRespawn();
        HidePreview();
        UISignal.SetSignal(UISignal.ESignalType.Btn_Inven, false);
        CUIInven.NewItemList.Clear();
        CUIInven.CloseInventory(this);
        HidePages();
        // Closing during a slide could leave this false, and the next opening would then show no
        // page.
        m_blMoveDone = true;
    }

    private void SetInventoryIconSize(bool isBig)
    {
        if (ItemWindows.Inventory?.GridInven is not { } grid)
            return;

        grid.CellSize = isBig ? m_vInvenBigIconSize : m_vInvenSmallIconSize;
        grid.Columns = isBig ? m_nBigLineCount : m_nSmallLineCount;
    }
}
