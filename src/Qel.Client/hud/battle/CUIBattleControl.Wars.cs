/*
 * Shows, works and clears the HUD's controls for domain wars and sieges. SetUpWarControls wires
 * the buttons and hides them, Domain_BattleControll or SiegeWar_BattleControll brings out those of
 * one war, and ResetTeamBattleControll puts them away again. The guild master's mark lives in two
 * places, the enemy in m_DomainGuildLeaderTarget and the lit marker behind IsGuildLeaderTarget;
 * DropGuildTarget clears both.
 */
using static Qel.HudContext;

namespace Qel;

// The controls of domain wars and sieges.
public sealed partial class CUIBattleControl
{
    /// <summary>
    /// Written into an actor's TeamBattleGuildTargetMark to take its guild mark away.
    /// </summary>
    private const int NoMark = -1;

    /// <summary>The enemy that the guild master has marked for the guild.</summary>
    public CObjectBase? m_DomainGuildLeaderTarget;

    private Toggle m_FixPositionButton;
    private Button m_GuildTargetButton;
    private SceneObject m_GuildTargetButtonOn;
    private Button m_DomainionBoardButton;
    private Button m_SiegeWarSituationButton;
    private Button m_SiegeWarMercenaryRecriutmentButton;

    /// <summary>While it is on, the player holds the present spot.</summary>
    public bool IsFixPosition
    {
        get => m_FixPositionButton.IsOn;
        set => m_FixPositionButton.IsOn = value;
    }

    public bool FixPositionButton
    {
        get => m_FixPositionButton.Node.IsActiveInScene;
        set => m_FixPositionButton.SetActive(value);
    }

    public bool IsGuildLeaderTarget
    {
        get => m_GuildTargetButtonOn.IsActiveInScene;
        set => m_GuildTargetButtonOn.SetActive(value);
    }

    public void ResetFixControl() => IsFixPosition = false;

    public void Domain_BattleControll(bool bShow)
    {
        // False does nothing here; the controls are hidden through ResetTeamBattleControll.
        if (!bShow)
            return;

        FixPositionButton = true;
        DomainBoardOpenButtonVisible(true);
        ShowGuildTarget(true);
    }

    public void SiegeWar_BattleControll(bool bShow)
    {
        if (!bShow)
            return;

        FixPositionButton = true;
        SiegeWarOpenButtonVisible(true);
        ShowGuildTarget(true);
        // The window is created and opened only while the HUD holds no living one, so a repeated
        // call does not open it again.
        if (Hud.Main is not { } hud || hud.UISiegeWarSituationManage.IsAlive)
            return;

        hud.UISiegeWarSituationManage = Windows.GetCreateWindow<CUISiegeWarSituationManage>(
            UI_UID.SiegeWarSituationManager
        );
        hud.UISiegeWarSituationManage?.Open();
    }

    /// <summary>
    /// Serves both kinds of war, so it closes whichever windows are alive and passes over the rest.
    /// The toggle is switched off as well as hidden, or the player would go on holding the spot
    /// without a button to end it.
    /// </summary>
    public void ResetTeamBattleControll()
    {
        SiegeWarOpenButtonVisible(false);
        FixPositionButton = false;
        ResetFixControl();
        HidedGuildTarget();
        Hud.Main?.UISiegeWarSituationManage.IfAlive?.Close();
        Hud.Main?.UISiegeHUD.IfAlive?.Close();
        Hud.Main?.UIDomainBoard.IfAlive?.Close();

        // Last, because the board brings its button back when it closes.
        DomainBoardOpenButtonVisible(false);
    }

    public void DomainBoardOpenButtonVisible(bool isOpen) => m_DomainionBoardButton.SetActive(isOpen);

    public void SiegeWarOpenButtonVisible(bool isOpen) => m_SiegeWarSituationButton.SetActive(isOpen);

    public void SetActiveSiegeMercenaryRecruitment(bool blActive) =>
        m_SiegeWarMercenaryRecriutmentButton.SetActive(blActive);

    public void ShowGuildTarget(bool bShow)
    {
        // Without a guild, or as a mercenary, the button and marker stay just as they were.
        if (!Data.IsGuild() || IsMercenary)
            return;

        // Only the guild master gets the button, but the marker goes out for other members too,
        // even when bShow is true. The marked enemy itself is not forgotten here.
        m_GuildTargetButton.SetActive(bShow && Data.IsGuildMaster());
        IsGuildLeaderTarget = false;
    }

    public void HidedGuildTarget()
    {
        m_GuildTargetButton.SetActive(false);
        IsGuildLeaderTarget = false;
    }

