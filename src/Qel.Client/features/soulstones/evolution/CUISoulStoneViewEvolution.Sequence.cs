/*
 * Carries an evolution from the button to the request. OnClickEvolution starts the effect and sets
 * EFFECT_PLAY, OnUpdate polls for its end or a tap, and EndEffect sends the request and sets
 * ACK_WAIT, which lasts until ResEvolution sets NONE.
 */
using static Qel.CUISoulStoneViewEvolution.EState;

namespace Qel;

// The start effect plays; the request goes when it ends, or at once when the player taps.
public sealed partial class CUISoulStoneViewEvolution
{
    protected override void OnUpdate()
    {
        if (m_rpState.Value != EFFECT_PLAY)
            return;

        // Comparing with true makes a missing window count as a finished effect, so the state
        // cannot hang.
        bool isEffectOver = SoulStoneWindow?.m_uiEff.psStartEnchant.IsPlaying != true;
        if (isEffectOver || (m_coPlayEffect is not null && CGameUtility.GetMouseDownOrTouch()))
            EndEffect();
    }

    private void OnClickEvolution()
    {
        if (SoulStoneWindow is not { } window)
            return;

        window.m_uiEff.StopAllEffects();
        m_coPlayEffect = window.Run(window.m_uiEff.PlayEffectStartEnchant());
        m_rpState.Value = EFFECT_PLAY;
    }

    private void EndEffect()
    {
        m_coPlayEffect?.Stop();
        m_coPlayEffect = null;
        SoulStoneWindow?.m_uiEff.StopAllEffects();
        if (!CNetHandler.s_Instance.IsConnected())
        {
            // With no connection no answer will come, so the state returns to rest here.
            m_rpState.Value = NONE;
            CNetHandler.s_Instance.ServerErrorCode(Protocol.ErrorCode.ERR_UNKNOWN, 0, false);
            return;
        }

        CNetHandler.s_Instance.cs_stone_upgrade_req(Target?.m_item_uid ?? 0, Material?.m_item_uid ?? 0);
        CLoading.Circle = true;
        m_rpState.Value = ACK_WAIT;
    }
}
