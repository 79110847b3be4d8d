/*
 * Fills a row from a buff's table data and then lowers its own time by one second each time the
 * game timer passes a second, hiding itself once the time falls below zero.
 */
namespace Qel;

/// <summary>A running buff in the list, which counts its own time down.</summary>
public sealed class CUIBuffListSlot : CUIBase
{
    public Toggle m_SlotButton;
    public Image m_BuffIcon;
    public Label m_BuffNameText;
    public Label m_BuffDiscText;
    public Label m_RemainTimeText;

    public uint BuffIndex { get; private set; }

    public float RemainTime { get; private set; }

    public void Init(CGameTable.SBuffData buff, float fRemainTime)
    {
        SetActive(true);
        BuffIndex = buff.Index;
        m_BuffIcon.Sprite = CSpriteAtlas.GetBuffSprite(buff.Icon);
        m_BuffNameText.Text = buff.Name;
        m_BuffDiscText.Text = buff.Buff_Disc;
        UpdateTime(fRemainTime);
    }

    public void UpdateTime(float seconds)
    {
        RemainTime = Math.Max(0, seconds);
        m_RemainTimeText.Text = seconds > 0 ? StringHelper.TimeFormatString(seconds) : "";
        // Exactly zero blanks the time but keeps the row shown. With 0.4 seconds left, the next
        // tick passes -0.6, which is stored as 0 and hides it.
        if (seconds < 0)
            SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (RemainTime > 0 && GameTimer.NextSecond())
            UpdateTime(RemainTime - 1);
    }
}