    /// <summary>
    /// Type 0 with oid 0 withdraws the guild's mark.
    /// </summary>
    public void SelectGuildleaderTarget(EObjectBaseType type, uint oid) =>
        Net.cs_zone_guild_target_req((byte)type, (int)oid);

    public void SelectTargetGuildLeaderButton() => IsGuildLeaderTarget = true;

    /// <summary>Drops the mark of a target that has died. The server needs no word of it.</summary>
    public void GuildleaderTargetRemove(uint nTargetUID)
    {
        // The death of another enemy leaves the mark alone, because the UID has to match.
        if (IsGuildLeaderTarget && IsVaildGuildLeaderTarget(nTargetUID))
            DropGuildTarget();
    }

    private static void SiegeWarOpenButtonVisibleSetVisible() =>
        Hud.Main?.UISiegeWarSituationManage.IfAlive?.SiegeWarBoard.IfAlive?.Open();

    private void SetUpWarControls()
    {
        // Switched off before the handler is added, so this first reset does not run
        // OnTglPlayerFix.
        IsFixPosition = false;
        m_FixPositionButton.Changed.Add(OnTglPlayerFix);
        FixPositionButton = false;
        HidedGuildTarget();
        m_GuildTargetButton.Clicked.Add(SelectTargetBroard);
        m_DomainionBoardButton.Clicked.Add(DomainBoardSetVisible);
        m_SiegeWarSituationButton.Clicked.Add(SiegeWarOpenButtonVisibleSetVisible);
        m_SiegeWarMercenaryRecriutmentButton.Clicked.Add(SiegeWarWindowHelper.OpenSiegeWarMercenaryManagementPopup);
        DomainBoardOpenButtonVisible(false);
        SiegeWarOpenButtonVisible(false);
        SetActiveSiegeMercenaryRecruitment(false);
    }

    /// <summary>
    /// A marked enemy outside the viewport does not count, even if its UID matches.
    /// </summary>
    private bool IsVaildGuildLeaderTarget(uint nTargetUID) =>
        m_DomainGuildLeaderTarget.IfAlive is { InViewport: true } target && target.m_nID == nTargetUID;

    private void SelectTargetBroard()
    {
        if (Me is not { } me)
            return;

        // The attack target is looked at only when no living object is selected. A selected
        // monster or teammate therefore ends the press below, even if the attack target is an
        // enemy player.
        CObjectBase? candidate = Living(me.GetSelectedObject()) ?? Living(me.AttackTargetObject);
        if (
            candidate is not null
            && (candidate.m_eObjectType != EObjectBaseType.OT_ACTOR_PLAYER || candidate.m_nTeam == me.m_nTeam)
        )
            return;

        // With 40 marked, a press on 41 moves the mark to 41, and a press on 40 withdraws it. A
        // press with no candidate also withdraws a mark that exists. If the old target is no
        // longer alive its ID reads as null, so a candidate always counts as new.
        if (candidate is not null && candidate.m_nID != m_DomainGuildLeaderTarget.IfAlive?.m_nID)
        {
            // Unlike a party mark, this one is shown and stored at once, before the request is
            // sent.
            SelectTargetGuildLeaderButton();
            m_DomainGuildLeaderTarget = candidate;
            SelectGuildleaderTarget(candidate.m_eObjectType, candidate.m_nID);
        }
        else if (m_DomainGuildLeaderTarget.Exists)
        {
            DropGuildTarget();
            SelectGuildleaderTarget(0, 0);
        }
    }

    private void DropGuildTarget()
    {
        IsGuildLeaderTarget = false;
        // The actor must lose its mark before the field is emptied, as the field is the way to
        // reach it.
        if (m_DomainGuildLeaderTarget.IfAlive is CActorBase actor)
            actor.TeamBattleGuildTargetMark = NoMark;
        m_DomainGuildLeaderTarget = null;
    }

    private void DomainBoardSetVisible()
    {
        if (
            Hud.Main is not { } hud
            || Windows.GetCreateWindow<CUIDomainBoard>(UI_UID.DomainBoardPopup) is not { } board
        )
            return;

        // Kept on the HUD so that ResetTeamBattleControll can find the board and close it.
        hud.UIDomainBoard = board;
        board.Open();
        // The button stays hidden while the board is open; the board brings it back on closing.
        DomainBoardOpenButtonVisible(false);
    }

    private void OnTglPlayerFix(bool isOn)
    {
        // Outside these wars the toggle is put straight back to off. During one, switching it on
        // resets the player's control, and switching it off needs nothing more here.
        if (!InDomainOrSiegeWar)
            ResetFixControl();
        else if (isOn)
            Me?.ResetControl(false, true);
    }
}
