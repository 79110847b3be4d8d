/*
 * Counts down with two loops that share m_TimeLeft: the LoseTime routine takes one off each
 * second, and OnUpdate shows the value. When it falls below 1, OnUpdate blanks the text, turns on
 * the start effect and clears m_blCounting so that this happens once.
 */
using System.Collections;

namespace Qel;

/// <summary>A count-down prototype: ten seconds, the last three in colour, then the start effect.</summary>
public sealed class UITestCountDown : Base
{
    private static readonly Color Warning = new(1, 0.8f, 0.44f, 1);

    public int m_TimeLeft = 10;
    public Label m_CountDownText;
    public SceneObject m_StartFX;

    private bool m_blCounting = true;

    protected override void OnStart()
    {
        m_StartFX.SetActive(false);
        Run(LoseTime());
    }

    protected override void OnUpdate()
    {
        if (!m_blCounting)
            return;

        if (m_TimeLeft < 1)
        {
            m_blCounting = false;
            m_CountDownText.Text = "";
            m_StartFX.SetActive(true);
            return;
        }

        m_CountDownText.Text = m_TimeLeft.ToString();
        m_CountDownText.Color = m_TimeLeft <= 3 ? Warning : Color.White;
    }

    private IEnumerator LoseTime()
    {
        while (m_TimeLeft >= 1)
        {
            // Replays the text's tween for each number, if it has one.
            m_CountDownText.Node.Get<TweenPlayer>()?.Restart();
            yield return Wait.Seconds(1);
            m_TimeLeft--;
        }
    }
}
