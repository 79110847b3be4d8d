namespace Qel.Sandbox;

/// <summary>What a won run earned the guild: its experience, and the guild coins that went to the one who won it.</summary>
public sealed record GuildReward(int Exp, int Coin, Character? CoinTaker)
{
    public static readonly GuildReward None = new(0, 0, null);
}
