/*
 * Sells products through a confirmation card and a ledger file. BeginPurchase asks the card; a yes
 * is written to the ledger, and only then is ProcessPurchase posted to the listener.
 * FinishPurchase settles the entry, and whatever is still unfinished is delivered again in a later
 * run, once its product is registered. Initialize must come first, because deliveries and failures
 * need the listener.
 */
using System.Globalization;

namespace Quembly.Desktop.Services;

/// <summary>A store that takes no money. A purchase is written down before it is delivered, so a crash loses none.</summary>
public class LocalStore(IDataFolder folder, CompletionQueue completions, Log log) : IStore
{
    private readonly Ledger _ledger = new(folder, log);
    private readonly Dictionary<string, StoreProduct> _products = [];
    /// <summary>
    /// Keeps a purchase that is delivered but not yet finished from being delivered again by the
    /// next AddProducts.
    /// </summary>
    private readonly HashSet<string> _deliveredThisRun = [];
    private IStoreListener? _listener;

    /// <summary>Without it every purchase fails.</summary>
    public IPurchaseCard? Card { get; set; }

    protected IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store is not initialised.");

    public virtual void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener)
    {
        _listener = listener;
        completions.Post(listener.OnInitialized);
        AddProducts(products);
    }

    public void AddProducts(IEnumerable<ProductDefinition> products)
    {
        foreach (var (id, kind, title, price) in products)
            _products[id] = new(id, kind, title, price, "$" + price.ToString("0.00", CultureInfo.InvariantCulture), "USD");
        // Before Initialize, products are only registered; its own call of AddProducts then starts
        // the delivery.
        if (_listener is not null)
            completions.Post(() => DeliverAll(entry => !entry.IsFinished && !_deliveredThisRun.Contains(entry.TransactionId)));
    }

    public StoreProduct? FindProduct(string id) => _products.GetValueOrDefault(id);

    public virtual void BeginPurchase(StoreProduct product)
    {
        if (Card is null)
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        else
            Card.Ask(product, isConfirmed => OnAnswered(product, isConfirmed));
    }

    public void FinishPurchase(Purchase purchase) => Attempt(() => _ledger.Finish(purchase.TransactionId));

    /// <summary>
    /// Finished entries are delivered too, even if they already were in this run. The answer tells
    /// whether the ledger could be read, so it is true even when nothing was there to restore.
    /// </summary>
    public virtual void RestorePurchases(Action<bool> completed) =>
        completions.Post(() => completed(DeliverAll(entry => entry.IsLasting)));

    protected void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        completions.Post(() => Listener.OnPurchaseFailed(product, reason));

    private void OnAnswered(StoreProduct product, bool isConfirmed)
    {
        LedgerEntry? entry = null;
        // A yes that cannot be written down fails as unavailable and delivers nothing; a no fails
        // as cancelled.
        if (isConfirmed && Attempt(() => entry = _ledger.Add(product)))
        {
            // Marked before the post, so that a delivery already waiting in the queue skips this
            // entry.
            _deliveredThisRun.Add(entry!.TransactionId);
            completions.Post(() => Listener.ProcessPurchase(new(product, entry.TransactionId)));
        }
        else
        {
            Fail(product, isConfirmed ? PurchaseFailureReason.PurchasingUnavailable : PurchaseFailureReason.UserCancelled);
        }
    }

    // An entry whose product is not registered stays where it is, for a catalogue that knows it.
    private bool DeliverAll(Func<LedgerEntry, bool> isDue)
    {
        LedgerEntry[] entries = [];
        bool isRead = Attempt(() => entries = _ledger.Read());
        foreach (var entry in entries.Where(isDue))
        {
            if (FindProduct(entry.ProductId) is not { } product)
                continue;
            _deliveredThisRun.Add(entry.TransactionId);
            Listener.ProcessPurchase(new(product, entry.TransactionId));
        }
        return isRead;
    }

    /// <summary>
    /// Turns an IOException into a log line and false; other exceptions pass through.
    /// </summary>
    private bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (IOException failure)
        {
            log.Error($"{Ledger.FileName} is out of reach: {failure.Message}");
            return false;
        }
    }
}
