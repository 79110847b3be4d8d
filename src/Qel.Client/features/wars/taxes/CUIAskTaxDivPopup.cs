/*
 * Shows a sharing choice with its amounts and waits for the lord's answer. UIInitial wires the
 * buttons, and SetData must supply the kind and amounts before the popup is of use. The kind is
 * kept in a field because Share reads it only when the ok button is clicked.
 */
using static Qel.CNetData.EBattleRewardDistributionType;

namespace Qel;

/// <summary>Asks the lord to confirm how the tax income is shared out, with the dia and gold to share.</summary>
public class CUIAskTaxDivPopup : CUIPopup
{
    /// <summary>Which war's income it shares; a setting of each instance in its layout.</summary>
    public enum e_UseUIType
    {
        e_None,
        e_DomainBattle,
        e_SiegeBattle,
    }

    private const string NothingToShare = "0";

    public e_UseUIType m_eUseUIType;
    public Label m_txtTaxAskDitribution;
    public Label m_txtGold;
    public Label m_txtDia;
    public UIButton m_btnCancel;
    public UIButton m_btnOk;
    public Image? m_imgDia;
    public Image? m_imgGold;
    public CNetData.EBattleRewardDistributionType m_eDistributionType;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        // It takes no place among the windows that the back key closes in turn.
        m_nUID = 0;
        base.UIInitial();
        m_imgGold?.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_imgDia?.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_btnOk.Clicked.Add(Share);
        m_btnCancel.Clicked.Add(Close);
    }

    protected override void OnDestroy()
    {
        m_imgGold?.Sprite = null;
        m_imgDia?.Sprite = null;
        base.OnDestroy();
    }

    /// <summary>
    /// The amounts come as ready display text and are shown unchanged.
    /// </summary>
    public void SetData(CNetData.EBattleRewardDistributionType type, string dia, string gold)
    {
        m_eDistributionType = type;
        // A kind without a name, such as E_None, leaves the question blank.
        m_txtTaxAskDitribution.Text = KindName(type) is { } kind
            ? CLocalization.Format("Text_DomainBattleAskTaxDistribution", CLocalization.GetValue(kind))
            : "";
        m_txtDia.Text = dia;
        m_txtGold.Text = gold;
        // Compares text, not numbers, so an empty amount must arrive as exactly "0". With "0" and
        // "0" the ok button is disabled; "0" and "500" leave it enabled.
        CGameUtility.SetButtonActive(m_btnOk, !(dia == NothingToShare && gold == NothingToShare), true);
    }

    /// <summary>
    /// Only the lord's own share is worded by war, so its key depends on m_eUseUIType; with e_None
    /// it has no name. The other two kinds read the same in both wars.
    /// </summary>
    private string? KindName(CNetData.EBattleRewardDistributionType type) =>
        type switch
        {
            E_DifferentialDistribution => "Text_DomainBattleDifferentialDistibution",
            E_EvenDistribution => "Text_DomainBattleEqualDistribution",
            E_LordAcquisition when m_eUseUIType == e_UseUIType.e_SiegeBattle => "Text_SiegeBattleLordAcquire",
            E_LordAcquisition when m_eUseUIType == e_UseUIType.e_DomainBattle => "Text_DomainBattleLordAcquire",
            _ => null,
        };

    private void Share()
    {
        if (m_eUseUIType == e_UseUIType.e_SiegeBattle)
        {
            // The three real kinds are sent as their enum values, 0 for the lord, 1 for even and 2
            // for differential. Values outside that range, E_None (-1) and E_Max (3), are sent as
            // 0, so reordering the enum would change what is sent.
            var kind = m_eDistributionType is >= E_LordAcquisition and <= E_DifferentialDistribution
                ? (int)m_eDistributionType
                : 0;
            var castle = HudContext.Data.m_GuildMyData.m_nHaveCastleId;
            CNetHandler.s_Instance.cs_guild_siegewarfare_my_castle_tax_share_req(kind, castle);
        }
        Close();
    }
}
