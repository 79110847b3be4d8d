/*
 * Shows one CSiegeNormalEquipInfo in the restore list and sends the restore request for it.
 * OnUpdateViews copies the row into the controls and starts with the button off; a per-second tick
 * then finishes or shows the countdown and decides whether the button may be pressed. A press
 * checks the gate and the player's money, asks for confirmation, and only then sends the type and
 * batch index kept by SetRegenInfo.
 */
namespace Qel;

/// <summary>A castle object of the keeper's restore tab: its state, its price, and the wait before it may be restored.</summary>
public sealed class CUISiegeWarNonBattleMapGridItem : CUIScrollSlotBase
{
    public Image m_imgIcon;
    public Image m_imgIconX;
    public Slider m_hpGaugeSlider;
    public Label m_txtName;
    public Image m_imgIconCost;
    public Label m_txtRecoveryValue;
    public UIButton m_BtnRecovery;
    public Label m_BtnRegenCnt;
    public EObjectBaseType eObjType;
    public ETDestroySubType m_eDestroySubType;
    public uint nBatchIndex;
    public long m_lRegenRemainTime;
    /// <summary>
    /// The server time at which the wait ends; -1 means that no countdown runs and the tick does
    /// nothing.
    /// </summary>
    public long m_lRepairTime = -1;
    /// <summary>
    /// Seconds left, worked out anew on each tick from m_lRepairTime.
    /// </summary>
    public long m_lRepaiRemainTime;

    public EObjectBaseType EObjectBaseType => eObjType;
    public uint BatchIndex => nBatchIndex;

    private static CGameTable.CGuildWar Rules => CGameTable.s_GuildWar;

    protected override void OnCreate()
    {
        m_BtnRecovery.Clicked.Add(SiegeWarMachineRecovery);
        this.EverySecond(() =>
        {
            if (m_lRepairTime > 0)
                UpdateRemainTimePerSec();
        });
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CSiegeNormalEquipInfo info)
            return;

        SetGridItem(
            info.m_strIconName,
            info.m_bBreak,
            info.m_fHpGauge,
            info.m_strObjName,
            info.m_strCostValueIcon,
            info.m_nRegenCost,
            info.nRemainCoolTimeSec,
            info.m_EDestroySubType
        );
        SetRegenInfo(info.eObjType, (uint)info.nBatchIndex);
    }

    /// <summary>
    /// Keeps the two values that identify this object in the restore request.
    /// </summary>
    public void SetRegenInfo(EObjectBaseType type, uint batch) => (eObjType, nBatchIndex) = (type, batch);

    public void SetGridItem(
        string strSpriteName,
        bool bBreak,
        float hp,
        string strName,
        string strCostSpriteName,
        int costValue,
        int remainCoolTimeSec,
        ETDestroySubType eTDestroySubType
    )
    {
        m_imgIcon.Sprite = CSpriteAtlas.GetIconSprite(strSpriteName);
        m_imgIconCost.Sprite = CSpriteAtlas.GetIconSprite(strCostSpriteName);
        m_imgIconX.Node.SetActive(bBreak);
        // The row holds a percentage and the slider takes a fraction, so 50 becomes 0.5.
        m_hpGaugeSlider.Value = hp * 0.01f;
        m_txtName.Text = strName;
        m_txtRecoveryValue.Text = StringHelper.GroupSeparator(costValue);
        m_eDestroySubType = eTDestroySubType;
        m_lRegenRemainTime = remainCoolTimeSec;
        m_BtnRegenCnt.Text = remainCoolTimeSec < 1 ? CLocalization.GetValue("Text_Restore") : "00:00";

        // An object that has fallen waits out its cool-down; one that stands counts down to nothing.
        m_lRepairTime = remainCoolTimeSec >= 1 && hp <= 0 ? -1 : GameTimer.GetNowUnixTime() + remainCoolTimeSec;
        // The button starts off even when there is no wait. With a cool-down of 0 the end time is
        // the present moment, so the next tick finds less than 1 second left and can turn the
        // button on.
        CGameUtility.SetButtonActive(m_BtnRecovery, false);
    }

    public void UpdateRemainTimePerSec()
    {
        m_lRepaiRemainTime = GameTimer.GetServerRemainTime(m_lRepairTime);
        if (m_lRepaiRemainTime < 1)
        {
            // Stops further ticks, so the button and text set below stay until the row is filled
            // again.
            m_lRepairTime = -1;
            // The slider doubles as the record of health: only an object at zero can be restored,
            // and one still standing keeps its button off.
            if (m_hpGaugeSlider.Value <= 0)
                CGameUtility.SetButtonActive(m_BtnRecovery, CastlManagingAuthCheck());
            m_BtnRegenCnt.Text = CLocalization.GetValue("Text_Restore");
            return;
        }

        CGameUtility.SetButtonActive(m_BtnRecovery, false);
        m_BtnRegenCnt.Text = CUISiegeWarNonBattleMapPopup.MinutesAndSeconds(m_lRepaiRemainTime);
        Log.Info("Server Current Time::  " + m_BtnRegenCnt.Text);
    }

    /// <summary>Restoring waits for a closed gate, and the position that the settings name.</summary>
    public bool CastlManagingAuthCheck()
    {
        var guild = HudContext.Data.m_GuildMyData;
        if (guild is null || WarWindows.CastleKeeper is { m_bCastleGateTapOpen: true })
            return false;
        // Positions from 1 up to the setting pass: with a setting of 2, positions 1 and 2 may
        // restore and 3 may not. Position 0 is refused.
        int position = guild.m_byGuildUserPosition;
        return position != 0 && position <= Rules.Siege_Normal_Door_Regen_NPC;
    }

    public void SiegeWarMachineRecovery()
    {
        // Checked again on the press because the gate may have been opened since the tick turned
        // the button on.
        if (WarWindows.CastleKeeper is { m_bCastleGateTapOpen: true })
        {
            CMessageBox.Show(CLocalization.GetValue("ERR_CASTLE_NORMAL_OPENSTATE_NO_REGEN"));
            return;
        }

        int price = Rules.Siege_Normal_Door_Regen_Money_Value;
        var property = HudContext.Data.m_PropertyData;
        // A currency other than gold or dia counts as -1 owned, which is below any price from 0 up
        // and so ends in the material shortage text.
        var (owned, shortage) = (EPropertType)Rules.Siege_Normal_Door_Regen_Money_Type switch
        {
            EPropertType.GOLD => (property.Gold, "Text_Buy_NotEnoughGold"),
            EPropertType.DIA => (property.Dia, "Text_Buy_NotEnoughCash"),
            _ => (-1L, "Text_Buy_NotEnoughMaterial"),
        };
        if (owned < price)
        {
            // The empty callback means that either answer just closes the matter; no request
            // follows.
            WarNotices.Ask(CLocalization.GetValue(shortage), _ => { }, WarNotices.NoTitle);
            return;
        }

        // Nothing changes locally on confirmation. The row is updated when the server's reply
        // makes the keeper fetch the list again.
        WarNotices.Ask(CLocalization.GetValue("MSG_SiegeWar_Regen"), isOk =>
        {
            if (isOk)
                CNetHandler.s_Instance.cs_zone_castle_normal_obj_regen_req((int)eObjType, (int)nBatchIndex);
        });
    }
}
