using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Opens the colosseum's clear shop to those inside the pit, at the end of its fight or at an operator's word.</summary>
public sealed class ColosseumClearShop : Feature
{
    protected internal override void SetUp() =>
        Command("clearshop", "Opens the colosseum's clear shop, as the end of a fight does", OpenByCommand);

    public void Open(Character player) => player.Send(new CNetMsg(SC_DUNGEON_CLEAR_SHOP_OPEN_NOTI));

    private void OpenByCommand(Character player, Arguments _)
    {
        if (player.Avatar.Zone?.Map.Enum<EMapType>("MapType") != EMapType.MT_COLOSSEUM_DUNGEON)
            throw new CommandException("The clear shop opens in the colosseum only.");

        Open(player);
    }
}
