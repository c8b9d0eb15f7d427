/*
 * Records one purchase; consumables leave the ledger when finished, lasting ones stay.
 */
namespace Quembly.Desktop.Services;

public sealed record LedgerEntry(string TransactionId, string ProductId, bool IsLasting, bool IsFinished);
