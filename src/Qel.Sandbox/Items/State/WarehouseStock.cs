namespace Qel.Sandbox;

/// <summary>The warehouse, which an account's characters share.</summary>
public sealed class WarehouseStock : ItemStore
{
    public const int FreeSlots = 20;

    public WarehouseStock() => Capacity = FreeSlots;
}
