/*
 * Switches the panels of an enchant result by turning scene objects on and off; OnCreate hides
 * them all through Init. ResultChallengeOpen has to come before an outcome, as it alone turns on
 * the result window that ResultFailOpen and ResultSuccessOpen leave as it is. The safe enchant
 * runs beside this: it shows its effect and locks its button until a timed routine calls
 * SafeEnchantOFF.
 */
using System.Collections;

namespace Qel;

/// <summary>An enchant result prototype: the challenge, then a failure or a success, and the safe enchant's effect.</summary>
public sealed class EnchantWindow : Base
{
    public SceneObject m_goResultWindow;
    public SceneObject m_goChallenge;
    public SceneObject m_goFail;
    public SceneObject m_goSuccess;
    public SceneObject m_goSafeFX;
    public Button m_btnSafe;
    public int m_SafeFXTime = 2;

    public void Init()
    {
        m_goSafeFX.SetActive(false);
        m_goChallenge.SetActive(false);
        m_goFail.SetActive(false);
        m_goSuccess.SetActive(false);
        m_goResultWindow.SetActive(false);
    }

    public void ResultChallengeOpen()
    {
        m_goSafeFX.SetActive(false);
        m_goResultWindow.SetActive(true);
        m_goChallenge.SetActive(true);
    }

    public void ResultFailOpen() => ShowOutcome(m_goFail, m_goSuccess);

    public void ResultSuccessOpen() => ShowOutcome(m_goSuccess, m_goFail);

    public void SafeEnchantOpen()
    {
        m_goSafeFX.SetActive(true);
        m_btnSafe.Interactable = false;
        Run(SafeEnchantAfter());
    }

    public void SafeEnchantOFF()
    {
        m_btnSafe.Interactable = true;
        m_goSafeFX.SetActive(false);
    }

    protected override void OnCreate() => Init();

    private void ShowOutcome(SceneObject shown, SceneObject other)
    {
        m_goChallenge.SetActive(false);
        other.SetActive(false);
        shown.SetActive(true);
    }

    private IEnumerator SafeEnchantAfter()
    {
        // The effect and the locked button last m_SafeFXTime seconds, 2 unless changed.
        yield return Wait.Seconds(m_SafeFXTime);
        SafeEnchantOFF();
    }
}
