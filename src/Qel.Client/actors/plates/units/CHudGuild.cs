/*
 * Works out how another guild stands to the local player's and shows the matching mark. RelationTo
 * reads the local guild's data without touching the unit, and its result is meant for SetGuild,
 * which picks the sprite.
 */
namespace Qel;

/// <summary>The mark left of a name that tells how the player's guild stands to the local player's.</summary>
public sealed class CHudGuild : CHudUnit
{
    public const string c_strPath = "UI/HudGuild";
    public const string EnemyIcon = "UI_SiegeWar_Icon_SideHostility";
    private const string AllianceIcon = "UI_SiegeWar_Icon_SideAlliance";

    public Image m_MarkImg;

    public enum EGuildRelation
    {
        None,
        MY,
        Enemy,
        Alliance,
    }

    /// <summary>
    /// Only the lowest bit counts: 1 and 3 turn the enemy mark on, 0 and 2 leave it off.
    /// </summary>
    private static bool MarksEnemies => (CGameTable.GameConfig.UseGuildEnemy & 1) != 0;

    /// <summary>
    /// The first match wins, so a guild listed as both enemy and ally counts as an enemy. Guild 0,
    /// or a local player without a guild, gives None before any list is read.
    /// </summary>
    public static EGuildRelation RelationTo(uint guild)
    {
        var data = CNetData.s_Instance;
        if (guild == 0 || !data.IsGuild())
            return EGuildRelation.None;
        if (guild == data.GetGuildUID())
            return EGuildRelation.MY;
        if (data.m_GuildMyData.m_GuildEnemy.Values.Any(enemy => enemy.m_nGuildUID == guild))
            return EGuildRelation.Enemy;

        bool isAllied = data.m_GuildMyData.m_GuildAlliance.Values.Any(ally => ally.m_nGuildUID == guild);
        return isAllied ? EGuildRelation.Alliance : EGuildRelation.None;
    }

    public override string GetResPath() => c_strPath;

    /// <summary>
    /// None keeps the sprite already set, while Enemy clears it when enemy marks are off.
    /// </summary>
    public void SetGuild(EGuildRelation relation)
    {
        m_MarkImg.Sprite = relation switch
        {
            EGuildRelation.Alliance => CSpriteAtlas.GetIconSprite(AllianceIcon),
            EGuildRelation.Enemy => MarksEnemies ? CSpriteAtlas.GetIconSprite(EnemyIcon) : null,
            EGuildRelation.MY => CSpriteAtlas.GetGuildMarkSprite(CNetData.s_Instance.GetGuildMark()),
            _ => m_MarkImg.Sprite,
        };
        m_MarkImg.Enabled = m_MarkImg.Sprite is not null;
    }

    /// <summary>Puts the mark outside the plate's left edge.</summary>
    public void SetPosition(float fHalfWidth) =>
        m_MarkImg.Rect.Offset = m_MarkImg.Rect.Offset with { X = fHalfWidth - m_MarkImg.Rect.Width / 2 };
}
