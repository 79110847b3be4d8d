/*
 * Gives a siege board button its standing or fallen look from the hit points that
 * CUISiegeWarBoard.DestroyStateChange passes in. The base class does the walking and calls
 * ClearOtherTab when the button is switched on, which reaches the board through the HUD and does
 * nothing if a link of that chain is gone.
 */
using static Qel.GameDefine.ETDestroySubType;

namespace Qel;

/// <summary>A gate or guard tower on the siege board, with a mark once it has fallen.</summary>
public sealed class CUISiegeWarBoardGridItem : CUITeamBattleMoveButton
{
    private const string FallenTower = "UI_SiegeWar_Icon_GuardTower_OFF";

    public SceneObject m_imgBreakIcon;

    protected override void ClearOtherTab() =>
        Hud.Main?.UISiegeWarSituationManage.IfAlive?.SiegeWarBoard.IfAlive?.DeActiveButtonIsOn();

    /// <summary>Shows whether the object still stands, when the state is this button's.</summary>
    public void DestroyState(uint batchIndex, int currentHp, int maximumHp, ETDestroySubType subType)
    {
        // A null from IconsOf fails the tuple pattern, so a subtype without icons leaves the
        // button as it was, as does another object's batch index.
        if (batchIndex != m_nbatchindex || IconsOf(subType) is not var (standing, fallen))
            return;

        bool hasFallen = currentHp < 1;
        m_imgIcon.Sprite = CSpriteAtlas.GetIconSprite(hasFallen ? fallen : standing);
        m_imgBreakIcon.SetActive(hasFallen);
    }

    /// <summary>
    /// The four tower subtypes differ while standing but share one fallen icon.
    /// </summary>
    private static (string Standing, string Fallen)? IconsOf(ETDestroySubType subType) =>
        subType switch
        {
            E_SIEGEWAR_DEFENSE => ("UI_SiegeWar_Icon_GuardTower_Defense", FallenTower),
            E_SIEGEWAR_ATTACK_1_TEAM => ("UI_SiegeWar_Icon_GuardTower_AttackTeam1", FallenTower),
            E_SIEGEWAR_ATTACK_2_TEAM => ("UI_SiegeWar_Icon_GuardTower_AttackTeam2", FallenTower),
            E_SIEGEWAR_ATTACK_3_TEAM => ("UI_SiegeWar_Icon_GuardTower_AttackTeam3", FallenTower),
            E_SIEGEWAR_ALDMOOR_COMMON_CASTLE_GATE or E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE => (
                "UI_SiegeWar_Icon_Gate_ON",
                "UI_SiegeWar_Icon_Gate_OFF"
            ),
            _ => null,
        };
}
