namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>
    /// Counts, from now on, the gold that the player's kills bring him: the balance just before a creature's death is
    /// heard of, against the balance once every feature has heard of it.
    /// </summary>
    public Func<long> GoldFromKills()
    {
        var (gold, before) = (0L, 0L);
        Server.Events.Listen<CreatureDied>(_ => before = Balance(EPropertType.GOLD), order: int.MinValue);
        Server.Events.Listen<CreatureDied>(
            death =>
            {
                if (death.Killer is Avatar { } avatar && avatar.Character == Player)
                    gold += Balance(EPropertType.GOLD) - before;
            },
            order: int.MaxValue
        );
        return () => gold;
    }
}
