/*
 * Wires the combat buttons and toggles once in UIInitial and passes presses on to the player's
 * character, Me. The auto-hunt state lives in three places: the toggle, m_bAutoAttackBack and the
 * character's ProcessAuto. The AutoAttack setter keeps them together, except that a guiding quest
 * holds ProcessAuto back until AutoAttackRestore applies the remembered value. Attack and target
 * presses are counted in the player data and then pass PlayerFreeToFight, which stops them while a
 * state blocks skills.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The combat controls: attack, target, auto-hunt, the equipment sets, and those for parties and wars.</summary>
public sealed partial class CUIBattleControl : CUIWindow
{
    private Button m_AttackButton;
    private SceneObject m_AttackButtonEvent;
    private SceneObject m_AttackButtonFxPvP;
    private SceneObject m_AttackButtonFxPvE;
    private Image m_AttackButtonIcon;
    private Toggle m_AutoButton;
    private Button m_SearchTargetButton;
    private Toggle m_SelfButton;
    private Button m_HuntScheduleButton;
    private bool m_bAutoAttackBack;

    private const string AttackIconPrefix = "UI_Attack_";

    public enum EAttackButtonType
    {
        ABT_NONE,
        ABT_PVE,
        ABT_PVP,
    }

    public enum EAutoRestoreType
    {
        ART_QuestEnd,
    }

    /// <summary>Auto-hunt. Switching it on ends the guidance of a quest.</summary>
    public bool AutoAttack
    {
        get => m_AutoButton.IsOn;
        set
        {
            m_bAutoAttackBack = value;
            // Set silently, since a raised Changed would run OnClickAutoButton and enter this
            // setter again.
            m_AutoButton.SetSilently(value);
            Log.Info($"AutoAttack {value}");
            if (value && Quests is { QuestTargetOn: true } quests)
                quests.EndQuest(0);
            // Asked anew, because EndQuest may just have ended the guidance. While a quest still
            // guides, switching auto-hunt off changes the toggle and the remembered value, but not
            // what the character is doing.
            if (Quests is not { QuestTargetOn: true })
                Me?.ProcessAuto = value ? CActorMyPlayer.EAutoType.AT_BATTLE : CActorMyPlayer.EAutoType.AT_NONE;
        }
    }

    /// <summary>Whether helpful skills go to the player rather than to the selection.</summary>
    public bool SelfButton
    {
        get => m_SelfButton.IsOn;
        set => m_SelfButton.IsOn = value;
    }

    public bool AttackButtonNone
    {
        get => m_AttackButtonEvent.IsActive;
        set => m_AttackButtonEvent.SetActive(value);
    }

    public bool AttackButtonPvP
    {
        get => m_AttackButtonFxPvP.IsActive;
        set => m_AttackButtonFxPvP.SetActive(value);
    }

    public bool AttackButtonPvE
    {
        get => m_AttackButtonFxPvE.IsActive;
        set => m_AttackButtonFxPvE.SetActive(value);
    }

    public override void UIInitial()
    {
        // A second run would add each handler again, and one press would then act twice.
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        base.UIInitial();
        SetVisible(true);

        m_AttackButton.Clicked.Add(OnAttackButton);
        SetAttackButton(EAttackButtonType.ABT_NONE);
        m_SearchTargetButton.Clicked.Add(OnSearchTargetButton);
        AutoAttackReset();
        m_AutoButton.Changed.Add(OnClickAutoButton);
        m_HuntScheduleButton.Clicked.Add(OnClickHuntScheduleButton);
        SelfButton = true;
        SetUpEquipSets();
        SetUpPartyControls();
        SetUpWarControls();
    }

    /// <summary>
    /// A value outside the enum leaves the button as it is; a defined one shows exactly one of the
    /// three objects.
    /// </summary>
    public void SetAttackButton(EAttackButtonType eAttack)
    {
        if (!Enum.IsDefined(eAttack))
            return;

        // The two effects go by each other's names.
        AttackButtonNone = eAttack == EAttackButtonType.ABT_NONE;
        AttackButtonPvP = eAttack == EAttackButtonType.ABT_PVE;
        AttackButtonPvE = eAttack == EAttackButtonType.ABT_PVP;
    }

    /// <summary>
    /// The attack button shows the weapon of the class's normal attack, once the character is known; the sword stays
    /// for a class without one.
    /// </summary>
    public void ShowClassWeapon()
    {
        if (!HasData || !CGameTable.PlayerData.DicContainer.TryGetValue((int)Data.GetMyPlayerClass(), out var row))
            return;

        // Zeros are passed over: 0, 0, 12 gives 12. If there is nothing but zeros, 0 is looked up,
        // and without a skill or an icon name the picture stays.
        uint normalAttack = row.Normal_Skill.FirstOrDefault(skill => skill != 0);
        if (CGameTable.PlayerSkill.GetValue(normalAttack) is not { Icon: not "" } skill)
            return;

        if (CSpriteAtlas.GetIconSprite(AttackIconPrefix + skill.Icon) is { } weapon)
            m_AttackButtonIcon.Sprite = weapon;
    }

    public void AutoAttackReset() => AutoAttack = false;

    /// <summary>Applies the remembered auto-hunt state again, and returns the toggle's.</summary>
    public bool AutoAttackRestore(EAutoRestoreType type)
    {
        if (Me is { } me && type == EAutoRestoreType.ART_QuestEnd && CQuestManager.HasInstance)
        {
            // Stopped first, because the setter skips ProcessAuto when a quest target is still on
            // and the remembered value is false; the character then rests at AT_NONE instead of
            // keeping its former mode.
            me.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
            AutoAttack = m_bAutoAttackBack;
        }
        return AutoAttack;
    }

    public void SetHuntScheduleButton(bool state)
    {
        m_HuntScheduleButton.SetActive(state);
        if (!state)
            Me?.OffProcessHuntSchedule();
    }

    /// <summary>Lengthens the panel's way out of the screen by the safe area's inset.</summary>
    public IEnumerator SetTweenPos()
    {
        if (Node.FindAbove<CUISafeAreaObject>() is not { } area)
            yield break;

        yield return Wait.Until(() => area.IsInit);
        foreach (TweenPlayer tween in Node.Components.OfType<TweenPlayer>().Where(tween => tween.Id.Contains("out")))
        {
            // The anchor is a fraction: 0.05 on a screen height of 1000 lowers To by 50. The shift
            // starts from the present To, so a second run would add to the first.
            tween.To -= Vector3.UnitY * area.Rect.AnchorMin.X * Display.Size.Y;
            tween.Restart();
        }
    }

    private static void OnAttackButton()
    {
        // Counted before the block is checked, so refused presses count too.
        if (HasData)
            Data.m_macroHitData.m_nAttackButtonCount++;
        PlayerFreeToFight()?.SearchAttackButton();
    }

    private static void OnSearchTargetButton()
    {
        if (HasData)
            Data.m_macroHitData.m_nTargetChangeButtonCount++;
        PlayerFreeToFight()?.SearchTargetButton();
    }

    /// <summary>
    /// Null means either that there is no player, which passes without a word, or that a state
    /// blocks skills, which shows a notice. Callers drop the press in both cases.
    /// </summary>
    private static CActorMyPlayer? PlayerFreeToFight()
    {
        if (Me is not { StateSkillUseBlock: true })
            return Me;

        NoticeLog("msg_state_skill_use_block");
        return null;
    }

    private void OnClickAutoButton(bool isOn)
    {
        // Without a player the toggle keeps its new look, but nothing is remembered or started.
        if (Me is not null)
            AutoAttack = isOn;
    }

    private void OnClickHuntScheduleButton()
    {
        if (Me is null)
            return;

        CHuntSchedule.Pause();
    }
}
