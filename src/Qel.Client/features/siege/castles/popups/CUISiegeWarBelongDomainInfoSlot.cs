using System.Text;

namespace Qel;

/// <summary>A domain under the castle: its name, the maps it takes in, the tax it pays and last week's payment.</summary>
public sealed class CUISiegeWarBelongDomainInfoSlot : CUIScrollSlotBase
{
    /// <summary>Shown while a payment has not come for the domain.</summary>
    private const string Unknown = "-";

    public Label m_txtMapName;
    public Label m_txtTax;
    public Label m_txtBelongArea;
    public Image m_imgDia;
    public Image m_imgGold;
    public Label m_txtDia;
    public Label m_TxtGold;

    /// <summary>Marks the domain that the player stands in.</summary>
    public SceneObject m_goSelectMe;

    protected override void OnCreate()
    {
        m_imgDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
    }

    protected override void OnDestroy()
    {
        m_imgDia.Sprite = null;
        m_imgGold.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CNetData.CSiegeBattleDomainInfo domain)
            return;

        if (WarNotices.MapName(domain.m_nMapID) is { } name)
            m_txtMapName.Text = name;
        var maps = CGameTable.s_MapData.DomainBattleIncludeMapList((int)domain.m_nMapID) ?? [];
        m_txtBelongArea.Text = BelongArea(maps);
        m_goSelectMe.SetActive(maps.Contains(HudContext.Map?.MapID ?? 0));

        var payment = HudContext.Data.m_listDomainPayMentInfo.Find(paid => paid.m_nDomainMapIndex == domain.m_nMapID);
        if (payment is null)
        {
            m_txtTax.Text = CGameUtility.Concat(CLocalization.GetValue("Text_Tax"), " : ", Unknown);
            (m_txtDia.Text, m_TxtGold.Text) = (Unknown, Unknown);
            return;
        }

        m_txtTax.Text = CGameUtility.Concat(
            CLocalization.GetValue("Text_Tax"),
            " : ",
            payment.m_nTaxRate.ToString(),
            "%"
        );
        m_txtDia.Text = StringHelper.GroupSeparator(payment.m_lLastweekDomainTaxCashincomePerDomain);
        m_TxtGold.Text = StringHelper.GroupSeparator(payment.m_lLastweekDomainTaxGoldincomePerDomain);
    }

    /// <summary>The maps' names two to a line: "A, B", then "C, D" below, and so on.</summary>
    public static string BelongArea(IReadOnlyList<uint> maps)
    {
        var area = new StringBuilder();
        foreach (var (index, map) in maps.Index())
        {
            if (index > 0)
                area.Append(index % 2 == 0 ? "\n" : ", ");
            area.Append(WarNotices.MapName(map) ?? "");
        }
        return area.ToString();
    }
}
