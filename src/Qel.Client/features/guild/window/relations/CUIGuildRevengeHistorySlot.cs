/*
 * Fills one history row, with the killer and the requester drawn by ShowKill of the base. An empty
 * chRevengerName marks a request nobody fulfilled, so the class image is hidden and the time-out
 * text stands in for the name.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>One finished request for revenge: the killer, who asked, and who took the revenge.</summary>
public sealed class CUIGuildRevengeHistorySlot : RevengeRow
{
    public Image m_imgRevengerClass;
    public Label m_txtRevengerName;

    public void SetSlot(CNetData.CGuildRevengeHistory? _cData)
    {
        if (_cData is null)
        {
            Log.Error("CUIGuildRevengeSlot.SetSlot() error. revenge data is null.");
            return;
        }

        ShowKill(_cData);
        bool hasRevenger = _cData.chRevengerName.Length > 0;
        // Set in both cases, so a reused row shows its image again.
        m_imgRevengerClass.SetActive(hasRevenger);
        if (hasRevenger)
            m_imgRevengerClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)_cData.byRevengerJobClass);
        m_txtRevengerName.Text = hasRevenger ? _cData.chRevengerName : GetValue("Text_TimeOut");
    }
}
