using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// Death and revival in a castle under siege.
public sealed partial class SiegeFight
{
    /// <summary>A death in the castle while the siege is on costs nothing, as the death screen there says.</summary>
    private bool IsInCastleDuringSiege(Character player) =>
        IsAnnounced && player.Avatar.Zone is { } zone && IsCastleMap(zone.MapId);

    /// <summary>A revival on the spot costs dia in a siege, a limited number of times.</summary>
    private void ChargeRevival(Character player)
    {
        if (!IsInBattle(player.Avatar))
            return;

        var tally = TallyOf(player);
        int most = Rules.Int("Siegewarfare_ImediateRevival_Max");
        Require(most == 0 || tally.ImmediateRevivals < most, ERR_WRONG_PARAMETER);
        Use<Wallet>().Spend(player, EPropertType.DIA, Rules.Int("Siege_Revival_Dia_Count"));
        tally.ImmediateRevivals++;
    }

    /// <summary>Who falls in a siege rises again at the team's start in the castle, not in town.</summary>
    private void ReviveInCastle(ChoosingRevivalPlace choosing)
    {
        var avatar = choosing.Character.Avatar;
        if (!IsInBattle(avatar))
            return;

        var plan = avatar.Zone!.Ground.Plan;
        choosing.MapId = avatar.Zone.MapId;
        choosing.At =
            avatar.Team == Defence
                ? plan.Portals.Find(start => start.Batch == DefenceStart)?.Arrival ?? plan.Start
                : plan.Start;
    }
}
