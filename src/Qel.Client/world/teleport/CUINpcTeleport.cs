/*
 * Shows a list of warps, lets the player pick one and asks the server for the move. SetWarpList or
 * SetWarp clears the window and builds the rows; switching a row on stores its warp index, shows
 * the price and sets whether the button can be pressed. The button's click looks the stored index
 * up again and chooses the request to send. Rows for ships are also kept in a map of their own, so
 * that a repeated refresh can renew their time left.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The destinations that a teleport NPC or a harbour NPC offers.</summary>
public sealed class CUINpcTeleport : CUIPopup
{
    public CUIListView m_ListView;
    public UIPropertyView m_PropertyView;
    public Button m_OKButton;
    public Label m_txtButton;
    public Label m_txtTitle;
    public Label m_txtTip;
    public Image m_ImgTitle;
    public uint m_nSelectWarpIndex;
    public uint m_nSelectBatchIndex;

    /// <summary>
    /// Has to be emptied together with the list view, or the refresh would write to labels of
    /// released rows.
    /// </summary>
    private readonly Dictionary<Label, CGameTable.SWarpData> m_shipRows = [];

    /// <summary>
    /// The guard keeps a second call from adding the click handler and the repeated refresh again.
    /// </summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_OKButton.Clicked.Add(OnClickOk);
        SetTitleName("Text_NpcTeleport_Title");
        SetTitleImage("UI_Icon_Popup_Teleport");
        SetTipMessage("Text_NpcTeleport_Info");
        SetButtonText("Text_Teleport");
        Repeat(1, 1, RefreshShipRows);
    }

    public void SetTitleName(string key) => m_txtTitle.Text = CLocalization.GetValue(key);

    public void SetTipMessage(string key) => m_txtTip.Text = CLocalization.GetValue(key);

    public void SetButtonText(string key) => m_txtButton.Text = CLocalization.GetValue(key);

    public void SetTitleImage(string sprite) => m_ImgTitle.Sprite = CUIResources.GetHudSprite(sprite);

    /// <summary>
    /// Sent only with the request made outside a siege map. Clear does not reset it, so it may be
    /// set before or after the list.
    /// </summary>
    public void SetWarpBatchIndex(uint batchIndex) => m_nSelectBatchIndex = batchIndex;

    public void SetWarpList(List<uint> warps)
    {
        Clear();
        m_OKButton.SetActive(true);
        // Repeated indexes give one row, and indexes without a warp are skipped: 5, 5, 9 with no
        // warp 9 gives one row.
        foreach (var warp in warps.Distinct().Select(CGameTable.WarpData.Find).OfType<CGameTable.SWarpData>())
        {
            var row = AddRow(warp, Describe(warp));
            if (CGameTable.s_MapDataShip.IsKey(warp.MapID))
                m_shipRows[LabelOf(row)] = warp;
            // When the given list holds a single index, its row starts switched on.
            row.IsOn = warps.Count == 1;
        }
    }

    public void SetWarp(uint index)
    {
        Clear();
        if (CGameTable.WarpData.Find(index) is { } warp)
            AddRow(warp, warp.Name);
    }

    /// <summary>
    /// The toggles are switched off while the list view still holds them, before their release. The
    /// selection goes back to 0 and the button is locked until a row is picked.
    /// </summary>
    public void Clear()
    {
        m_nSelectWarpIndex = 0;
        foreach (var row in m_ListView.Entries<Toggle>())
            row.Group?.TurnAllOff();
        m_ListView.ReleaseAllObject();
        m_shipRows.Clear();
        m_PropertyView.SetProperty(EPropertType.NONE, 0);
        m_OKButton.Interactable = false;
    }

    private static Label LabelOf(Toggle row) => row.Node.FindBelow<Label>(includeInactive: true)!;

    private static bool CanPay(CGameTable.SWarpData warp) =>
        Data.m_PropertyData.PropertyCheck(warp.CostType, warp.CostValue);

    /// <summary>
    /// A ship warp shows map, warp and time left. Otherwise HonorMin decides: 0 gives the warp's
    /// name alone, 1500 gives the map's name and the honor needed.
    /// </summary>
    private static string Describe(CGameTable.SWarpData warp)
    {
        var map = CGameTable.MapData.GetValue(warp.MapID);
        if (CGameTable.s_MapDataShip.IsKey(warp.MapID))
        {
            int timetable = CGameTable.s_MapDataShip.GetValue(warp.MapID).Set_ScheduleTime;
            return $"{map.Name}\n{warp.Name} {CGameUtility.GetLeftShipTimeToString(timetable)}";
        }

        if (map.HonorMin < 1)
            return warp.Name;
        return $"{map.Name}\n{CLocalization.Format("Warp_HonorCoin_Need", StringHelper.GroupSeparator(map.HonorMin))}";
    }

    private Toggle AddRow(CGameTable.SWarpData warp, string text)
    {
        var row = m_ListView.AddObject<Toggle>();
        row.Node.Name = $"{warp.Index}";
        row.Group = row.Node.FindAbove<ToggleGroup>();
        // Reset silently before the handler is set, so that building a row selects nothing.
        row.SetSilently(false);
        row.Changed.Set(isOn =>
        {
            if (isOn)
                OnSelectWarp(warp);
        });
        LabelOf(row).Text = text;
        return row;
    }

    private void RefreshShipRows()
    {
        foreach (var (label, warp) in m_shipRows)
            label.Text = Describe(warp);
    }

    private void OnSelectWarp(CGameTable.SWarpData warp)
    {
        m_nSelectWarpIndex = warp.Index;
        m_PropertyView.SetProperty(warp.CostType, warp.CostValue, true);
        m_OKButton.Interactable = CanPay(warp);
    }

    private void OnClickOk()
    {
        if (CGameTable.WarpData.Find(m_nSelectWarpIndex) is not { } warp)
            return;

        // Checked again because the player's means can change between picking the row and pressing
        // the button.
        if (!CanPay(warp))
            NoticeLog("Text_Buy_NotEnoughMaterial");
        else if (!Data.SiegeWarManager.m_bMapIn)
            Net.cs_zone_free_warp_cost_req(warp.Index, m_nSelectBatchIndex);
        else if (Data.m_DicSiegeWarDestroyState.GetValueOrDefault((uint)warp.ObjectIndex) is { m_nCurHp: > 0 })
            Net.cs_zone_siegewarfare_warp_cost_req(warp.Index);
        else
            NoticeLog("ERR_DEAD_POTAL");
    }
}
