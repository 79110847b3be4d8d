using System.Collections;

namespace Qel;

/// <summary>
/// The roulette of the result popup: a marker runs several rounds over the candidates, slows down, may overshoot or
/// stop short by a slot and step back, and ends on the received item.
/// </summary>
public sealed class ItemComposeResultEffectController
{
    public float m_MinDelay = 0.04f;
    public float m_MaxDelay = 0.4f;
    public int m_MinCycle = 6;
    public int m_MaxCycle = 8;
    public int m_MinRandomIndex = -1;
    public int m_MaxRandomIndex = 1;
    public uint m_BackMovePercent = 10;
    public uint m_FrontMovePercent = 45;
    public uint m_NoMovePercent = 45;
    public float m_LastRandomMoveDelay = 0.1f;
    public float m_SpeedChangePoint = 0.5f;
    public float m_HighGradeEffectPoint = 0.9f;

    private Routine? m_effectRoutine;
    private Action? m_callback;
    private CUIItemComposeResultPopup? m_popup;

    /// <summary>Draws the rounds and the overshoot; tests replace it to follow one run.</summary>
    public Random Dice { get; set; } = Random.Shared;

    public void Initialize(CUIItemComposeResultPopup popup) => m_popup = popup;

    public void Play(int nCurrentSlotIndex, bool bIsHighGrade, Action callback)
    {
        Stop();
        m_callback = callback;
        m_effectRoutine = m_popup?.Run(PlayEffectRoutine(nCurrentSlotIndex, bIsHighGrade));
    }

    public void Skip(int nCurrentSlotIndex, bool bIsHighGrade, Action callback)
    {
        Stop();
        m_callback = null;
        SetPositionSelectEffect(nCurrentSlotIndex);
        ControlHighGradeEffect(bIsHighGrade);
        callback();
    }

    /// <summary>Shows the best grade's effect, or hides every entry.</summary>
    public void ControlHighGradeEffect(bool bIsOn)
    {
        if (m_popup is not { } popup)
            return;

        CEffectGrade.ShowOnly(popup.m_widgetOpen.listHighestGradeEffect, popup.ExpectedMaxGrade, bIsOn);
    }

    /// <summary>The whole run, step by step: see the class summary.</summary>
    public IEnumerator PlayEffectRoutine(int target, bool isHighGrade)
    {
        int slots = ActiveSlotCount;
        int rounds = Dice.Next(m_MinCycle, m_MaxCycle + 1);
        int overshoot = GetRandomMovePoint();
        int total = target + rounds * slots + overshoot;
        int slowDownAt = SlowDownStep(total, m_SpeedChangePoint);
        bool highPending = isHighGrade;

        int position = 0;
        for (int step = 1; step <= total; step++)
        {
            if (highPending && (float)position / total >= m_HighGradeEffectPoint)
            {
                ControlHighGradeEffect(true);
                highPending = false;
                position = 0;
                step = 1;
            }

            yield return Wait.Seconds(StepDelay(step, slowDownAt, total));
            position++;
            SetPositionSelectEffect(position);
        }

        yield return Wait.Seconds(m_MaxDelay);
        for (int correction = 0; correction < Math.Abs(overshoot); correction++)
        {
            position += overshoot > 0 ? -1 : 1;
            yield return Wait.Seconds(m_LastRandomMoveDelay);
            SetPositionSelectEffect(position);
        }

        var callback = m_callback;
        m_callback = null;
        m_effectRoutine = null;
        callback?.Invoke();
    }

    /// <summary>The step from which the delays grow, rounded half to even as single precision rounds.</summary>
    public static int SlowDownStep(int total, float point) => (int)MathF.Round(total * point, MidpointRounding.ToEven);

    /// <summary>Fast until the slow-down step, then growing linearly to the longest delay at the last step.</summary>
    public float StepDelay(int step, int slowDownAt, int total)
    {
        if (step < slowDownAt)
            return m_MinDelay;

        float share = total == slowDownAt ? 1 : Math.Clamp((float)(step - slowDownAt) / (total - slowDownAt), 0, 1);
        return m_MinDelay + (m_MaxDelay - m_MinDelay) * share;
    }

    /// <summary>Puts the marker on the active slot at this position, counted round the slots, with its sound.</summary>
    public void SetPositionSelectEffect(int nNowSelectedIndex)
    {
        if (m_popup is not { } popup)
            return;

        var active = popup.m_widgetOpen.GetActiveSlots().ToList();
        if (active.Count == 0)
            return;

        int wrapped = ((nNowSelectedIndex % active.Count) + active.Count) % active.Count;
        var marker = popup.m_widgetOpen.effRoulette;
        marker.Node.SetParent(active[wrapped].Node, false);
        marker.Node.MoveToLast();
        marker.OnPlaySound();
    }

    /// <summary>How far past (positive) or short of (negative) the received item the marker first stops.</summary>
    public int GetRandomMovePoint()
    {
        int roll = Dice.Next(0, (int)(m_BackMovePercent + m_FrontMovePercent + m_NoMovePercent) + 1);
        if (roll <= m_BackMovePercent)
        {
            return m_MinRandomIndex switch
            {
                -1 => 1,
                <= -2 => Dice.Next(1, -m_MinRandomIndex),
                _ => 0,
            };
        }

        if (roll <= m_BackMovePercent + m_FrontMovePercent)
        {
            return m_MaxRandomIndex switch
            {
                1 => -1,
                >= 2 => -Dice.Next(1, m_MaxRandomIndex + 1),
                _ => 0,
            };
        }

        return 0;
    }

    private int ActiveSlotCount => m_popup?.m_widgetOpen.GetActiveSlots().Count() ?? 1;

    private void Stop()
    {
        m_effectRoutine?.Stop();
        m_effectRoutine = null;
    }
}
