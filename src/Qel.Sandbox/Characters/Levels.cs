using System.Globalization;

namespace Qel.Sandbox;

/// <summary>Experience and the levels that it brings.</summary>
public sealed class Levels : Feature
{
    protected internal override void SetUp()
    {
        Command("level LEVEL", "Sets your level", (player, args) =>
        {
            SetLevel(player, args.Int(0, min: 1, max: PlayerTables.MaxLevel));
            player.Tell($"You are now level {player.Level}.");
        });
        Command("exp AMOUNT", "Gives you experience", GainByCommand);
    }

    private void GainByCommand(Character player, Arguments args)
    {
        long before = player.Exp;
        Gain(player, args.Int(0));
        long gained = player.Exp - before;
        player.Tell(
            $"You gain {gained.ToString("N0", CultureInfo.InvariantCulture)} experience: level {player.Level}."
        );
    }

    /// <summary>The message that plays the level-up effect; those who see the player get it too.</summary>
    public static CNetMsg LevelUpMessage(Character player)
    {
        var message = new CNetMsg(Protocol.SC_PLAYER_LEVELUP_INFO_ACK)
            .Add(player.Id)
            .Add((byte)player.Level)
            .Add(player.Exp)
            .Add(Wallet.BalanceOf(player, EPropertType.GOLD))
            .Add(player.Hp)
            .Add(player.Mp)
            .Add((short)StatPoints.Free(player));
        return StatPoints.AddBaseStats(message, player);
    }

    public static long MostExp(Character player)
    {
        var top = player.LevelRow(PlayerTables.MaxLevel);
        return top.Long("Exp") + top.Long("Lv_Up_Need_Exp") - 1;
    }

    public static int LevelAt(Character player, long exp)
    {
        var level = player.Level;
        while (level > 1 && exp < player.LevelRow(level).Long("Exp"))
            level--;
        while (level < PlayerTables.MaxLevel && exp >= player.LevelRow(level + 1).Long("Exp"))
            level++;
        return level;
    }

    /// <summary>Gold that comes with the experience goes out in the same message, so that both show as one reward.</summary>
    public void Gain(Character player, long exp, ExpMoneyAddType reason = ExpMoneyAddType.ET_SVR, long gold = 0)
    {
        player.Saved<Growth>().Exp += Math.Clamp(exp, 0, MostExp(player) - player.Exp);
        Use<Wallet>().Add(player, EPropertType.GOLD, gold, reason);
        FollowExp(player);
    }

    /// <summary>Sets the total of a character who is not being played. Its level follows, up or down.</summary>
    public void SetExp(Character player, long exp)
    {
        player.Saved<Growth>().Exp = Math.Clamp(exp, 0, MostExp(player));
        FollowExp(player);
    }

    /// <summary>Puts the character at the start of a level, higher or lower.</summary>
    public void SetLevel(Character player, int level)
    {
        player.Saved<Growth>().Exp = player.LevelRow(level).Long("Exp");
        Reach(player, level);
    }

    /// <summary>Takes what a death costs, but never a level, and returns it. The death report tells the client.</summary>
    public long ApplyDeathPenalty(Character player)
    {
        var row = player.LevelRow();
        var surcharge = Alignments.RowOf(player).Int("Dead_Exp_Drop_Rate_Add");
        var penalty = row.Long("Dead_Penalty_Exp") * (1000 + surcharge) / 1000;
        var lost = Math.Min(penalty, player.Exp - row.Long("Exp"));
        player.Saved<Growth>().Exp -= lost;
        return lost;
    }

    private void FollowExp(Character player)
    {
        var level = LevelAt(player, player.Exp);
        if (level != player.Level)
            Reach(player, level);
    }

    private void Reach(Character player, int level)
    {
        var growth = player.Saved<Growth>();
        var rose = level > growth.Level;
        growth.Level = level;
        if (StatPoints.Free(player) < 0)
            Array.Clear(growth.SpentPoints);

        Use<Stats>().Refresh(player);
        if (!player.IsDead)
            Use<Vitals>().Restore(player);
        player.Send(LevelUpMessage(player));
        Use<Skills>().FitToLevel(player);
        if (rose)
            Raise(new LevelGained(player, level));
    }
}
