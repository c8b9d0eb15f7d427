using System.Text.Json;

namespace Quembly.Desktop.Services;

/// <summary>The purchases that still matter: those not yet finished, and the lasting ones. Failures are IOExceptions.</summary>
public sealed class Ledger(IDataFolder folder, Log log)
{
    public const string FileName = "store-ledger.json";

    /// <summary>A damaged file is put aside and counts as empty.</summary>
    public LedgerEntry[] Read()
    {
        try
        {
            var entries = JsonSerializer.Deserialize(folder.ReadText(FileName) ?? "[]", LedgerJson.Default.LedgerEntryArray);
            return entries is not null && Array.IndexOf(entries, null) < 0 ? entries : throw new JsonException("It holds null.");
        }
        catch (JsonException damage)
        {
            log.Error($"{FileName} is damaged and was kept as {folder.CopyAside(FileName)}: {damage.Message}");
            Write([]);
            return [];
        }
    }

    /// <summary>A lasting product that is bought again keeps only its newest entry.</summary>
    public LedgerEntry Add(StoreProduct product)
    {
        var entry = new LedgerEntry(Guid.NewGuid().ToString("N"), product.Id, product.Kind != ProductKind.Consumable, false);
        Write([.. Read().Where(earlier => !(earlier.IsLasting && earlier.ProductId == product.Id)), entry]);
        return entry;
    }

    public void Finish(string transactionId) => Write(
    [
        .. Read()
            .Select(entry => entry.TransactionId == transactionId ? entry with { IsFinished = true } : entry)
            .Where(entry => entry.IsLasting || !entry.IsFinished),
    ]);

    private void Write(LedgerEntry[] entries) =>
        folder.ReplaceText(FileName, JsonSerializer.Serialize(entries, LedgerJson.Default.LedgerEntryArray));
}
