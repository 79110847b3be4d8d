/*
 * Holds the list in memory between Load and Save: a caller loads it, changes it and must call Save
 * for the change to last. Each Load gives a separate copy, so LocalStore loads afresh for each
 * operation.
 */
using System.Text.Json;

namespace Qel;

/// <summary>The desktop store's pending purchases, in a file of the data folder, written whole each time.</summary>
public sealed class LocalPurchases
{
    public const string FileName = "purchases.json";

    private readonly List<LocalPurchase> m_purchases;

    private LocalPurchases(List<LocalPurchase> purchases) => m_purchases = purchases;

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    public static LocalPurchases Load()
    {
        try
        {
            return File.Exists(FilePath)
                ? new(JsonSerializer.Deserialize<List<LocalPurchase>>(File.ReadAllText(FilePath)) ?? [])
                : new([]);
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be read: {failure.Message}");
            // An unreadable file counts as no purchases, and the next Save replaces it.
            return new([]);
        }
    }

    public IReadOnlyList<LocalPurchase> All => m_purchases;

    public LocalPurchase? Find(string productId) => m_purchases.Find(purchase => purchase.ProductId == productId);

    public void Add(LocalPurchase purchase) => m_purchases.Add(purchase);

    /// <summary>
    /// Records compare by value, so an equal purchase from another Load is removed too.
    /// </summary>
    public void Remove(LocalPurchase purchase) => m_purchases.Remove(purchase);

    public void Save()
    {
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(m_purchases));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The failure is only logged: this list keeps its change, but the next Load will not
            // see it.
            Log.Error($"{FileName} cannot be written: {failure.Message}");
        }
    }
}
