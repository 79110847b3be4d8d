using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>HP and MP, and their slow return. What happens at 0 HP is up to whoever dealt the blow.</summary>
public sealed class Vitals : Feature
{
    private const double RegenerationSeconds = 5;

    protected internal override void SetUp()
    {
        Every(RegenerationSeconds, Regenerate);

        // A level-up sent again carries the HP and MP of its time.
        Listen<ZoneRecovered>(e => e.Character.Send(Message(e.Character)));
        Command("heal", "Fills your HP and MP", (player, _) =>
        {
            Restore(player);
            TellVitals(player);
        });
        Command("hp AMOUNT", "Sets your HP", (player, args) =>
        {
            Set(player, args.Int(0, min: 1), player.Mp);
            TellVitals(player);
        });
        Command("mp AMOUNT", "Sets your MP", (player, args) =>
        {
            Set(player, player.Hp, args.Int(0));
            TellVitals(player);
        });
    }

    private static void TellVitals(Character player) =>
        player.Tell($"HP {player.Hp}/{player.Abilities.MaxHp}, MP {player.Mp}/{player.Abilities.MaxMp}.");

    /// <summary>Also what party members get.</summary>
    public static CNetMsg Message(Character player) =>
        new CNetMsg(Protocol.SC_PLAYER_HP_INFO_ACK).Add(player.Id).Add(player.Hp).Add(player.Mp);

    public void Restore(Character player) => Set(player, player.Abilities.MaxHp, player.Abilities.MaxMp);

    /// <summary>Heals, or with negative amounts hurts.</summary>
    public void Change(Character player, int hp = 0, int mp = 0) => Set(player, player.Hp + hp, player.Mp + mp);

    /// <summary>
    /// After a change of the maximums, HP and MP keep the share of them that they had, so that switching to a
    /// weaker set and back costs nothing. Rounding up keeps the living alive and loses nothing on the way back.
    /// </summary>
    public void KeepShares(Character player, int oldMaxHp, int oldMaxMp) =>
        Set(
            player,
            ShareOf(player.Hp, oldMaxHp, player.Abilities.MaxHp),
            ShareOf(player.Mp, oldMaxMp, player.Abilities.MaxMp)
        );

    private static int ShareOf(int value, int oldMax, int newMax)
    {
        if (oldMax <= 0 || oldMax == newMax)
            return value;

        return (int)(((long)value * newMax + oldMax - 1) / oldMax);
    }

    /// <summary>Both are kept between 0 and their maximum.</summary>
    public void Set(Character player, int hp, int mp)
    {
        hp = Math.Clamp(hp, 0, player.Abilities.MaxHp);
        mp = Math.Clamp(mp, 0, player.Abilities.MaxMp);
        var health = player.Saved<Health>();
        if (hp == health.Hp && mp == health.Mp)
            return;

        (health.Hp, health.Mp) = (hp, mp);
        player.Send(Message(player));
        Raise(new VitalsChanged(player));
    }

    private void Regenerate()
    {
        foreach (var player in Roster.Characters.Where(player => player.IsOnline && !player.IsDead).ToList())
        {
            var abilities = player.Abilities;
            var hp = abilities.Has(EOT_Regen_HP_Ignore) ? 0 : abilities[EOT_Regen_HP];
            var mp = abilities.Has(EOT_Regen_MP_Ignore) ? 0 : abilities[EOT_Regen_MP];
            Change(player, Math.Max(0, hp), Math.Max(0, mp));
        }
    }
}
