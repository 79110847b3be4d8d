using System.Collections;

namespace Qel;

/// <summary>
/// Tells the effect a card was just registered with, in its grade's colour. Protection that kept a better effect
/// plays its own tween; hero and legend effects burst.
/// </summary>
public sealed class CUIMonsterCollectAlarmPopup : CUIBase
{
    public Label m_AlarmText;
    public TweenPlayer m_BaseTween;
    public TweenPlayer m_ProtectTween;
    public ParticleEmitter m_ParticleHeroObj;
    public ParticleEmitter m_ParticleLegendObj;

    [Transient]
    public Routine? m_coEffectEvent;

    [Transient]
    public Routine? m_coCloseEvent;

    public void SetAlarmText(string _StrText, MONSTERREGISTER_GRADE _Grade, bool protectUpgrade)
    {
        SetActive(true);
        m_AlarmText.Text = _StrText;
        m_AlarmText.Color = CGameUtility.GetEffectGradeTextColor(_Grade);
        CloseEvent(AlarmFade.ShowSeconds, AlarmFade.FadeSeconds, _Grade, protectUpgrade);
    }

    /// <summary>A new alarm stops what the last one still had running.</summary>
    public void CloseEvent(float _fDelay, float _fDuration, MONSTERREGISTER_GRADE _Grade, bool protectUpgrade)
    {
        var group = AlarmFade.GroupOf(Node);
        AlarmFade.Reset(group);
        m_BaseTween.Restart();
        m_ProtectTween.SetActive(protectUpgrade);
        if (protectUpgrade)
            m_ProtectTween.Restart();
        Halt(m_ParticleHeroObj);
        Halt(m_ParticleLegendObj);

        if (_Grade is MONSTERREGISTER_GRADE.MONSTERREGISTER_HERO or MONSTERREGISTER_GRADE.MONSTERREGISTER_LEGEND)
        {
            m_coEffectEvent?.Stop();
            m_coEffectEvent = Run(ParticlePlay(_Grade));
        }

        m_coCloseEvent?.Stop();
        m_coCloseEvent = Run(AlarmFade.ECloseEvent(group, _fDelay, _fDuration));
    }

    public IEnumerator ParticlePlay(MONSTERREGISTER_GRADE _Grade)
    {
        var burst = _Grade == MONSTERREGISTER_GRADE.MONSTERREGISTER_HERO ? m_ParticleHeroObj : m_ParticleLegendObj;
        burst.SetActive(true);
        burst.Play(withChildren: true);
        yield return Wait.Seconds(burst.Duration);
        Halt(burst);
    }

    private static void Halt(ParticleEmitter burst)
    {
        burst.Stop(withChildren: true, clear: true);
        burst.SetActive(false);
    }
}
