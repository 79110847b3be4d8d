namespace Qel;

/// <summary>A line about the guild's promotion, with a button that only closes it.</summary>
public abstract class PromotionNoticePopup : GuildPopup
{
    public UIButton m_btnConfirm;
    public UIButton m_btnClose;

    protected abstract Label Line { get; }

    protected override void OnFirstBuilt()
    {
        m_btnConfirm.Clicked.Add(Close);
        m_btnClose.Clicked.Add(Close);
    }

    protected void Show(string text)
    {
        UIInitial();
        Line.Text = text;
        Open();
    }

    public override void Close()
    {
        Line.Text = "";
        base.Close();
    }
}
