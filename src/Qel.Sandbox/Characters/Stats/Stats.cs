using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Works out a character's totals from its level, its points and every effect on it.</summary>
public sealed class Stats : Feature
{
    protected internal override void SetUp()
    {
        Listen<ServerStarted>(_ => Roster.Characters.ToList().ForEach(Recompute), order: int.MinValue);
        Command("stats", "Tells your level, HP, MP and battle power (BP)", (player, _) =>
            player.TellList("", Figures(player))
        );
    }

    /// <summary>
    /// The hero's figures, short enough for a veteran's to take one line. Larger ones take two, broken between two
    /// figures, so that each line reads whole.
    /// </summary>
    private static string[] Figures(Character player) =>
        [
            $"Lv {player.Level}",
            $"HP {player.Hp}/{player.Abilities.MaxHp}",
            $"MP {player.Mp}/{player.Abilities.MaxMp}",
            $"BP {player.Abilities.Power}",
        ];

    /// <summary>Call this after any change of what gives the character effects.</summary>
    public void Refresh(Character player)
    {
        var (maxHp, maxMp) = (player.Abilities.MaxHp, player.Abilities.MaxMp);
        Recompute(player);
        player.Send(new CNetMsg(Protocol.SC_PLAYER_MY_ABILITY_ACK).AddAbilities(player.Abilities));
        Use<Vitals>().KeepShares(player, maxHp, maxMp);
        Raise(new AbilitiesChanged(player));
    }

    private void Recompute(Character player)
    {
        var effects = new CollectingEffects(player);
        var level = player.LevelRow();
        foreach (var (option, column) in StatColumns.Bases)
            effects.Add(option, level.Int(column));
        StatPoints.AddTo(effects);
        Raise(effects);
        AddSecondStats(effects);

        var classRow = player.ClassRow();
        var totals = effects.Options.ToDictionary(option => option, effects.Total);
        foreach (var (option, column) in StatColumns.Caps)
            totals[option] = Math.Min(totals.GetValueOrDefault(option), classRow.Int(column));
        player.Abilities.Update(totals, classRow.Float("Run_Speed"));
    }

    private static void AddSecondStats(CollectingEffects effects)
    {
        var prefix = StatColumns.Prefix(effects.Character.Class);
        foreach (var row in TableSet.Sample["StatConstant"])
        {
            var option = StatColumns.SecondStats[row.Int("Stat_Type")];
            var sources = row.Series<int>($"{prefix}_Stat").Zip(row.Series<float>($"{prefix}_Gain"));
            foreach (var (primary, gain) in sources)
                effects.Add(option, gain * effects.Total((EEffectOptionType)primary));
        }
    }
}
