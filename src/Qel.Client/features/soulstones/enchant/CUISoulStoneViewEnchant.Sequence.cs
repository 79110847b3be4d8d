/*
 * Moves enchanting forward from OnUpdate, which looks at m_rpState each frame and calls EndEffect
 * when the current wait is over. EndEffect sends the request and sets ACK_WAIT; ResEnchant then
 * sets AUTO_NOTIFYING or NONE. CanAutoEnchant is asked by UIUpdate during the notice, before the
 * next request goes out.
 */
using static Qel.CUISoulStoneViewEnchant.EState;

namespace Qel;

// One step: the start effect plays, the request goes when it ends (or at a tap), the answer shows its notice. In
// automatic mode the next request follows the notice, and only the first step plays the start effect.
public sealed partial class CUISoulStoneViewEnchant
{
    protected override void OnUpdate()
    {
        var state = m_rpState.Value;
        // Without a window this is true as well, since null differs from true, so a step does not
        // hang waiting for an effect.
        bool isStartEffectOver = SoulStoneWindow?.m_uiEff.psStartEnchant.IsPlaying != true;
        if (state == EFFECT_PLAY && isStartEffectOver)
            EndEffect();
        else if (state == EFFECT_PLAY && m_coPlayEffect is not null && CGameUtility.GetMouseDownOrTouch())
            EndEffect();
        else if (state == AUTO_START && isStartEffectOver)
            EndEffect();
        else if (state == AUTO_NOTIFYING && m_NotifyingDelayTime <= 0)
            EndEffect();

        // The timer runs down after the checks above, so the request goes in the frame after it
        // reaches 0.
        if (m_NotifyingDelayTime > 0)
            m_NotifyingDelayTime = Math.Max(0, m_NotifyingDelayTime - GameTimer.DeltaTime);
    }

    private void InitAutoEnchant()
    {
        m_uiAutoEnchantWidget.tgCheck.IsOn = false;
        m_uiButtonWidget.SetAutoCheck(false);
    }

    private void OnClickEnchant()
    {
        if (SoulStoneWindow is not { } window)
            return;

        window.m_uiEff.StopAllEffects();
        // The routine is kept so that EndEffect can stop it; OnUpdate also accepts a tap only
        // while it is held.
        m_coPlayEffect = window.Run(window.m_uiEff.PlayEffectStartEnchant());
        m_uiButtonWidget.SetAutoCheck(IsAuto);
        m_rpState.Value = IsAuto ? AUTO_START : EFFECT_PLAY;
    }

    /// <summary>
    /// A request already sent is not called back. With the toggle off, its answer takes ResEnchant
    /// to NONE and no further step follows.
    /// </summary>
    private void OnClickAutoCancel()
    {
        SoulStoneWindow?.m_uiEff.StopAllEffects();
        m_rpState.Value = NONE;
        InitAutoEnchant();
    }

    /// <summary>A stone that has left the bag ends automatic mode like a spent stack of scrolls.</summary>
    private bool CanAutoEnchant()
    {
        // The checks run in the order scroll or stone, gold, level, and the first that fails picks
        // the notice.
        if (Material is not { m_cCnt: > 0 } || Target is null)
            return StopAuto("Text_SoulStone_AutoEnchant_End_Scroll");
        if (CNetData.s_Instance.m_PropertyData.Gold < GetEnchantGold())
            return StopAuto("Text_SoulStone_AutoEnchant_End_Gold");
        if (Target is { Row: CGameTable.SItemDataSoulStone row } stone && stone.m_cPower < row.m_MaxEnchantCount)
            return true;

        SoulStoneWindow?.m_uiEff.SetAutoActivateFailedNotice(
            CLocalization.GetValue("Text_SoulStone_AutoEnchant_End_MAX")
        );
        m_uiButtonWidget.SetAutoCheck(false);
        return false;
    }

    private bool StopAuto(string key)
    {
        SoulStoneWindow?.m_uiEff.SetAutoActivateFailedNotice(CLocalization.GetValue(key));
        // This turns the toggle off, so the next click on the button starts a single manual step.
        InitAutoEnchant();
        return false;
    }

    /// <summary>
    /// Ends the effect and any notice still showing, then sends the request. Without a connection
    /// it goes back to NONE, so that the slots can be used again.
    /// </summary>
    private void EndEffect()
    {
        m_coPlayEffect?.Stop();
        m_coPlayEffect = null;
        SoulStoneWindow?.m_uiEff.StopAllEffects();
        SoulStoneWindow?.StopNoticeCoroutine();
        if (!CNetHandler.s_Instance.IsConnected())
        {
            SetError();
            return;
        }

        CNetHandler.s_Instance.cs_item_enchant_req(Target?.m_item_uid ?? 0, Material?.m_item_uid ?? 0);
        // OnUpdate has no branch for ACK_WAIT, so each step sends one request and then waits for
        // ResEnchant.
        m_rpState.Value = ACK_WAIT;
    }

    private void SetError()
    {
        m_rpState.Value = NONE;
        CNetHandler.s_Instance.ServerErrorCode(Protocol.ErrorCode.ERR_UNKNOWN, 0, false);
    }
}
