using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The auction settings of the server auction or of the world auction, whose names end in _Inter.</summary>
public sealed class AuctionRules(bool isWorld)
{
    public const float MonarchTax = 1;

    private const int TenthsPerPercent = 10;
    private const int AuctionTaxRow = 14;
    private const int RatePerPercent = 1000;

    public static readonly AuctionRules Server = new(isWorld: false);
    public static readonly AuctionRules World = new(isWorld: true);

    private static TableRow Settings => TableSet.Sample.Settings("AuctionData");

    public bool IsWorld => isWorld;
    public int OpenLevel => Setting(isWorld ? "Open_Level_Inter" : "OpenLevel");
    public int SellerMinLevel => Setting("SellerMinLevel");
    public int SellSlot => Setting("SellSlot");
    public int MinPrice => Setting("AuctionMinCash");
    public int MaxPrice => Setting("AuctionMaxCash");

    /// <summary>How long a new listing waits before it is on sale.</summary>
    public int WaitSeconds => Setting("SellDelayBasic");

    /// <summary>How long a listing stays on sale.</summary>
    public int SaleSeconds => Setting("SellPeriod") * 3600;

    /// <summary>The registration fee is paid in gold here, and in honour coins at the world auction.</summary>
    public EPropertType FeeMoney => isWorld ? EPropertType.HONOR_COIN : EPropertType.GOLD;

    public static AuctionRules Of(bool isWorld) => isWorld ? World : Server;

    /// <summary>The registration fee of a total price, at least 1. The client works it out the same way.</summary>
    public int Fee(int price)
    {
        float cents = MathF.Ceiling(Setting("CommissionGoldConstant") * 0.01f * price * 100f);
        return Math.Max(1, (int)(cents / 100.0));
    }

    /// <summary>
    /// What the auction keeps of a sale: its commission and the castle's or the monarch's tax, and at the server
    /// auction the domains' tax too, in whole percent, as the sell tab tells the seller.
    /// </summary>
    public int Charge(int price)
    {
        float tax = isWorld ? MonarchTax : Parcels.CastleTax + DomainTax;
        float percent = (float)Setting("SellCommission_rate") / TenthsPerPercent + tax;
        return (int)(price * percent / 100);
    }

    /// <summary>Whether the item may be sold at this auction.</summary>
    public bool Accepts(TableRow item) => item.Int("Auction") >= (isWorld ? 2 : 1);

    private static int DomainTax =>
        TableSet.Sample["TaxData"].FirstOrDefault(row => row.Int("Index") == AuctionTaxRow)?.Int("DefaultRate")
            / RatePerPercent
        ?? 0;

    private int Setting(string name) => Settings.Int(isWorld && !name.EndsWith("_Inter") ? name + "_Inter" : name);
}
