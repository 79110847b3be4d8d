namespace Qel;

/// <summary>Shows the souls that a solved puzzle earns: the first one, or any later one.</summary>
public sealed class CUICaptchaRewardSlot : Component
{
    public SceneObject m_goCheck;
    public Transform m_trSlotParent;

    public void SetSlotData(bool _blFirst, bool _blCheck)
    {
        var config = CGameTable.GameConfig;
        CUISlotBase
            .CreateBase(m_trSlotParent.Node)
            ?.SetIcon(EPropertType.NORMAL_SOUL, _blFirst ? config.Captcha_Reward_First : config.Captcha_Reward_Normal);
        m_goCheck.SetActive(_blCheck && CNetData.s_Instance.m_blCaptchaFirstReward);
    }
}
