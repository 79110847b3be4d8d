namespace Qel.Sandbox;

/// <summary>Ends a dungeon: announces the clear, and sends its players back to town a little later.</summary>
public sealed class ZoneClear : Feature
{
    private const int ClosingSeconds = 30;

    protected internal override void SetUp() =>
        Command("clear", "Declares this map cleared", (player, _) => Declare(player.Avatar.Zone));

    public void Declare(Zone? zone, int exp = 0, int gold = 0)
    {
        const uint UnusedFields = 3 * sizeof(uint);
        const uint GuildRewards = 2 * sizeof(int);
        foreach (var avatar in zone?.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated) ?? [])
        {
            var notice = Success(Protocol.SC_ZONE_CLEAR_ACK).Add(zone!.MapId).Add([], UnusedFields);
            avatar.Character.Send(notice.Add(exp).Add(gold).Add([], GuildRewards).Add(ClosingSeconds));
            Use<Levels>().Gain(avatar.Character, exp, gold: gold);
            After(ClosingSeconds, () => SendHome(avatar, zone));
        }
    }

    private void SendHome(Avatar avatar, Zone cleared)
    {
        if (avatar.Zone == cleared)
            Use<Travel>().Send(avatar.Character, Zones.Town);
    }
}
