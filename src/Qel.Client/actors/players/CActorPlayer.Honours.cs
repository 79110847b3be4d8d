/*
 * Keeps up to three rank effects and a weapon glow on a player. Each setter first takes off what
 * it showed before and adds the new one only where ShowsHonours allows, so calling it on a map
 * that hides honours leaves that honour off. The effects live in their fields until the matching
 * Restore method deletes them. The glow is instead an extra material on the weapon's renderer, and
 * m_sSoulFx remembers the part so that it can be taken off again.
 */
namespace Qel;

// What sets a player apart: the glow of a souled weapon, and the effects of high ranks.
public partial class CActorPlayer
{
    private const string RankEffectFolder = "Effects/Com/";

    private CInstFx? m_RankEffect;
    private CInstFx? m_PowerEffect;
    public CInstFx? m_WorldRankEffect;

    public bool HasRankEffect => m_RankEffect.IsAlive;
    public bool HasPowerEffect => m_PowerEffect.IsAlive;
    public bool HasWorldRankEffect => m_WorldRankEffect.IsAlive;
    private SSoulFx m_sSoulFx;

    public bool SoulFx
    {
        get => m_sSoulFx.m_blOn;
        set
        {
            // Resetting comes first, while the part that carries the old glow is still remembered.
            // The flag is then stored even if no model is alive or honours are hidden, so the
            // getter tells what was asked for, not what is drawn.
            m_sSoulFx.Reset();
            m_sSoulFx.m_blOn = value;
            if (value && m_Resource.IsAlive && ShowsHonours)
                SetUIEquipSoulFX(m_Resource, m_ePlayerClass, GetPlayerPartIndex(EPlayerPart.PP_WEAPON));
        }
    }

    /// <summary>Where players fight unnamed, nothing may give them away.</summary>
    private static bool ShowsHonours =>
        Map is not { IsNotPlayerInfo: true }
        && !CGameUtility.IsBattleMap()
        && !OccupyWarHelper.IsOnTheOccupyWarIn()
        && !MonarchWarManager.s_Instance.m_bMapIn;

    /// <summary>Draws a model's weapon a second time, glowing.</summary>
    public void SetUIEquipSoulFX(SceneObject res, EPlayerClass ePlayerClass, int nPartsIndex)
    {
        string name = CGameTable.s_PlayerRes.GetPartName(ePlayerClass, EPlayerPart.PP_WEAPON, nPartsIndex, false);
        if (name == "" || (res.Child(name) ?? res.Child(name + "_HP"))?.Get<SkinnedRenderer>() is not { } weapon)
            return;
        // A weapon that already has the glow is left alone, or a second one would be stacked on
        // it. The material is copied because its name and texture are changed below, which must
        // not reach the loaded asset.
        if (weapon.Materials.Any(IsSoul) || Assets.Load<Material>(SoulMaterialName)?.Copy() is not { } glow)
            return;

        glow.Name = SoulMaterialName;
        glow.Texture = weapon.Material?.Texture;
        weapon.Materials = [.. weapon.Materials, glow];
        m_sSoulFx.m_tfWeaponPart = weapon.Transform;
    }

    public void SetRankEffect(int rank)
    {
        RestoreRankEffect();
        if (ShowsHonours)
            m_RankEffect = PlayRankEffect(CGameTable.m_sRankingData.GetRankingEffect(rank));
    }

    public void SetPowerEffect(int rank)
    {
        RestorePowerEffect();
        if (ShowsHonours)
            m_PowerEffect = PlayRankEffect(CGameTable.m_sRankingData.GetPowerEffect(m_ePlayerClass, rank));
    }

    /// <summary>Shows the effect of the newest world-rank buff.</summary>
    public void SetWorldRankEffect()
    {
        RestoreWorldRankEffect();
        // FindLast gives 0, the default of uint, when no applied buff is in the group, hence the
        // test against 0 below.
        uint buff = m_appliedBuffs.FindLast(index =>
            CGameTable.s_BuffData.GetValue(index).Buff_Group_ID == WorldRankBuffGroup
        );
        if (buff != 0 && ShowsHonours)
            m_WorldRankEffect = PlayFxHere(CGameTable.s_BuffData.GetValue(buff).Effect_Path, 0, attached: true);
    }

    public void RestoreRankEffect() => Delete(ref m_RankEffect);

    public void RestorePowerEffect() => Delete(ref m_PowerEffect);

    public void RestoreWorldRankEffect() => Delete(ref m_WorldRankEffect);

    private static bool IsSoul(Material material) => material.Name.Contains(SoulMaterialName);

    /// <summary>
    /// Taking the field by reference lets it be cleared here too, so the Has properties turn false
    /// at once. An effect that has already ended is only forgotten.
    /// </summary>
    private static void Delete(ref CInstFx? effect)
    {
        effect.IfAlive?.DeleteFx();
        effect = null;
    }

    private CInstFx? PlayRankEffect(string name) =>
        string.IsNullOrEmpty(name) ? null : PlayFxHere(RankEffectFolder + name, 0, attached: true);

    /// <summary>Whether the weapon should glow, and the part that does.</summary>
    private struct SSoulFx
    {
        public bool m_blOn;
        public Transform? m_tfWeaponPart;

        public void Reset()
        {
            // Filtering by name keeps the weapon's own materials, and a part destroyed along with
            // its model is skipped. m_blOn is left as it was; the SoulFx setter writes it
            // afterwards.
            if (m_tfWeaponPart.IfAlive?.Node.Get<SkinnedRenderer>() is { } weapon)
                weapon.Materials = Array.FindAll(weapon.Materials, material => !IsSoul(material));
            m_tfWeaponPart = null;
        }
    }
}
