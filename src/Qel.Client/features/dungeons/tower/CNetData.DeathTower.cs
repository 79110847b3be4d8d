/*
 * Forgets the death tower's rare monster, always flag, object ID and position together; its death
 * also refreshes the minimap guide, while a reset zeroes the kill count.
 */
namespace Qel;

public partial class CNetData
{
    public void DeathTower_RareMonsterDead()
    {
        ForgetRareMonster();
        Hud.Main?.UIMinimap.IfAlive?.GuideRareMonster_ActiveOrDeactive();
    }

    public void DeathTower_ResetData()
    {
        m_nDeathTowerPlayerKillCount = 0;
        ForgetRareMonster();
    }

    private void ForgetRareMonster()
    {
        m_blDeathTowerRareMonster = false;
        m_blDeathTowerRareMonsterObjectID = 0;
        m_vDeathTowerRareMonsterPos = Vector3.Zero;
    }
}
