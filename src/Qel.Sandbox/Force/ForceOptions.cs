/*
 * Both requests name a kind and a slot and change the option found there in place; a closed kind
 * or a slot without an option is refused. Change honours the lock that Lock sets, pays through
 * Wallet, draws through Forces and then has Stats refreshed. Its checks come before the payment,
 * so a request they refuse costs nothing.
 */
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Draws a slot's option again for diamonds, within its value group when the player keeps it, and locks slots against
/// such changes.
/// </summary>
public sealed class ForceOptions : Feature
{
    protected internal override void SetUp()
    {
        On(CS_FORCE_CHANGE_EFFECTIDX_REQ, Change)
            .RefusesWith(code => Messages.Result(SC_FORCE_CHANGE_EFFECTIDX_ACK, code));
        On(CS_FORCE_SLOT_LOCK_REQ, Lock).RefusesWith(SC_FORCE_SLOT_LOCK_ACK);
    }

    private void Change(Character player, CNetMsg request)
    {
        var type = (EForceType)request.GetInt();
        int slot = request.GetInt();
        bool keepsValue = request.GetBool();
        var kind = Forces.OpenKind(player, type);
        var option = kind.OptionIn(slot) ?? throw new Refusal(ERR_NOT_FOUND_FORCE_OPTION_SLOT);
        Require(!option.IsLocked, ERR_LOCK_FORCE_OPTION);
        // The slot serves as the level here, so slot 2 of a level 3 kind is priced by the level 2
        // row.
        var level = ForceTables.LevelRow(type, slot);
        long cost = level.Int(keepsValue ? "UseDiaWithLock" : "UseDia");
        Use<Wallet>().RequireFunds(player, DIA, cost);

        Use<Wallet>().Spend(player, DIA, cost);
        // A kept ValueId limits the draw to groups with that id, so only Effect can change.
        var drawn = Use<Forces>().Draw(player, type, slot, keepsValue ? option.ValueId : null);
        option.ValueId = drawn.ValueId;
        option.Effect = drawn.Effect;
        player.Send(Forces.AddOption(Success(SC_FORCE_CHANGE_EFFECTIDX_ACK), type, option));
        Use<Stats>().Refresh(player);
    }

    private void Lock(Character player, CNetMsg request)
    {
        var type = (EForceType)request.GetInt();
        int slot = request.GetInt();
        bool isLocked = request.GetBool();
        var option = Forces.OpenKind(player, type).OptionIn(slot) ?? throw new Refusal(ERR_NOT_FOUND_FORCE_OPTION_SLOT);

        option.IsLocked = isLocked;
        player.Send(Success(SC_FORCE_SLOT_LOCK_ACK));
    }
}
