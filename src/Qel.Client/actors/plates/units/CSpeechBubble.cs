using System.Collections;

namespace Qel;

/// <summary>A line of speech over a name. It sizes itself to its text.</summary>
public sealed class CSpeechBubble : CHudUnit
{
    public const string c_strPath = "UI/SpeechBubble";
    public const float c_fFadetime = 2f;

    public float m_MaxImageWidth = 300;
    public float m_MaxImageHeight = 200;
    public LayoutGroup m_LayoutGroup;
    public Label m_Text;

    private Color m_clr;
    private Routine? m_PrintTextCoroutine;

    public float MaxImageWidth => m_MaxImageWidth;

    public float MaxImageHeight => m_MaxImageHeight;

    /// <summary>Whether it goes by itself.</summary>
    public bool IsTimed => m_PrintTextCoroutine is not null;

    public override string GetResPath() => c_strPath;

    public void SetText(string strText, float fFadetime)
    {
        m_Text.Text = strText;
        ACTIVE = true;
        LayoutRefresh();
        m_PrintTextCoroutine?.Stop();
        m_PrintTextCoroutine = fFadetime > 0 ? Run(EndAfter(fFadetime)) : null;
    }

    public string GetText() => m_Text.Text;

    public void SetLabelColor(Color color) => m_Text.Color = color == Color.Black ? m_clr : color;

    public void LayoutRefresh()
    {
        Vector2 padding = m_LayoutGroup.Padding.Total;
        var limit = new Vector2(m_MaxImageWidth, m_MaxImageHeight);
        m_LayoutGroup.Rect.Size = Vector2.Min(m_Text.Measure(limit.X - padding.X) + padding, limit);
    }

    public void OnComplete()
    {
        m_Text.Text = "";
        Leave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_clr = m_Text.Color;
    }

    private IEnumerator EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnComplete();
    }
}
