using System.Collections;

namespace Qel;

// Where the season pass list stands: jumps and glides to a step, and the fixed slot of the next special step.
public sealed partial class CUIEventSeasonPassView
{
    /// <summary>How much of the remaining way a glide covers in a second.</summary>
    private const float GlideRate = 5;

    private Routine? m_coScroll;

    private float RowLength => m_ScrollView.ItemLength > 0 ? m_ScrollView.ItemLength : TemplateLength();

    private float Spacing => m_ScrollView.Gap;

    private float ContentLength => m_ScrollView.ContentLength;

    private float ViewLength => m_ScrollView.ViewLength;

    /// <summary>The start of the step's row, less <paramref name="offset"/> rows, from the start of the list.</summary>
    private float DistanceTo(int step, int offset) => (RowLength + Spacing) * step - Spacing - (offset + 1) * RowLength;

    private float Denominator => Math.Max(ContentLength - ViewLength, ViewLength);

    public void SetScrollViewPositionImmediately(int step, int offset)
    {
        if (Denominator <= 0)
            return;
        m_ScrollView.HorizontalPosition = Math.Max(0, DistanceTo(step, offset)) / Denominator;
    }

    public void SetScrollViewPosition(int step, int offset, Action? done)
    {
        if (m_coScroll is not null)
        {
            m_coScroll.Stop();
            m_ScrollView.Enabled = true;
        }
        m_ScrollView.StopMovement();
        m_coScroll = Run(CoSetScrollPosition(step, offset, done));
    }

    /// <summary>No dragging while the list glides; it stops once within a pixel of its target.</summary>
    public IEnumerator CoSetScrollPosition(int step, int offset, Action? done)
    {
        m_ScrollView.Enabled = false;
        float denominator = Denominator;
        float target = denominator == 0 ? 0 : Math.Clamp(DistanceTo(step, offset) / denominator, 0, 1);
        while (true)
        {
            float current = m_ScrollView.HorizontalPosition;
            if (denominator == 0 || Math.Abs(target - current) < 1 / denominator)
                break;

            m_ScrollView.HorizontalPosition = current + (target - current) * GlideRate * Clock.Delta;
            yield return null;
        }

        m_ScrollView.Enabled = true;
        done?.Invoke();
        m_coScroll = null;
    }

    private void OnScrolled(Vector2 _) => OnScroll(m_ScrollView.HorizontalPosition);

    /// <summary>Shows in the fixed slot the first special step beyond the visible end, or the last step at the end.</summary>
    public void OnScroll(double position)
    {
        var steps = Pass.GetSeasonPassDataList();
        double reach = ViewLength + Math.Max(0, ContentLength - ViewLength) * position + Spacing;
        int visibleEnd = (int)Math.Ceiling(reach / (RowLength + Spacing));
        if (visibleEnd < m_DicSeasonPassData.Count)
        {
            if (steps.Skip(visibleEnd).FirstOrDefault(step => step.m_IsSpecial) is { } special)
                RefreshNextSpecialReward(special);
        }
        else if (steps.Count > 0)
        {
            RefreshNextSpecialReward(steps[^1]);
        }
    }

    public void RefreshNextSpecialReward(CSeasonPassData step) => m_NextSpecialReward.SetSeasonPassData(step);

    private float TemplateLength() => m_ScrollView.ItemTemplate?.Transform is UiRect template ? template.Width : 0;
}
