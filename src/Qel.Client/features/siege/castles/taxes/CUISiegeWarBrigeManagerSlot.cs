/*
 * Draws one domain row of the castle's tax list and can open the tax pad for it. OnUpdateViews
 * copies the domain's figures into the labels and remembers its map id, which OpenTaxPad later
 * hands to the pad. The pad belongs to the siege window, which is looked up on first use and then
 * kept.
 */
namespace Qel;

/// <summary>A domain under the castle: its lord, the tax it pays the castle, and what it brought today and this week.</summary>
public sealed class CUISiegeWarBrigeManagerSlot : CUIScrollSlotBase
{
    public Label m_txtMapName;
    public Image m_imgGuildMark;
    public Label m_txtGuildName;
    public Label m_txtGuildMaster;
    public Label m_txtTaxRate;
    public UIButton m_btnTax;
    public Image m_imgDia;
    public Label m_txtCurrentDia;
    public Label m_txtThisWeekAccumulationDia;
    public Image m_imgGold;
    public Label m_txtCurrentGold;
    public Label m_txtThisWeekAccumulationGold;
    public CUISiegeWarWindow? m_cSiegeWarWindow;
    public int m_nCurrentMapId;

    protected override void OnCreate()
    {
        m_imgDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_btnTax.Node.SetActive(false);
        m_btnTax.Clicked.Add(OpenTaxPad);
    }

    protected override void OnDestroy()
    {
        m_imgDia.Sprite = null;
        m_imgGold.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CNetData.SiegeWarfareDomainPrizeMoneyInfo domain)
            return;

        // Kept because the click handler is added once in OnCreate and has no item of its own; it
        // must follow the domain the row shows now.
        m_nCurrentMapId = domain.m_nDomainMapId;
        if (WarNotices.MapName((uint)domain.m_nDomainMapId) is { } name)
            m_txtMapName.Text = name;
        // A mark of 0 means there is no sprite to load, so the image is hidden and its old sprite
        // stays unseen.
        m_imgGuildMark.Node.SetActive(domain.m_nGuildMark > 0);
        if (domain.m_nGuildMark > 0)
            m_imgGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(domain.m_nGuildMark);
        m_txtGuildName.Text = domain.m_strOwnerGuildName;
        m_txtGuildMaster.Text = domain.m_strGuildMasterName;
        m_txtTaxRate.Text = $"{domain.m_nTaxRate}%";
        m_txtCurrentDia.Text = StringHelper.GroupSeparator(domain.m_lCashInComeToday);
        // The week's total stands in brackets to set it apart from today's income.
        m_txtThisWeekAccumulationDia.Text = $"({StringHelper.GroupSeparator(domain.m_lThisWeekTaxCash)})";
        m_txtCurrentGold.Text = StringHelper.GroupSeparator(domain.m_lGoldComeToday);
        m_txtThisWeekAccumulationGold.Text = $"({StringHelper.GroupSeparator(domain.m_lThisWeekTaxGold)})";
    }

    private void OpenTaxPad()
    {
        var window = m_cSiegeWarWindow ??= WarWindows.Manager?.GetWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle);
        // Without a window or its pad the click does nothing.
        if (window?.m_cTaxCalculatePopup is not { } pad)
            return;

        pad.Open();
        pad.MapId = m_nCurrentMapId;
        // The pad is shared with the castle tax tab, so each opener has to say which use it is
        // for.
        pad.UseUIType = CUITaxCalculatePopup.EUseUIType.e_SiegeBattleBrigeManage;
    }
}
