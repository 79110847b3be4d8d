namespace Qel;

/// <summary>A member's buff, darkened as its time runs out.</summary>
public sealed class CUIPartyBuffIcon : Component
{
    private const float CountFrom = 15;

    private Image m_imgIcon;
    private Image m_imgRemainTimeBlind;
    private Label m_txtRemainTime;
    private uint m_nBuffIndex;
    private float m_fRemainTime;
    private float m_fTotleTime;
    private bool m_blShowsCount = true;

    /// <summary>
    /// Whether the count stands beside the icon. In a row too narrow for every count the icon stands alone, its dial
    /// telling the time left.
    /// </summary>
    public bool ShowsCount
    {
        get => m_blShowsCount;
        set
        {
            m_blShowsCount = value;
            SetRemainTime(m_fRemainTime, m_fTotleTime);
        }
    }

    /// <summary>How wide the badge stands with its count, now or later, in the widest that it shows.</summary>
    public float WidthWithCount()
    {
        string shown = m_txtRemainTime.Text;
        m_txtRemainTime.Text = CountFrom.ToString("n0");
        KeepWhole();
        float width = Node.Rect.MinWidth;
        m_txtRemainTime.Text = shown;
        KeepWhole();
        return width;
    }

    /// <summary>How wide the badge stands as it shows now.</summary>
    public float Width => Node.Rect.MinWidth;

    public void SetBuffIcon(uint index, float remainSeconds)
    {
        Clear();
        if (CGameTable.s_BuffData.IsKey(index))
        {
            CGameTable.SBuffData row = CGameTable.s_BuffData.GetValue(index);
            m_imgIcon.Sprite = CSpriteAtlas.GetBuffSprite(row.Icon);
            m_fTotleTime = row.Buff_Time;
        }
        m_nBuffIndex = index;
        m_fRemainTime = remainSeconds;
    }

    public void SetRemainTime(float remain, float total)
    {
        bool isTimed = total >= 1;
        m_imgRemainTimeBlind.FillAmount = isTimed ? Math.Clamp(1 - remain / total, 0, 1) : 0;
        m_txtRemainTime.Text = m_blShowsCount && isTimed && remain <= CountFrom ? remain.ToString("n0") : "";
        KeepWhole();
    }

    /// <summary>
    /// A full row squeezes what has no width of its own, and the count would then be drawn over the next badge: the
    /// badge keeps the width of its icon and count, and the row cuts off the badges that find no room.
    /// </summary>
    private void KeepWhole()
    {
        UiRect badge = Node.Rect;
        badge.MinWidth = 0;
        badge.MinWidth = badge.PreferredWidth;
    }

    public void Clear()
    {
        m_imgIcon.Sprite = null;
        m_nBuffIndex = 0;
        m_fRemainTime = 0;
        m_fTotleTime = 0;
        SetRemainTime(0, 0);
    }

    protected override void OnCreate() => this.EverySecond(CountDown);

    private void CountDown()
    {
        if (m_nBuffIndex == 0)
            return;

        m_fRemainTime = Math.Max(m_fRemainTime - 1, 0);
        float width = Width;
        SetRemainTime(m_fRemainTime, m_fTotleTime);
        // A count that comes, goes or loses a digit changes what room the row has left.
        if (Width != width)
            Node.FindAbove<CUIPartyHUDSlot>()?.FitEffects();
    }
}
