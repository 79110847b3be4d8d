using static Qel.CLocalization;

namespace Qel;

/// <summary>One finished request for revenge: the killer, who asked, and who took the revenge.</summary>
public sealed class CUIGuildRevengeHistorySlot : Component
{
    public Image m_imgKillerClass;
    public Label m_txtKillerName;
    public Image m_imgKillerGuildMark;
    public Label m_txtKillerGuildName;
    public Image m_imgRequestorClass;
    public Label m_txtRequestorName;
    public Image m_imgRevengerClass;
    public Label m_txtRevengerName;

    public void SetSlot(CNetData.CGuildRevengeHistory? _cData)
    {
        if (_cData is null)
        {
            Log.Error("CUIGuildRevengeSlot.SetSlot() error. revenge data is null.");
            return;
        }

        m_imgKillerClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)_cData.byKillerJobClass);
        m_txtKillerName.Text = _cData.chKillerName;
        RevengeFaces.ShowMark(m_imgKillerGuildMark, _cData.nKillerGuildMark);
        m_txtKillerGuildName.Text = _cData.chKillerGuildName;
        m_imgRequestorClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)_cData.byRequestorJobClass);
        m_txtRequestorName.Text = _cData.chRequestorName;
        bool hasRevenger = _cData.chRevengerName.Length > 0;
        m_imgRevengerClass.SetActive(hasRevenger);
        if (hasRevenger)
            m_imgRevengerClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)_cData.byRevengerJobClass);
        m_txtRevengerName.Text = hasRevenger ? _cData.chRevengerName : GetValue("Text_TimeOut");
    }
}
