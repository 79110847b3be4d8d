/*
 * Answers three client requests, which SetUp ties to their handlers. Act acknowledges a motion to
 * the player, then takes the reported place through Movement and shows the motion to watchers.
 * Operate runs its checks in order, tells those around, then switches the device or hands it to
 * Pick, and raises DeviceOperated last. A region entry is only passed on as an event.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What players do besides walking and fighting: motions that others see, and operating devices.</summary>
public sealed class Actions : Feature
{
    /// <summary>Allows for a device's size, and for a position that is a moment old.</summary>
    private const float ReachSlack = 4;

    protected internal override void SetUp()
    {
        On(CS_ZONE_PLAYER_ACTION_REQ, Act);
        // A refusal's body is 4 + 1 + 4 = 9 bytes, matching the player id, kind and device id that
        // Operate adds on success.
        On(CS_ZONE_INTERACTION_REQ, Operate)
            .RefusesWith(SC_ZONE_INTERACTION_NOTI, sizeof(uint) + sizeof(byte) + sizeof(uint));
        On(CS_PLAYER_REGION_ENTER_REQ, (player, request) => Raise(new RegionEntered(player, request.GetUInt())));
    }

    private static void Act(Character player, CNetMsg request)
    {
        const int Social = 2;
        var (type, index, position, yaw) = (
            request.GetInt(),
            request.GetUInt(),
            request.GetVector(),
            request.GetFloat()
        );
        var avatar = player.Avatar;
        var result = avatar.IsDead ? ErrorCode.ERR_NO_HP : ErrorCode.ERR_SUCCESS;
        // Sent before the check for death, so a dead player still gets an answer, with ERR_NO_HP.
        player.Send(Messages.Result(SC_ZONE_PLAYER_ACTION_ACK, result).Add(type).Add(index));
        if (avatar.IsDead)
            return;

        Movement.Report(avatar, position, yaw);
        // A motion of type 2 leaves the avatar walking; any other type halts it.
        if (type != Social)
            avatar.Stop();
        var notice = new CNetMsg(SC_ZONE_PLAYER_ACTION_NOTI).Add(player.Id).Add(type).Add(index);
        // Takes the avatar's own place, not the request's, because Report may have rejected the
        // latter.
        avatar.SendToWatchers(notice.Add(avatar.Position).Add(avatar.Yaw));
    }

    private void Operate(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        var device = player.Avatar.Zone?.Find(id) as Device;
        // Comes first, since the later checks read the device; an unknown id, another kind of
        // object or a player without a zone ends here.
        Require(device is not null && device.Row.Bool("UserInteraction"), ErrorCode.ERR_NO_OBJ);
        Require(!player.IsDead, ErrorCode.ERR_NO_HP);
        Require(
            device.DistanceTo(player.Avatar) <= device.Row.Float("ActionDistance") + ReachSlack,
            ErrorCode.ERR_OVER_DISTANCE
        );
        // The division is between whole numbers: a CoolTime of 1500 adds 1 to LastUse.
        Require(Time.Now >= device.LastUse + device.Row.Int("CoolTime") / 1000, ErrorCode.ERR_SKILL_COOL);
        Require(!device.IsQuestWork || QuestProgress.CountsWork(player, device), ErrorCode.ERR_NOT_ING_QUEST);

        player.Avatar.Broadcast(Success(SC_ZONE_INTERACTION_NOTI).Add(player.Id).Add((byte)device.Kind).Add(id));
        if (device.Row.UInt("RegrowTime") is var regrow and > 0)
            Pick(device, regrow);
        else
            device.Switch(!device.IsOn, Time.Now);
        Raise(new DeviceOperated(player, device));
    }

    /// <summary>A gathered herb or vein leaves with its name, and grows back in its place after a while.</summary>
    private void Pick(Device device, uint regrowSeconds)
    {
        // Read before the removal, for the delayed regrowth to use.
        var (zone, plan) = (device.Zone!, device.Plan);
        zone.Remove(device);
        After(regrowSeconds, () => zone.Add(new Device(Use<Zones>().NewId(), plan), plan.Position).Yaw = plan.Yaw);
    }
}
