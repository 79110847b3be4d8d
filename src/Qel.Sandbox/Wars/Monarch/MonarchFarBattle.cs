namespace Qel.Sandbox;

/// <summary>
/// A match between two champion guilds of other worlds is fought on their own servers; this world only hears how it
/// goes. In each exchange a fighter of one side fells one of the other, the guild of the higher level winning more
/// often, and a side whose every revival is spent is wiped out. It rolls its own dice, so that the world's stay as
/// they were.
/// </summary>
public sealed class MonarchFarBattle(int revivals)
{
    private readonly Random _dice = new(30012);
    private readonly Dictionary<MonarchMatch, int> _exchanged = [];

    /// <summary>The match's round has begun.</summary>
    public void Begin(MonarchMatch match) => _exchanged[match] = 0;

    /// <summary>
    /// The round is over: the exchanges that it had left are fought at once, each at its share of the time that the
    /// round lasted, so that a side wiped out in them was wiped out within the round.
    /// </summary>
    public bool FinishRound(MonarchMatch match, int exchanges, long now)
    {
        bool wipedOut = false;
        while (!wipedOut && !match.IsDecided && _exchanged.GetValueOrDefault(match) < exchanges)
        {
            int next = _exchanged.GetValueOrDefault(match) + 1;
            wipedOut = Exchange(match, match.StartedAt + ((now - match.StartedAt) * next / exchanges));
        }
        _exchanged.Remove(match);
        return wipedOut;
    }

    /// <summary>One exchange; true when it has wiped a side out and so decided the match.</summary>
    public bool Exchange(MonarchMatch match, long now)
    {
        if (match.IsDecided)
            return false;

        var (red, blue) = (Standing(match.Red), Standing(match.Blue));
        _exchanged[match] = _exchanged.GetValueOrDefault(match) + 1;
        if (red.Count == 0 || blue.Count == 0)
            return false;

        int redLevel = Math.Max(1, match.Red.Entry?.Level ?? 1);
        int blueLevel = Math.Max(1, match.Blue.Entry?.Level ?? 1);
        bool redWins = _dice.Next(redLevel + blueLevel) < redLevel;
        var (winners, losers, beaten) = redWins ? (red, blue, match.Blue) : (blue, red, match.Red);

        var striker = winners[_dice.Next(winners.Count)];
        var fallen = losers[_dice.Next(losers.Count)];
        striker.Kills++;
        striker.Streak++;
        striker.Damage = unchecked(striker.Damage + (uint)_dice.Next(900, 2400));
        fallen.Deaths++;
        fallen.Streak = 0;
        fallen.Damage = unchecked(fallen.Damage + (uint)_dice.Next(100, 800));

        if (Standing(beaten).Count > 0)
            return false;
        match.ShutDown(beaten, now);
        return true;
    }

    private List<MonarchFighter> Standing(MonarchSide side) =>
        [.. side.Fighters.Values.Where(fighter => fighter.Deaths < revivals)];
}
