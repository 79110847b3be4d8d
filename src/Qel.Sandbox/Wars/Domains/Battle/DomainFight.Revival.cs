using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// Revival on a domain's field.
public sealed partial class DomainFight
{
    /// <summary>A revival on the spot costs dia in a domain battle, a limited number of times.</summary>
    private void ChargeRevival(Character player)
    {
        if (BattleOf(player.Avatar) is null || TallyOf(player.Id) is not { } tally)
            return;

        int most = Rules.Int("Domain_ImediateRevival_Max");
        Require(most == 0 || tally.ImmediateRevivals < most, ERR_WRONG_PARAMETER);
        Use<Wallet>().Spend(player, EPropertType.DIA, Rules.Int("RevivalDiaCount"));
        tally.ImmediateRevivals++;
        SendCounts(player);
    }

    /// <summary>Who falls in a domain battle rises again at the guild's camp, not in town.</summary>
    private void ReviveAtCamp(ChoosingRevivalPlace choosing)
    {
        var avatar = choosing.Character.Avatar;
        if (BattleOf(avatar) is not { } field)
            return;

        var plan = avatar.Zone!.Ground.Plan;
        uint camp = field.CampOf(avatar.Team);
        choosing.MapId = avatar.Zone.MapId;
        choosing.At = plan.Portals.Find(start => start.Batch == camp)?.Arrival ?? plan.Start;
    }
}
