namespace Qel.Sandbox;

/// <summary>Pays a reward of a table: an item, or else a currency.</summary>
public sealed class Rewards : Feature
{
    protected internal override void SetUp() { }

    public void Pay(Character player, EPropertType kind, uint item, int count)
    {
        if (item != 0)
            Use<Bag>().Grant(player, item, count);
        else if (count > 0)
            Use<Wallet>().Add(player, kind, count);

        if (kind == EPropertType.SEASON_SCORE)
            Raise(new Deed(player, null, EAchieveType.ACH_SEASON_GET_POINT, Amount: count));
    }
}
