using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The death popup's confirmation of an immediate revival in a siege or a domain battle: its price in dia and how
/// many such revivals are left.
/// </summary>
public sealed class CUITeamBattleDeathPopup : Component
{
    public Label m_Text;
    public Label m_RevivalCost;
    public Image m_RevivalImg;
    public Button m_BtnAccept;
    public Button m_BtnCancel;
    public Button m_BtnClose;

    private Action? m_accept;

    /// <summary>The death popup that this confirmation is part of.</summary>
    private CUIDeathPopup? DeathPopup => Node.FindAbove<CUIDeathPopup>();

    protected override void OnCreate()
    {
        m_BtnAccept.Clicked.Add(Accept);
        m_BtnCancel.Clicked.Add(Close);
        m_BtnClose.Clicked.Add(Close);
        m_RevivalImg.Sprite = Propert.Icon(EPropertType.DIA);
    }

    public void Open()
    {
        Node.SetActive(true);
        if (Terms() is not var (cost, maximum, used, accept))
            return;

        m_Text.Text = CLocalization.Format("Text_DomainBattleRevival", cost, maximum - used);
        m_RevivalCost.Text = StringHelper.GroupSeparator(cost);
        m_accept = accept;
    }

    public void Close() => Node.SetActive(false);

    /// <summary>Each opening sets what accepting does, so one press sends one revival.</summary>
    private void Accept()
    {
        Close();
        m_accept?.Invoke();
    }

    /// <summary>The price, the most and the used immediate revivals, and what accepting does, of this map's war.</summary>
    private (int Cost, int Maximum, int Used, Action Accept)? Terms()
    {
        var war = CGameTable.GuildWar;
        return Map?.MapType switch
        {
            EMapType.MT_CASTLE_BATTLE => (
                war.Siege_Revival_Dia_Count,
                war.Siegewarfare_ImediateRevival_Max,
                Data.m_cSiegeWarBoardProperty.m_nImediateRevivalCount,
                () => DeathPopup?.SiegeWarRevival()
            ),
            EMapType.MT_FIELD_BATTLE => (
                war.RevivalDiaCount,
                war.Domain_ImediateRevival_Max,
                Data.m_cDomainBoardProperty.m_nImediateRevivalCount,
                () => DeathPopup?.DomainRevival()
            ),
            _ => null,
        };
    }
}
