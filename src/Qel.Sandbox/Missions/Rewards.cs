namespace Qel.Sandbox;

/// <summary>Pays a reward of a table: an item, or else a currency.</summary>
public sealed class Rewards : Feature
{
    protected internal override void SetUp() { }

    /// <summary>An item that the bag cannot hold comes by post, so that it is neither lost nor overfills the bag.</summary>
    public void Pay(Character player, EPropertType kind, uint item, int count)
    {
        if (item != 0)
            Use<Bag>().Pay(player, new Goods(item, count));
        else if (count > 0)
            Use<Wallet>().Add(player, kind, count);

        if (kind == EPropertType.SEASON_SCORE)
            Raise(new Deed(player, null, EAchieveType.ACH_SEASON_GET_POINT, Amount: count));
    }
}
