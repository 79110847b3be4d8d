using Qel.Content;

namespace Qel.Sandbox;

/// <summary>What one player has done in the siege; kept until the next siege is announced.</summary>
public sealed class SiegeTally
{
    private const uint DamageUnit = 100;

    public byte Team { get; set; }
    public uint GuildId { get; set; }

    /// <summary>The castle that the player entered to fight.</summary>
    public int MapId { get; set; }

    /// <summary>The player's number in his team, by which the other teams know him; 0 until he enters.</summary>
    public int Number { get; set; }

    public int Kills { get; set; }
    public int Assists { get; set; }
    public int Deaths { get; set; }
    public int ImmediateRevivals { get; set; }

    /// <summary>Damage dealt to other players and castle objects, and damage taken from other players.</summary>
    /// <remarks>Each hundred points of either counts once towards the score.</remarks>
    public uint Damage { get; set; }

    public uint Taken { get; set; }

    public uint Score(TableRow rules) =>
        (uint)(Kills * rules.Int("Siege_KillScore") + Assists * rules.Int("Siege_AssistScore"))
        + Damage / DamageUnit * (uint)rules.Int("Siege_AttackPC_Score")
        + Taken / DamageUnit * (uint)rules.Int("Siege_DefenceDamage_Score");
}
