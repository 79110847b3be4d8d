/*
 * Fills a popup with one row for each running buff that has a visible icon, and opens a panel
 * about the row whose toggle is on. Open rebuilds the rows from the running buffs, while AddBuff
 * and EndBuff change single ones. Selection runs through the toggles: switching one on reaches
 * OnBuffSlotSelect, which fills the panel, and Deselect undoes that. m_selectSlot holds the toggle
 * that the panel belongs to.
 */
namespace Qel;

/// <summary>Lists the running buffs, and tells all about the one that is chosen.</summary>
public sealed class CUIBuffList : CUIPopup
{
    public CUIDictionaryView m_ListView;
    public BuffInfo m_BuffInfo = new();
    public Button m_btnExitInfo;

    private readonly Dictionary<uint, CBuffDiscData> m_DicBuffText = [];
    private Toggle? m_selectSlot;

    /// <summary>The buff's row of the table; null for one that is never shown.</summary>
    public static CGameTable.SBuffData? ShownRow(uint index) =>
        CGameTable.s_BuffData.IsKey(index) && CGameTable.s_BuffData.GetValue(index) is { Display_Icon: true } buff
            ? buff
            : null;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnExitInfo.Clicked.Add(() => Escape());
        // Looks the line up at each call, so a refill of the dictionary needs no new callback.
        m_BuffInfo.m_scrollViewGrid.OnGetItemByKey = key => m_DicBuffText.GetValueOrDefault(key);
    }

    public override void Open()
    {
        base.Open();
        Deselect();
        m_ListView.ReleaseAllObject();
        foreach (var buff in CGameManager.s_Instance.TimeContentManager.DicBuff.Values)
            AddBuff(buff);
    }

    public override bool Escape()
    {
        // The first press closes only the panel, and the next one the popup.
        if (!m_BuffInfo.m_Obj.IsActive)
            return base.Escape();

        Deselect();
        return true;
    }

    public void AddBuff(CTimeContentManager.Content content)
    {
        if (ShownRow(content.Index) is not { } buff)
            return;

        var row = m_ListView.AddObject(content.Index).Require<CUIBuffListSlot>();
        row.Init(buff, content.RemainTime);
        row.m_SlotButton.Changed.Set(_ => OnBuffSlotSelect(row));
        SortSlot();
    }

    public void EndBuff(uint nIndex)
    {
        // Comes before the release, while the row can still be found, so that the panel does not
        // go on describing an ended buff.
        if (RowOf(nIndex)?.m_SlotButton.IsOn == true)
            Deselect();
        m_ListView.ReleaseObject(nIndex);
    }

    public void SelectBuffSlot(uint nBuffIndex)
    {
        if (RowOf(nBuffIndex) is { } row)
            row.m_SlotButton.IsOn = true;
        else
            Log.Error($"buff index not found. buffIdx: {nBuffIndex}");
    }

    private CUIBuffListSlot? RowOf(uint index) => m_ListView.GetObject(index)?.Require<CUIBuffListSlot>();

    private void SortSlot()
    {
        // Each row goes behind the ones before it, so rows with 30 s, 10 s and no end finish as 10
        // s, 30 s, endless.
        foreach (var row in m_ListView.Rows<CUIBuffListSlot>().Order(new BuffSlotComparer()))
            row.Node.MoveToLast();
    }

    private void Deselect()
    {
        m_selectSlot?.IsOn = false;
        m_selectSlot = null;
        m_BuffInfo.m_Obj.SetActive(false);
    }

    private void OnBuffSlotSelect(CUIBuffListSlot row)
    {
        if (!row.m_SlotButton.IsOn)
        {
            // If the newly chosen row reported first, m_selectSlot is already its toggle, and the
            // old row going off must not close the panel.
            if (ReferenceEquals(m_selectSlot, row.m_SlotButton))
                Deselect();
            return;
        }

        m_selectSlot = row.m_SlotButton;
        var buff = CGameTable.s_BuffData.GetValue(row.BuffIndex);
        m_BuffInfo.m_Obj.SetActive(true);
        m_BuffInfo.m_BuffNameText.Text = buff.Name;
        m_BuffInfo.m_BuffTypeText.Text = CLocalization.GetValue(buff.Buff_Type.ToString());
        m_BuffInfo.m_BuffEffectText.Text = buff.Buff_Disc;
        m_BuffInfo.m_BuffTimeText.Text = BuffTexts.Duration(buff);

        // Lines are keyed by their place from 0, so leftovers of a longer text would remain
        // without this.
        m_DicBuffText.Clear();
        foreach (var (place, line) in BuffTexts.EffectLines(buff).Index())
            m_DicBuffText[(uint)place] = new CBuffDiscData(line);
        m_BuffInfo.m_scrollViewGrid.SetDicItems(m_DicBuffText, true);
    }

    /// <summary>The panel about the chosen buff.</summary>
    public sealed class BuffInfo
    {
        public SceneObject m_Obj;
        public Label m_BuffNameText;
        public Label m_BuffTypeText;
        public Label m_BuffEffectText;
        public Label m_BuffTimeText;
        public CUIScrollViewBaseUint m_scrollViewGrid;
    }
}
