namespace Qel.Sandbox;

public sealed partial class Character
{
    /// <summary>For looking. Change it through <see cref="Bag"/>, which tells the client.</summary>
    public Belongings Belongings => Saved<Belongings>();

    public WarehouseStock Warehouse => Account.Saved<WarehouseStock>();

    /// <summary>The item in a slot of the selected set.</summary>
    public Item? Worn(EItemEquipSlot slot) => Belongings.Find(Belongings.Wearing.GetValueOrDefault(slot));
}
