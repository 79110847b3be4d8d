using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Opens the colosseum for entry for a while. The opening names the colosseum maps of the sample world, and only
/// while it runs are they let into; its close starts the fight in them.
/// </summary>
public sealed class ColosseumOpening : TimedEvent
{
    private const int Schedule = 1;
    private const int CloseSeconds = 900;

    protected override string Word => "colosseum";

    /// <summary>The colosseum as a whole: its button leads each hero to the pit of his level, not always to one.</summary>
    protected override string Title => "The colosseum";

    protected override string Help =>
        "Opens the colosseum's pits for entry, five minutes or SECONDS long, or closes them";

    protected override int UsualLead => 300;

    protected internal override void SetUp()
    {
        base.SetUp();
        Listen<SelectingMap>(AdmitWhileOpen);
    }

    protected override void Open() => Then(Lead, End);

    /// <summary>Once the entry closes the pits are fought in, which "not running" would hide.</summary>
    protected override string Standing()
    {
        if (IsOn)
            return $"{Title} is open for entry, {Lead} s left.";

        var match = Use<ColosseumMatch>();
        return ColosseumMaps.All.Any(map => match.In(map) is not null)
            ? $"{Title} is closed: its fight is on."
            : $"{Title} is closed.";
    }

    protected override void Inform(Character player)
    {
        var message = new CNetMsg(SC_COLOSSEUM_OPEN_NOTI).Add(Schedule).Add(StartedAt).Add(Lead).Add(CloseSeconds);
        var maps = PitsFor(player);
        for (var slot = 0; slot < ColosseumMaps.Slots; slot++)
            message.Add(slot < maps.Count ? maps[slot] : 0u);
        player.Send(message);
    }

    /// <summary>
    /// The pits in the order that the hero's colosseum button takes them, which enters the first: those that his level
    /// is let into come first, the one for the highest levels before the others, so that a hero who has finished the
    /// story is led to the pit of his level. The rest follow in table order.
    /// </summary>
    private static List<uint> PitsFor(Character player)
    {
        var open = ColosseumMaps
            .All.Where(pit => Admits(Zones.Maps.Get(pit), player))
            .OrderByDescending(pit => Zones.Maps.Get(pit).Int("Level_Min"))
            .ToList();
        return [.. open, .. ColosseumMaps.All.Except(open)];
    }

    private static bool Admits(TableRow map, Character player) =>
        player.Level >= map.Int("Level_Min") && player.Level <= map.Int("Level_Max");

    protected override void Close(IReadOnlyList<Character> players)
    {
        players.Send(new CNetMsg(SC_COLOSSEUM_CLOSE_NOTI).Add(Schedule));
        Use<ColosseumMatch>().Begin();
    }

    /// <summary>A colosseum is entered while its doors are open; those already inside stay.</summary>
    private void AdmitWhileOpen(SelectingMap selecting)
    {
        if (!IsOn && ColosseumMaps.All.Contains(selecting.MapId))
            selecting.Refusal = ErrorCode.ERR_NOT_OPEN_FORCE;
    }
}
