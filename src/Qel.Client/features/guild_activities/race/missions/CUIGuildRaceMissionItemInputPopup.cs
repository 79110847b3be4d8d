/*
 * Lets the player pick an item and a count for a hand-in mission. SetMissionData must come before
 * Open, which puts the items in the slots and turns on the first toggle; the toggle's handler then
 * selects the item and reads its stock. The buttons and the number pad change only
 * m_CurrItemCount, and a per-frame callback writes it to the label.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Chooses which of a hand-in mission's items, and how many from the bag, to hand in. No message hands race items to
/// the server, so confirming only closes the popup.
/// </summary>
public sealed class CUIGuildRaceMissionItemInputPopup : GuildPopup
{
    [Transient]
    private Button? m_CoverBg;

    [Transient]
    private Button? m_BtnClose;

    [Transient]
    private Button? m_BtnMinus;

    [Transient]
    private Button? m_BtnPlus;

    [Transient]
    private Button? m_BtnInputCount;

    [Transient]
    private Button? m_BtnInputConfirm;

    [Transient]
    private Label? m_txtItemCount;

    [Transient]
    private ToggleGroup? m_ToggleGroup;

    [Transient]
    private List<UIToggle> m_Toggles = [];

    [Transient]
    private CGameTable.SGuildRaceMission m_MissionData;

    [Transient]
    private CGameTable.SItemData? m_FirstItemInfo;

    [Transient]
    private CGameTable.SItemData? m_SecondItemInfo;

    [Transient]
    private CGameTable.SItemData? m_SelectedItemInfo;

    [Transient]
    private int m_CurrItemCount;

    /// <summary>
    /// Stock of the selected item, taken at the moment of selection; it is the upper limit for the
    /// count.
    /// </summary>
    [Transient]
    private int m_ItemInvenCount;

    private IEnumerable<Button?> CountButtons => [m_BtnMinus, m_BtnPlus, m_BtnInputCount, m_BtnInputConfirm];

    /// <summary>
    /// The click handlers check this themselves and do not depend on the buttons being disabled.
    /// </summary>
    private bool CanCount => m_SelectedItemInfo is not null && m_ItemInvenCount != 0;

    protected override void OnFirstBuilt()
    {
        m_blUseEscape = true;
        m_CoverBg = Find<Button>("PopupBG");
        m_BtnClose = Find<Button>("Btn_Cancel");
        m_BtnMinus = Find<Button>("Button_Minus");
        m_BtnPlus = Find<Button>("Button_Plus");
        m_BtnInputCount = Find<Button>("Btn_InputCount");
        m_BtnInputConfirm = Find<Button>("Btn_InputConfirm");
        m_txtItemCount = Find<Label>("Text_GetData");
        m_ToggleGroup = Find<ToggleGroup>("Content");

        m_BtnClose?.Clicked.Add(OnCloseButton);
        m_CoverBg?.Clicked.Add(OnCloseButton);
        m_BtnPlus?.Clicked.Add(OnPlus);
        m_BtnMinus?.Clicked.Add(OnMinus);
        m_BtnInputCount?.Clicked.Add(OpenNumberPad);
        m_BtnInputConfirm?.Clicked.Add(OnCloseButton);
        // Falls back to an empty list without a toggle group, so the later loops have nothing to
        // do.
        m_Toggles = m_ToggleGroup?.Node.FindAllBelow<UIToggle>(includeInactive: true) ?? [];
        foreach (var toggle in m_Toggles)
        {
            toggle.SetActive(true);
            var choice = toggle.Node.Require<CUIGuildRaceMissionItemInputPopupSlot>();
            choice.Initialize();
            // Each toggle's handler keeps its own slot, since choice is declared inside the loop.
            // Turning off passes null, which clears the selection.
            toggle.Changed.Add(isOn =>
            {
                choice.SetOn(isOn);
                OnSelectedItem(isOn ? choice.m_ItemData : null);
            });
        }
        SwitchAllOff();
        EnableCountButtons(false);
        // The label is redrawn from m_CurrItemCount each frame, so code that changes the count
        // need not touch it.
        this.EveryFrame(ShowCount);
    }

    private T? Find<T>(string name)
        where T : class => Node.Descendant(name)?.Get<T>();

    public void SetMissionData(CGameTable.SGuildRaceMission row)
    {
        m_MissionData = row;
        m_FirstItemInfo = CGameTable.s_ItemData.Find((uint)row.Mission_Target_Form);
        // A detail of 0 or less means that the mission takes a single item; the test also keeps
        // negative numbers out of the cast.
        m_SecondItemInfo =
            row.Mission_Target_Detail > 0 ? CGameTable.s_ItemData.Find((uint)row.Mission_Target_Detail) : null;
    }

    public override void Open()
    {
        base.Open();
        SwitchAllOff();
        if (m_Toggles.Count == 0)
            return;

        // Slots are filled before a toggle goes on, because its handler takes the item from the
        // slot.
        m_Toggles[0].Node.Require<CUIGuildRaceMissionItemInputPopupSlot>().SetItem(m_FirstItemInfo);
        var last = m_Toggles[^1];
        if (m_Toggles.Count > 1)
        {
            last.Node.Require<CUIGuildRaceMissionItemInputPopupSlot>().SetItem(m_SecondItemInfo);
            last.SetActive(m_MissionData.Mission_Target_Detail >= 1);
        }
        m_Toggles[0].IsOn = true;
        ShowCount();
    }

    public override void OnCloseButton()
    {
        m_SelectedItemInfo = null;
        m_CurrItemCount = 0;
        EnableCountButtons(false);
        SwitchAllOff();
        Close();
    }

    public void OnSelectedItem(CGameTable.SItemData? item)
    {
        m_SelectedItemInfo = item;
        if (item is null)
        {
            m_CurrItemCount = 0;
            EnableCountButtons(false);
            return;
        }

        m_ItemInvenCount = Data.GetItemTotleCount(item.Index, true);
        // Starts at the whole stock, so with 12 in the bag the count opens at 12 and the plus
        // button does nothing until it is lowered.
        if (m_ItemInvenCount > 0)
            m_CurrItemCount = m_ItemInvenCount;
        EnableCountButtons(m_ItemInvenCount > 0);
    }

    private void OnPlus()
    {
        if (CanCount && m_CurrItemCount < m_ItemInvenCount)
            m_CurrItemCount++;
    }

    private void OnMinus()
    {
        if (CanCount)
            m_CurrItemCount = Math.Max(0, m_CurrItemCount - 1);
    }

    private void OpenNumberPad()
    {
        if (!CanCount || Windows.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        // The limit is given as a function, so the pad gets the stock at the time it asks.
        pad.AttachObject(
            Node,
            null,
            () => m_ItemInvenCount,
            null,
            amount => OnCountChosen(pad, amount),
            CLocalization.GetValue("msg_npcshop_add_no_more")
        );
        pad.SetHolder(1);
    }

    private void OnCountChosen(CUINumberPadPopup pad, long amount)
    {
        // Zero shows a notice and leaves the pad open for another try.
        if (amount == 0)
        {
            CNotice.Show(CLocalization.GetValue("Text_Item_Delete_Not_0"));
            return;
        }
        m_CurrItemCount = (int)amount;
        pad.Close();
    }

    private void ShowCount()
    {
        if (IsVisible())
            m_txtItemCount?.Text = $"{m_CurrItemCount}";
    }

    private void SwitchAllOff()
    {
        // Set first, so that the group lets its last active toggle go off.
        m_ToggleGroup?.AllowAllOff = true;
        foreach (var toggle in m_Toggles)
            toggle.IsOn = false;
    }

    private void EnableCountButtons(bool enable)
    {
        foreach (var button in CountButtons)
            CGameUtility.SetButtonActive(button, enable, true);
    }
}
