/*
 * Handles the party's target marks from both sides. A master's press goes through
 * TogglePartyTarget, which only sends a request; the markers change when ShowFirstTarget or
 * ShowFirstTargetMember is called. A member's press, or OnPartyFirstTarge while auto is on, goes
 * through OnPartyTargeButton, which attacks the marked target or walks to it. SetUpPartyControls
 * must run first, as it wires the buttons and hides them.
 */
using static Qel.HudContext;

namespace Qel;

// The master marks targets and the members go to them. Number 0 is everyone's target, 1 to 4 a member's own.
public sealed partial class CUIBattleControl
{
    private const int LastMemberNumber = 4;
    private const float PartyAutoPause = 1;

    private Button m_PartyAutoButton;
    private SceneObject m_PartyAutoFX;
    private Button m_PartyTargetButton;
    private SceneObject m_PartyTargetButtonOn;
    private Button m_FirstTargetButton;
    private SceneObject m_FirstTargetButtonOn;
    private Button[] m_FirstTargetMemberButton = [];
    private SceneObject[] m_FirstTargetMemberButtonOn = [];
    private Image[] m_FirstTargetMemberButtonCless = [];
    private SceneObject[] m_FirstTargetMemberButtonMaster = [];
    private SceneObject[] m_FirstTargetMemberButtonAuto = [];
    private bool m_bPartyAuto;
    /// <summary>
    /// Time of the last auto press that was let through; refused presses do not move it.
    /// </summary>
    private float m_fPartyAutoButtonTime;

    /// <summary>Whether the player follows the party's target unasked. The server's notice sets it.</summary>
    public bool PartyAutoAttack
    {
        get => m_bPartyAuto;
        set
        {
            m_bPartyAuto = value;
            m_PartyAutoFX.SetActive(value);
        }
    }

    /// <summary>
    /// Comparing with true makes a missing party HUD count as not being in a party.
    /// </summary>
    private static bool InParty => PartyHud?.IsParty() == true;

    private static bool IsPartyMaster => PartyHud?.IsPartyMaster() == true;

    public void ShowFirstTarget(bool bShow, bool bTarget)
    {
        if (!InParty)
        {
            HidedFirstTargetMember();
            return;
        }

        // Each role gets its own button and loses the other's: with bShow true a master sees
        // m_FirstTargetButton and a member m_PartyTargetButton. bTarget lights the marker of that
        // same role.
        m_FirstTargetButton.SetActive(IsPartyMaster && bShow);
        m_PartyTargetButton.SetActive(!IsPartyMaster && bShow);
        (IsPartyMaster ? m_FirstTargetButtonOn : m_PartyTargetButtonOn).SetActive(bTarget);
    }

    public void ShowFirstTargetMember(int nPartyNum, bool bShow, bool bTarget)
    {
        // These two lines assume a master. For number 0, ShowFirstTarget then sets both buttons
        // again by the real role, or hides everything outside a party.
        m_FirstTargetButton.SetActive(true);
        m_PartyTargetButton.SetActive(false);
        if (nPartyNum == 0)
            ShowFirstTarget(true, bTarget);
        // Member numbers start at 1 and the array at 0, so number 2 is index 1. Number 0 gives
        // index -1, for which ElementAtOrDefault returns null, and nothing happens.
        m_FirstTargetMemberButton.ElementAtOrDefault(nPartyNum - 1)?.SetActive(bShow);
        m_FirstTargetMemberButtonOn.ElementAtOrDefault(nPartyNum - 1)?.SetActive(bTarget);
    }

    public void HidedFirstTargetMember()
    {
        m_FirstTargetButton.SetActive(false);
        m_PartyTargetButton.SetActive(false);
        // Following ends only when the party is gone. Inside a party the marks are hidden but auto
        // keeps its state, and its button stays visible.
        if (!InParty)
            PartyAutoAttack = false;
        m_PartyAutoButton.SetActive(InParty);
        Array.ForEach(m_FirstTargetMemberButton, button => button?.SetActive(false));
        Array.ForEach(m_FirstTargetMemberButtonOn, marker => marker.SetActive(false));
    }

    public void SetPartyMemberAuto(int nPartyNum, byte byAutoHunt) =>
        m_FirstTargetMemberButtonAuto.ElementAtOrDefault(nPartyNum - 1)?.SetActive(byAutoHunt != 0);

    public void SetPartyMemberClass(int nPartyNum, byte byClass) =>
        m_FirstTargetMemberButtonCless
            .ElementAtOrDefault(nPartyNum - 1)
            ?.Sprite = CGameUtility.GetClassSprite((EPlayerClass)byClass);

    public void SetPartyMaster(int nPartyNum)
    {
        // A number that matches no button, such as 0, hides the master sign on all of them.
        foreach (var (i, marker) in m_FirstTargetMemberButtonMaster.Index())
            marker.SetActive(i + 1 == nPartyNum);
    }

