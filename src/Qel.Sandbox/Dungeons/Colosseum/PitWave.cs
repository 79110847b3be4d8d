using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One wave of a pit's fight: the summon group that announces it and the foes that come in with it.</summary>
public sealed record PitWave(uint Group, IReadOnlyList<(uint Monster, int Count)> Foes)
{
    private static Table Groups => TableSet.Sample["SummonGroup"];

    /// <summary>The summon groups of a dungeon's wave id, in the order of their index.</summary>
    public static List<PitWave> Of(uint waveId) =>
        [
            .. Groups
                .Where(row => waveId != 0 && row.UInt("Wave") == waveId)
                .OrderBy(row => row.UInt("Index"))
                .Select(row => new PitWave(row.UInt("Index"), FoesOf(row))),
        ];

    private static List<(uint, int)> FoesOf(TableRow group)
    {
        List<(uint, int)> foes = [];
        for (int number = 1; group.Has($"Monster{number}"); number++)
        {
            if (group.UInt($"Monster{number}") is not 0 and var monster)
                foes.Add((monster, group.Int($"Count{number}")));
        }

        return foes;
    }
}
