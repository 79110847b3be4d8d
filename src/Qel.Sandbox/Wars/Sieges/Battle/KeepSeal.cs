using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The seal that a castle's keep tower leaves when it falls. It lies where the tower stood until the master of an
/// attacking guild picks it up, and his side then holds the castle; no one else may take it.
/// </summary>
public sealed class KeepSeal : Feature
{
    private const uint SealItem = 1541;

    /// <summary>The seal that lies in each castle, by castle map.</summary>
    private readonly Dictionary<uint, Drop> _seals = [];

    protected internal override void SetUp() => Listen<TakingDrop>(Take);

    /// <summary>The seal that lies in this castle, if any.</summary>
    public Drop? In(uint castleMap) => _seals.GetValueOrDefault(castleMap);

    /// <summary>The keep tower has fallen: its seal lies where it stood.</summary>
    internal void Leave(Destructible keepTower)
    {
        uint castle = keepTower.Zone!.MapId;
        if (!_seals.ContainsKey(castle))
            _seals[castle] = Use<Drops>().PlaceForGood(keepTower, SealItem);
    }

    /// <summary>The siege is over, or the castle changed hands: no seal is left lying.</summary>
    internal void Clear(uint castleMap)
    {
        if (_seals.Remove(castleMap, out var seal))
            seal.Zone?.Remove(seal);
    }

    internal void ClearAll()
    {
        foreach (var castle in _seals.Keys.ToList())
            Clear(castle);
    }

    private void Take(TakingDrop taking)
    {
        var (player, seal) = (taking.Character, taking.Drop);
        uint castleMap = seal.Zone!.MapId;
        if (In(castleMap) != seal)
            return;

        var fight = Use<SiegeFight>();
        var side = fight.SideOf(player);
        bool isAttacker = side is { Team: > SiegeSides.Defence } && side.Value.Castle.MapId == castleMap;
        Require(fight.IsFighting && isAttacker && IsGuildMaster(player), ERR_NO_PERMISSION);

        taking.IsTaken = true;
        _seals.Remove(castleMap);
        fight.ChangeSides(side!.Value.Castle, side.Value.Team);
    }

    /// <summary>Only the master of a guild, serving no other guild as a mercenary, takes a castle.</summary>
    private bool IsGuildMaster(Character player) =>
        World.Saved<GuildRoll>().MemberOf(player.Id)?.Position == EGuildUserPosition.GUP_MASTER
        && World.Saved<MercenaryRoll>().Serving(player.Id) is null;
}
