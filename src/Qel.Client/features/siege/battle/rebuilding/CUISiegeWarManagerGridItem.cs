/*
 * Draws one row of the rebuilding list and asks the server for a rebuild when its button is
 * pressed. OnUpdateViews copies the row's type, batch index, count and subtype into the slot's
 * fields, and the button's handler works from those fields alone, working out the price again from
 * the subtype.
 */
using System.Globalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One castle object on the rebuilding panel: its health, the price of a rebuild and how many are left.</summary>
public sealed class CUISiegeWarManagerGridItem : CUIScrollSlotBase
{
    private const string Grouped = "###,##0";

    public Image m_imgIcon;
    public SceneObject m_imgIconX;
    public Slider m_hpGaugeSlider;
    public Label m_txtName;
    public Image m_imgIconCost;
    public Label m_txtRecoveryValue;
    public Button m_BtnRecovery;
    public Label m_BtnRegenCnt;

    public EObjectBaseType eObjType;
    public uint nBatchIndex;
    public int m_nRegenCount;
    public ETDestroySubType m_eDestroySubType;

    protected override void OnCreate() => m_BtnRecovery.Clicked.Add(SiegeWarMachineRecovery);

    /// <summary>
    /// An item of another type, or null, leaves the slot showing what it had.
    /// </summary>
    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CSiegeWarEquipmentInfo row)
            return;

        SetGridItem(
            row.m_strIconName,
            row.m_bBreak,
            row.m_fHpGauge,
            row.m_strObjName,
            row.m_strCostValueIcon,
            row.m_nRegenCost,
            row.m_nRegenCount,
            row.m_EDestroySubType
        );
        (eObjType, nBatchIndex) = (row.m_EObjectBaseType, row.m_nBatchIndex);
    }

    public void SetGridItem(
        string icon,
        bool isFallen,
        float hpPercent,
        string name,
        string costIcon,
        int cost,
        int rebuildsLeft,
        ETDestroySubType subType
    )
    {
        m_imgIcon.Sprite = CSpriteAtlas.GetIconSprite(icon);
        m_imgIconX.SetActive(isFallen);
        // The row's percentage becomes the slider's fraction: 25 gives 0.25.
        m_hpGaugeSlider.Value = hpPercent * 0.01f;
        m_txtName.Text = name;
        m_imgIconCost.Sprite = costIcon == "" ? null : CSpriteAtlas.GetIconSprite(costIcon);
        m_txtRecoveryValue.Text = cost.ToString(Grouped, CultureInfo.InvariantCulture);
        (m_nRegenCount, m_eDestroySubType) = (rebuildsLeft, subType);
        m_BtnRegenCnt.Text = CLocalization.Format("Text_RestoreRatio", rebuildsLeft);
        bool isCooling = WarWindows.Rebuilding?.bRegenCoolTime ?? false;
        // The wait is read only at this moment, so its end shows once the list is filled again.
        // Lack of money does not count here; the press checks it.
        CGameUtility.SetButtonActive(m_BtnRecovery, rebuildsLeft >= 1 && !isCooling, true);
    }

    public void SiegeWarMachineRecovery()
    {
        if (!Data.m_GuildMyData.m_bIsPaidUpkeepGold)
        {
            Toast("Guild_Tax_UnPaid_Alarm");
            return;
        }

        var (currency, price) = SiegeRebuildCosts.Of(m_eDestroySubType);
        // Only gold and diamonds can pay; with another currency canPay is false whatever the
        // price.
        var (canPay, refusal) = currency switch
        {
            EPropertType.GOLD => (Data.m_PropertyData.Gold >= price, "Text_Buy_NotEnoughGold"),
            EPropertType.DIA => (Data.m_PropertyData.Dia >= price, "Text_Buy_NotEnoughCash"),
            _ => (false, "Text_Buy_NotEnoughMaterial"),
        };
        if (m_nRegenCount < 1 || !canPay)
        {
            WarNotices.Ask(CLocalization.GetValue(refusal), _ => { }, WarNotices.NoTitle);
            return;
        }

        // Copied before the question is asked: the slot may be showing another row by the time the
        // player answers, and the request must name the object that was pressed.
        var (type, batch) = ((int)eObjType, (int)nBatchIndex);
        WarNotices.Ask(CLocalization.GetValue("MSG_SiegeWar_Regen"), agreed =>
        {
            if (agreed)
                Net.cs_guild_siegewarfare_obj_regen_req(type, batch);
        });
    }
}
