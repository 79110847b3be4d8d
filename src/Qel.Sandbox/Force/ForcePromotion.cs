/*
 * A promotion takes Register requests and then one Promote, which share the kind's Materials:
 * Register writes an item index into a slot, and Promote reads the slots and then replaces the
 * array. Both look up the recipe by the kind's present level, so what is registered counts for
 * that level alone. Both finish their checks before they take anything.
 */
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Registers promotion materials one slot at a time, each taken from the bag at once, and promotes a kind whose
/// experience is full once every slot of its recipe holds one: the level rises and the new slot draws its option.
/// </summary>
public sealed class ForcePromotion : Feature
{
    protected internal override void SetUp()
    {
        On(CS_FORCE_LEVELUP_MATERIAL_ADD_REQ, Register).RefusesWith(SC_FORCE_LEVELUP_MATERIAL_ADD_ACK);
        On(CS_FORCE_LEVELUP_REQ, Promote).RefusesWith(RefusedPromotion);
    }

    /// <summary>A refusal carries no option record.</summary>
    private static CNetMsg RefusedPromotion(ErrorCode code) => Messages.Result(SC_FORCE_LEVELUP_ACK, code);

    private void Register(Character player, CNetMsg request)
    {
        var type = (EForceType)request.GetInt();
        int slot = request.GetInt();
        ulong uid = request.GetULong();
        var kind = Forces.OpenKind(player, type);
        Require(kind.Level < ForceTables.MaxLevel(type), ERR_MAX_LEVEL);
        // This must precede the lookups below, which turn the slot into a column letter and an
        // array index: slot 2 reads MaterialC and EnchantC.
        Require(slot is >= 0 and < ForceKind.MaterialSlots, ERR_WRONG_PARAMETER);
        var recipe = ForceTables.RecipeFor(kind);
        var accepted = ForceTables.MaterialsOf(recipe, slot);
        // An empty list is a slot the recipe does not use, and a nonzero entry is a slot already
        // filled.
        Require(accepted.Length > 0 && kind.Materials[slot] == 0, ERR_WRONG_PARAMETER);

        var item = player.Belongings.Get(uid);
        Require(accepted.Contains(item.Index), ERR_NO_MATERIAL);
        Require(item.Enchant == ForceTables.EnchantOf(recipe, slot), ERR_NO_MATERIAL);
        Use<Bag>().RequireSpare(player, item, 1);

        Use<Bag>().Take(player, item, 1);
        kind.Materials[slot] = item.Index;
        player.Send(Success(SC_FORCE_LEVELUP_MATERIAL_ADD_ACK));
        Forces.SendMaterials(player, kind);
    }

    private void Promote(Character player, CNetMsg request)
    {
        var type = (EForceType)request.GetInt();
        var kind = Forces.OpenKind(player, type);
        Require(kind.Level < ForceTables.MaxLevel(type), ERR_MAX_LEVEL);
        Require(kind.Exp >= ForceTables.LevelRow(type, kind.Level).Int("LevelUpExp"), ERR_NOT_FULL_FORCE_EXP);
        var recipe = ForceTables.RecipeFor(kind);
        // Slots the recipe does not use count as filled, since Register refuses them and they stay
        // 0.
        bool isFilled = Enumerable
            .Range(0, ForceKind.MaterialSlots)
            .All(slot => ForceTables.MaterialsOf(recipe, slot).Length == 0 || kind.Materials[slot] != 0);
        Require(isFilled, ERR_NO_FORCEUP_MATERIAL_LIST);
        Use<Wallet>().RequireFunds(player, GOLD, recipe.Int("Cost"));

        Use<Wallet>().Spend(player, GOLD, recipe.Int("Cost"));
        // The level rises before the draw because the new option's slot is the new level: going
        // from 2 to 3 draws slot 3.
        kind.Level++;
        kind.Exp = 0;
        // The items left the bag at registration, so emptying the slots is what uses them up.
        kind.Materials = new uint[ForceKind.MaterialSlots];
        var won = Use<Forces>().Draw(player, type, kind.Level);
        kind.Options.Add(won);

        player.Send(Forces.AddOption(Success(SC_FORCE_LEVELUP_ACK), type, won));
        Use<Forces>().SendState(player);
        Forces.SendMaterials(player, kind);
        Use<Stats>().Refresh(player);
    }
}
