/*
 * Edits the automatic potion settings held in COption and mirrors them in three rows, one for each
 * kind of potion. The handlers write a setting first and then call UpdateData, which redraws the
 * controls from COption. Counts and stack IDs come in through SetData. UIInitial must have run
 * before the controls respond, and Close saves the options.
 */
namespace Qel;

/// <summary>Chooses the health potion that is drunk automatically, and when. It also keeps the potions' counts.</summary>
public sealed class CUIAutoPotionPopup : CUIPopup
{
    /// <summary>
    /// The position is the potion's kind, and the same number indexes HP_POTION_AUTO_INDEX, the
    /// arrays given to SetData and the stored choice.
    /// </summary>
    public SPotionInfo[] m_PotionInfos = [new(), new(), new()];
    public Label m_PercentText;
    public Label m_CountText;
    public Slider m_Slider;
    public Toggle m_HighPotionAutoToggle;

    public int SelectedCount => Selected.m_nCount;

    public Sprite? SelectedIcon => Selected.m_Icon.Sprite;

    /// <summary>
    /// Clamped, so a stored choice outside the rows still finds one: -1 gives row 0 and 5 gives row
    /// 2.
    /// </summary>
    private SPotionInfo Selected =>
        m_PotionInfos[Math.Clamp(COption.HpPotionAutoUseSelect, 0, m_PotionInfos.Length - 1)];

    public override void UIInitial()
    {
        // A second run would attach the handlers twice.
        if (IsInitial)
            return;

        base.UIInitial();
        foreach (var (kind, info) in m_PotionInfos.Index())
        {
            var potion = CGameTable.s_GameConfig.HP_POTION_AUTO_INDEX[kind];
            if (CGameTable.s_ItemData.IsKey(potion) && CGameTable.s_ItemData.GetValue(potion) is { } row)
            {
                info.m_Icon.Sprite = CSpriteAtlas.GetItemSprite(row.Icon_Img);
                info.m_NameText.Text = row.Name;
            }

            info.m_CountText.Text = "0";
            info.m_Button.Clicked.Add(() => OnSelectButton(kind));
        }

        m_Slider.Max = 100;
        // The stored settings fill the controls before the handlers are attached, so this first
        // fill is not taken for the player's input.
        UpdateData();
        m_Slider.Changed.Add(SetPercent);
        m_HighPotionAutoToggle.Changed.Add(isOn => COption.HighPotionAutoUse = isOn);
        SetVisible(false);
    }

    public override void Open()
    {
        base.Open();
        UpdateData();
    }

    public override void Close()
    {
        base.Close();
        COption.Save();
    }

    public void OnSelectButton(int _nIndex)
    {
        COption.HpPotionAutoUseSelect = _nIndex;
        ItemWindows.PlayerInfo?.UpdatePotionCount(false);
        UpdateData();
    }

    /// <summary>
    /// Both arrays need an entry for each row, or the indexing throws. The marks that depend on the
    /// counts are left to UpdateData.
    /// </summary>
    public void SetData(int[] nCount, ulong[] lUID)
    {
        foreach (var (kind, info) in m_PotionInfos.Index())
        {
            (info.m_nCount, info.m_UID) = (nCount[kind], lUID[kind]);
            info.m_CountText.Text = StringHelper.GroupSeparator(info.m_nCount);
        }

        var limit = CGameUtility.GetLimitCountByType(EItemCountLimitType.ICLT_HP);
        m_CountText.Text = $"{StringHelper.GroupSeparator(nCount.Sum())} / {StringHelper.GroupSeparator(limit)}";
    }

    public void UpdateData()
    {
        m_HighPotionAutoToggle.IsOn = COption.HighPotionAutoUse;
        foreach (var (kind, info) in m_PotionInfos.Index())
        {
            var percent = COption.GetHpPotionAutoUsePercent(kind);
            // Marked as disabled at 0 percent even with potions in stock, and with none in stock
            // whatever the percentage.
            info.m_Disable.SetActive(percent < 1 || info.m_nCount < 1);
            info.m_PercentText.Text = $"{percent}%";
            info.m_Select.SetActive(info == Selected);
        }

        // Copies the text that the loop has just written, so it has to follow the loop.
        m_PercentText.Text = Selected.m_PercentText.Text;
        // SetPercent calls this method, so a Changed event raised from here would lead back into
        // it.
        m_Slider.SetSilently(COption.HpPotionAutoUsePercent);
    }

    private void SetPercent(float value)
    {
        // The cast drops the fraction: 49.9 is stored as 49.
        COption.HpPotionAutoUsePercent = (int)value;
        UpdateData();
        ItemWindows.PlayerInfo?.UpdatePotion();
    }

    /// <summary>One of the three kinds of potion.</summary>
    public sealed class SPotionInfo
    {
        public Image m_Icon;
        public Label m_NameText;
        public Label m_PercentText;
        public Label m_CountText;
        public SceneObject m_Select;
        public SceneObject m_Disable;
        public Button m_Button;
        public int m_nCount;

        /// <summary>The smallest unlocked stack.</summary>
        public ulong m_UID;
    }
}