    public void OnPartyFirstTarge()
    {
        if (m_bPartyAuto)
            OnPartyTargeButton();
    }

    private static void OnPartyTargeButton()
    {
        if (!InParty || PartyHud?.GetPartyMyTarget() is not { } target || Me is not { } me)
            return;

        // A target that can be found as an actor is attacked where it is now. The position stored
        // with the mark is used only when no actor is found, and only if the mark lies in the
        // player's own zone; otherwise the player just gets a notice.
        if (Res?.FindActor((EObjectBaseType)target.m_byTargetType, target.m_nTargetUID) is { } actor)
        {
            me.SetAttackTarget(actor, true);
            me.MoveToAttackTarget();
        }
        else if (target.m_ZoneUID == Net.ZoneUID)
            me.MoveTargetPosition(target.m_vPos, 0, true);
        else
            NoticeLog("msg_party_target_not_map");
    }

    /// <summary>
    /// Turns a missing or dead target into null, so that callers can fall back on another one.
    /// </summary>
    private static CObjectBase? Living(CObjectBase? target) => target.Exists && target.IsAlive() ? target : null;

    private static CObjectBase? PartyTargetCandidate(CUIPartyHUD party)
    {
        if (Me is not { } me)
            return null;

        // The selected object wins if it lives, is an enemy and is not in the party. Otherwise the
        // present attack target is taken, tested only for being alive, so selecting a friend while
        // fighting still marks the foe.
        return
            Living(me.GetSelectedObject()) is { } selected
            && me.IsEnemy(selected, false)
            && !party.IsPartyMember(selected.m_nID)
            ? selected
            : Living(me.AttackTargetObject);
    }

    /// <summary>Marks the player's target with a number, or withdraws that mark.</summary>
    private static void TogglePartyTarget(int number, SceneObject marker)
    {
        if (!IsPartyMaster || PartyHud is not { } party)
            return;

        CObjectBase? candidate = PartyTargetCandidate(party);
        // If number 2 marks 70, a press with 71 as candidate moves the mark to 71, and a press
        // with 70 withdraws it by sending zeros. A number without a mark compares as null, which
        // differs from any ID, so the candidate is set. With no candidate, a press withdraws the
        // mark only if its marker is lit.
        if (candidate is not null && party.GetPartyTarget(number)?.m_nTargetUID != candidate.m_nID)
        {
            Vector3 at = candidate.Transform.Position;
            Net.cs_party_target_set_req((byte)number, (byte)candidate.m_eObjectType, candidate.m_nID, at);
        }
        else if (candidate is not null || marker.IsActive)
            Net.cs_party_target_set_req((byte)number, 0, 0, Vector3.Zero);
    }

    private void SetUpPartyControls()
    {
        m_FirstTargetButton.Clicked.Add(OnFirstTargetButton);
        m_PartyTargetButton.Clicked.Add(OnMemberGoesToTarget);
        m_PartyAutoButton.Clicked.Add(OnPartyAutoButton);
        // Each handler captures its own i, so the button at index 0 keeps sending number 1. An
        // empty place in the array is logged and skipped, and the numbers of the others do not
        // shift.
        foreach (var (i, button) in m_FirstTargetMemberButton.Index())
        {
            if (button is null)
                Log.Error($"CUIBattleControl.m_FirstTargetMemberButton[{i}] == null");
            button?.Clicked.Add(() => OnFirstTargetMemberButton(i + 1));
        }
        HidedFirstTargetMember();
    }

    private void OnMemberGoesToTarget()
    {
        if (!IsPartyMaster)
            OnPartyTargeButton();
    }

    private void OnFirstTargetButton()
    {
        if (InParty)
            TogglePartyTarget(0, m_FirstTargetButtonOn);
    }

    private void OnFirstTargetMemberButton(int nNum)
    {
        // The range check also guards the marker index: 1 to 4 become 0 to 3.
        if (nNum is >= 1 and <= LastMemberNumber)
            TogglePartyTarget(nNum, m_FirstTargetMemberButtonOn[nNum - 1]);
    }

    private void OnPartyAutoButton()
    {
        if (!CNetHandler.HasInstance || !InParty)
            return;

        // The pause must be exceeded, not just reached: after a press at 100, one at 101 is
        // refused and one at 101.5 goes through.
        if (GameTimer.CurrentTime - m_fPartyAutoButtonTime <= PartyAutoPause)
        {
            NoticeLog("msg_err_too_fast");
            return;
        }

        m_fPartyAutoButtonTime = GameTimer.CurrentTime;
        // Asks for the opposite of the present state but leaves m_bPartyAuto alone, since the
        // server's notice sets it.
        Net.cs_party_auto_hunt_set_req((byte)(m_bPartyAuto ? 0 : 1));
    }
}
